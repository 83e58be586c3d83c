/*
 * Stacks pedestal, figure and name plate in that order, so that each is drawn over the one before.
 * ShowHero and ShowOpponent read different tables but both end in Introduce, which fills the plate
 * and the aura.
 */
namespace Varkune.Game.Screens;

/// <summary>A fighter on a pedestal, with its name and rank on a plate in front.</summary>
public sealed class FighterStand : Widget
{
    readonly FigureView figure;
    readonly Label txtName;
    readonly Image imgRank;

    public FighterStand(Node parent, bool facesLeft = false)
        : base("Stand", parent)
    {
        new Image(this, MenuBackdrop.Pedestal).Sized(300, 91);
        figure = new FigureView(this) { FacesLeft = facesLeft }
            .Sized(320, 340)
            .At(0, 160);
        var plate = this.AddSurface(Finish.Slot, Theme.Inset, 250, 42).At(0, -48);
        txtName = plate.AddText("", Theme.Medium, 190, 38).At(12, 0);
        imgRank = plate.AddIcon(null, 62).Pinned(Anchor.Left, 4);
    }

    public void ShowHero(int id)
    {
        // The id is used as a position in the list, so the heroes must stand in the order of their
        // ids.
        var hero = ConfigDataManager.Heroes[id];
        // The figure takes its look from getRank_Upped, while the plate and the aura use getRank.
        figure.ShowHero(id, hero.getRank_Upped(), Figures.Guard);
        Introduce(hero.name, hero.getRank());
    }

    public void ShowOpponent(int id)
    {
        var opponent = ConfigDataManager.configFighterNPC.records[id];
        figure.ShowOpponent(id, Figures.Guard);
        Introduce(opponent.name_show, opponent.rank);
    }

    void Introduce(string name, ERank rank)
    {
        (txtName.Text, imgRank.Sprite) = (name, Icons.Rank(rank));
        // The aura is chosen by the rank's number, so reordering ERank would change it.
        figure.Aura.OnShow((int)rank);
    }
}
