/*
 * Puts the hero choice, a card for the unknown opponent and the start button around the rules
 * board from FreeFightView. The base keeps stage and difficulty up to date in GameManager or its
 * own fields, while the fighter is handed over only in OnFight.
 */
namespace Varkune.Game.Screens;

/// <summary>Picks a hero, a difficulty and a stage for the arcade and survival modes.</summary>
public sealed class ArcadeView : FreeFightView
{
    public override void WalkedIn()
    {
        AudioManager.I.PlayMusic(MusicIndex.MENU);
        base.WalkedIn();
        // Follows the base call, which has by then reset the stage to the first and shown the
        // difficulty.
        ChooseLastFighter();
    }

    public void OnFight()
    {
        Sfx.Click();
        // Must be stored before BeginFight starts the fight.
        GameManager.I.player = currentIndex;
        BeginFight();
    }

    public override void OnBack() => BackTo(ViewIndex.MenuView);

    protected override void Build()
    {
        BuildFrame(index => ChooseOrOfferUnlock(index, Loc.Get("Modes.WarriorLocked"), "Modes.Shop"));
        var unknown = Root.AddCard(Theme.Red, 270, 340).At(400, 60);
        new Image(unknown, Portraits.Locked(Portraits.Opponent(0, Framing.Full))) { Fit = ImageFit.Cover }.Stretch(2);
        unknown.AddText("?", Theme.Giant.Golden()).Pulsing(0.1f);
        Root.AddButton("Start", Theme.Gold, 300, 92, OnFight).Captioned("Modes.Start").At(0, -90).Pulsing();
        BuildRules(0);
    }
}
