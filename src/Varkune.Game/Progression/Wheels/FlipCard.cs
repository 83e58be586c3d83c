namespace Varkune.Game.Progression;

/// <summary>The picture of a card of hero fragments, which can lie face down.</summary>
public sealed class FlipCard : Widget
{
    const float HalfTurnSeconds = 0.14f;

    readonly HeroCard face;
    readonly Label amount;
    readonly Widget back;

    public FlipCard(Node parent)
        : base("Card", parent)
    {
        this.Sized(220, 296);
        face = this.AddHeroCard(Size.X, Size.Y);
        face.AddIcon(Icons.Fragment, 64).At(Anchor.BottomLeft, 2, 44);
        amount = face.AddText("", Theme.Title.Golden()).Aligned(Anchor.Right).At(Anchor.BottomRight, -12, 74);
        back = this.AddCard(Theme.Purple, Size.X, Size.Y);
        back.AddIcon(Icons.Fragment, 150);
    }

    public void Show(int hero, string text)
    {
        face.ShowPrize(hero);
        amount.Text = text;
        back.SetActive(false);
    }

    /// <summary>Turns the card edge on, changes its face, and turns it back.</summary>
    public void FlipTo(int hero, string text)
    {
        this.KillTweens();
        this.ScaleTo(Vector2.UnitY, HalfTurnSeconds)
            .OnComplete(() =>
            {
                Show(hero, text);
                this.ScaleTo(1, HalfTurnSeconds);
            });
    }
}
