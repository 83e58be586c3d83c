/*
 * Checks which dialog may stand over which after a fight ends: the lose popup holds back for a
 * reward, a booster's details lie over the booster dialog, and an offer shields the win popup
 * beneath it. The tests knock out one side, tap through the popups and compare the ids on
 * DialogManager's stack, listed from the bottom up.
 */
namespace Varkune.Tests;

public sealed class OneDialogAtATimeTests
{
    [Theory]
    [InlineData(2, nameof(BuyZeniDialog))]
    [InlineData(1, nameof(PopupShowCardHero))]
    public void The_lose_popup_waits_for_the_free_spins_reward_to_be_taken(int seed, string claim)
    {
        // The seed fixes what the spin gives: 2 leads to BuyZeniDialog and 1 to PopupShowCardHero.
        using var game = Playthrough.InFight(
            new FightSetup { StandsStill = true },
            options: new PlaythroughOptions { Seed = seed }
        );
        game.KnockOutPlayer();
        game.Until("VideoSpin");

        game.Tap("VideoSpin");
        game.WatchAdvert();
        game.Until(claim);
        // Long enough for a lose popup that did not wait to show itself beside the claim.
        game.Wait(5);

        Assert.Equal([claim], DialogManager.I.Stack.Select(dialog => dialog.dialogID.ToString()));
        Assert.False(InGameGUI.I.objFreeSpin.ActiveSelf || game.Shows("PopupLose"));
        game.Tap($"{claim}/Close");
        game.Until("PopupLose", 2);
        game.Tap("PopupLose/Home");
        game.Until("MenuView");
    }

    [Fact]
    public void A_boosters_details_open_over_the_level_dialog_and_not_over_the_defeat()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        Prefs.SetInt(DailyKeys.FreeSpins, 5);
        // Adds the price of one booster, so the purchase with gems below can go through.
        DataManager.I.AddDiamond(Booster.GemPrice, "test");
        game.KnockOutPlayer();
        game.Until("PopupLose");
        game.Tap("PopupLose/Replay");

        game.Tap("BoostDMG");
        Assert.Equal([DialogIndex.BoosterDialog, DialogIndex.BuyBoosterDialog], Stack());
        // Escape takes off the top dialog alone, and the booster dialog stays.
        game.Press(Key.Escape);
        Assert.Equal([DialogIndex.BoosterDialog], Stack());

        game.Tap("BoostDMG");
        game.Tap("Gem");
        Assert.Equal([DialogIndex.BoosterDialog], Stack());
        Assert.False(game.CanTap("BoostDMG"));
        Assert.True(game.CanTap("BoostHP"));
    }

    [Fact]
    public void An_offer_that_opens_over_next_takes_no_click_meant_for_next()
    {
        using var game = Playthrough.AtCampaignFront(0, 5);
        // With the combo packs marked as bought, the offer to wait for is PopupPackMoney.
        for (var page = 0; page < OfferKeys.ComboPacks; page++)
            StoredFlag.Set(OfferKeys.ComboPackBought(page), true);
        Prefs.SetInt("popupwin.counter", 10);
        game.StartFight(new FightSetup { StandsStill = true, Level = 4 });
        DataManager.I.SetCompletedLevel(4, 0, 0);
        game.KnockOutOpponent();
        game.Until("PopupWin/NoThanks");
        game.CloseAdvert();
        // Found while the win popup is on top, so that its place is known once the offer covers
        // it.
        var next = game.Find<PopupWin>()
            .Root.SelfAndDescendants()
            .OfType<Button>()
            .Single(button => button.Name == "Next");

        game.Tap("PopupWin/NoThanks");
        game.Until(() => DialogManager.Shown is PopupPackMoney);
        game.Wait(0.1);
        // Aims at a pixel and not at a named control, so whatever lies on top there gets the tap.
        game.TapAt(Vector2.Transform(next.Center, UiLayer.ToPixels(game.World)));

        Assert.Equal([DialogIndex.PopupPackMoney], Stack());
        // The stray tap must not have bought the pack either.
        Assert.Equal(0, Prefs.GetInt(OfferKeys.MoneyPacksBought));
        game.Tap("PopupPackMoney/Close");
        game.Tap("PopupWin/Next");
        game.Until(() => DialogManager.Shown is BoosterDialog, 1);
    }

    static DialogIndex[] Stack() => [.. DialogManager.I.Stack.Select(dialog => dialog.dialogID)];
}
