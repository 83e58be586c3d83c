/*
 * Opens the debug panel with F1 and taps its buttons, checking what they do to the save, the fight
 * and the analytics. The panel answers only when the game was started with its debug option, which
 * the first test leaves off.
 */
namespace Varkune.Tests;

public sealed class DebugPanelTests
{
    [Fact]
    public void A_player_has_no_debug_panel()
    {
        using var game = ProgressFixture.Start();

        game.Press(Key.F1);

        Assert.Empty(game.Tappable);
    }

    [Fact]
    public void Cheats_are_not_reported_and_clearing_empties_the_store()
    {
        var analytics = new FakeAnalytics();
        using var game = ProgressFixture.Start(services: analytics.Install, debug: true);
        ProgressFixture.StartAnalytics();

        game.Press(Key.F1);
        game.Tap("WinGame");
        game.Tap("CheatCoin");
        // Earned credits are reported a second late, so a shorter wait could miss a cheat that was
        // reported.
        game.Wait(2);

        Assert.Equal((99_999, 99_999), (DataManager.I.GetFragment(16), DataManager.I.GetStone(6)));
        Assert.Equal(["login"], analytics.Events);
        game.Tap("ClearData");
        // Gives later saves time to run; none may write a key back into the emptied store.
        game.Wait(2);
        Assert.Empty(game.World.Store.Keys);
    }

    [Theory]
    [InlineData("WinGame", true)]
    [InlineData("LoseGame", false)]
    public void A_fight_can_be_decided_from_the_panel(string button, bool wins)
    {
        using var game = Playthrough.InFight(new FightSetup(), options: new PlaythroughOptions { Debug = true });

        game.Press(Key.F1);
        game.Tap(button);

        // WinGame must bring down the opponent and LoseGame the player, while the other keeps some
        // health.
        game.Until(() => (wins ? game.Opponent : game.Player).isDead);
        Assert.True((wins ? game.Player : game.Opponent).HP > 0);
    }

    [Fact]
    public void The_overlay_counts_objects_and_keeps_vanished_ones_at_zero()
    {
        using var game = ProgressFixture.Start(debug: true);
        var strays = Enumerable.Range(0, 77).Select(_ => new Node("Stray")).ToList();

        game.Press(Key.F1);
        game.Tap("ObjectCounts");
        game.Tap("Types/Node");
        Assert.Equal(["Stray: ", "77"], StrayRow());
        strays.ForEach(stray => stray.Destroy());
        // The counts refresh with a delay; the row must then show 0 rather than disappear.
        game.Wait(1.1);
        Assert.Equal(["Stray: ", "0"], StrayRow());

        // Looks the row up anew at each call, so the second assertion sees the refreshed labels.
        IEnumerable<string> StrayRow() =>
            game.Find<DetectLeaks>().Node.Find("Stray")!.Children.OfType<Label>().Select(label => label.Text);
    }
}
