namespace Varkune.Tests;

public sealed class OneDialogAtATimeTests
{
    [Theory]
    [InlineData(2, nameof(BuyZeniDialog))]
    [InlineData(1, nameof(PopupShowCardHero))]
    public void The_lose_popup_waits_for_the_free_spins_reward_to_be_taken(int seed, string claim)
    {
        using var game = Playthrough.InFight(
            new FightSetup { StandsStill = true },
            options: new PlaythroughOptions { Seed = seed }
        );
        game.KnockOutPlayer();
        game.Until("VideoSpin");

        game.Tap("VideoSpin");
        game.WatchAdvert();
        game.Until(claim);
        game.Wait(5);

        Assert.Equal([claim], DialogManager.I.Stack.Select(dialog => dialog.dialogID.ToString()));
        Assert.False(InGameGUI.I.objFreeSpin.ActiveSelf || game.Shows("PopupLose"));
        game.Tap($"{claim}/Close");
        game.Until("PopupLose", 2);
        game.Tap("PopupLose/Home");
        game.Until("MenuView");
    }
}
