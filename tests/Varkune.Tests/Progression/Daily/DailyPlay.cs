namespace Varkune.Tests;

/// <summary>The openings that the tests of the daily features share.</summary>
static class DailyPlay
{
    public static readonly TimeSpan NextDay = TimeSpan.FromHours(24.1);

    /// <summary>At the main menu with today's gift already taken, so that nothing opens by itself.</summary>
    public static Playthrough Start(PlaythroughOptions? options = null) =>
        Playthrough.AtMainMenu(
            save =>
            {
                save["isCollectDailyGift"] = 1;
                save[OfferKeys.RemoveAdsBought] = 1;
            },
            options
        );

    public static void OpenMissions(this Playthrough game)
    {
        game.Tap("Missions");
        game.Wait(0.4);
    }

    public static void OpenBattlePass(this Playthrough game)
    {
        game.Tap("BattlePass");
        game.UntilScreen(ViewIndex.BattlePassView);
    }

    public static void UntilScreen(this Playthrough game, ViewIndex screen) =>
        game.Until(() => ViewManager.I.CurrentView?.viewID == screen && !GlobalGUI.I.IsCovering);

    /// <summary>Closes whatever shows a reward, down to the given dialog, and lets the reward land.</summary>
    public static void TakeReward(this Playthrough game, DialogIndex? downTo = null)
    {
        for (var presses = 0; DialogManager.Shown is { } dialog && dialog.dialogID != downTo; presses++)
        {
            Assert.True(presses < 100, $"{dialog.dialogID} does not close.");
            game.Press(Key.Escape);
            game.Wait(0.25);
        }

        game.Wait(1.7);
    }
}
