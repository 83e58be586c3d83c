/*
 * Shows the run's npc on a single stand, with a button that leads on to the arcade screen. Build
 * makes the stand that Setup fills, so it has to run first.
 */
namespace Varkune.Game.Screens;

/// <summary>Introduces a newly met opponent.</summary>
public sealed class UnlockFighterView : View
{
    FighterStand newFighterImage = null!;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        // Read at each setup, so the npc must be chosen before this screen opens.
        newFighterImage.ShowOpponent(GameManager.I.npc);
    }

    protected override UI2DManager.UI2D? Backdrop => UI2DManager.UI2D.ARCADE;

    public void OnOK() => ViewManager.SwitchView(ViewIndex.ArcadeView);

    protected override void Build()
    {
        Root.AddRays(Theme.Gold, 760).At(0, 30);
        newFighterImage = new FighterStand(Root).At(0, -140);
        newFighterImage.LocalScale = new Vector2(1.15f);
        Root.AddRibbon("Modes.NewFighter", 620, 84).At(0, 296);
        Root.AddButton("OK", Theme.Gold, 260, 76, OnOK).Captioned("Other.OK").At(0, -290).Pulsing();
    }
}
