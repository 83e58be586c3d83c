/*
 * Shows one fighter and moves it. ShowPlayer or ShowOpponent fills the figure, badge and name and
 * parks the widget beyond its parent's edge; SlideIn then tweens it to its resting place, so it
 * must come second.
 */
namespace Varkune.Game.Fight;

/// <summary>One fighter of the versus screen, with its aura and name plate.</summary>
public sealed class VersusSide : Widget
{
    const float Spacing = 350;
    const float TabletSpacing = 380;

    /// <summary>
    /// The sign of every horizontal position: -1 puts the fighter left of the centre, 1 right of
    /// it.
    /// </summary>
    readonly int side;
    readonly FigureView figure;
    readonly Image badge;
    readonly Label name;

    public VersusSide(Node parent, bool isLeft)
        : base(isLeft ? "Player" : "Opponent", parent)
    {
        side = isLeft ? -1 : 1;
        figure = new FigureView(this) { FacesLeft = !isLeft }
            .At(0, 10)
            .Sized(400, 520);
        var plate = HudArt.Add(this, "NamePlate").At(0, -298);
        badge = new Image(plate).At(-176, 4).Sized(104);
        name = new Label(plate, Theme.Large).At(26, 2).Sized(300, 54);
    }

    public void ShowPlayer()
    {
        var id = GameManager.I.player;
        figure.ShowHero(id, ConfigDataManager.Heroes[id].getRank_Upped());
        Show(FighterCard.OfPlayer());
    }

    public void ShowOpponent(int id)
    {
        figure.ShowOpponent(id);
        Show(FighterCard.OfOpponent(id));
    }

    public void SlideIn(float seconds) =>
        this.MoveLocalTo(new Vector2(side * (ThisPlatform.IsTablet() ? TabletSpacing : Spacing), 0), seconds)
            .SetEase(Ease.OutSine);

    /// <summary>
    /// Running tweens are killed before the move, or an earlier slide would drag the widget off its
    /// start. The parent must be a Widget: at a width of 1280 the right side starts at 640 + 350 =
    /// 990 and slides to 350, or 380 on a tablet.
    /// </summary>
    void Show(FighterCard fighter)
    {
        figure.Aura.OnShow((int)fighter.Rank);
        badge.Sprite = Icons.Rank(fighter.Rank);
        name.Text = fighter.Name.ToUpperInvariant();
        this.KillTweens();
        this.At(side * (((Widget)Parent!).Size.X / 2 + Spacing), 0);
    }
}
