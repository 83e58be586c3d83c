/*
 * Checks that a paused fight stands still, goes on after Escape, and leads to the right screen for
 * its mode when left. Both tests begin with Paused, which opens the pause, closes the advert and
 * hands over a Playthrough that the caller must dispose.
 */
namespace Varkune.Tests;

public sealed class PauseTests
{
    [Fact]
    public void The_fight_stands_still_through_the_pause_and_help_and_goes_on_afterwards()
    {
        using var game = Paused(GameMode.VERSUS);
        // The clock and the opponent's place together show any movement during the wait.
        var (time, place) = (game.Battle.fightTime, game.Opponent.Node.Position);

        game.Tap("Help");
        game.Tap("Close");
        game.Wait(2);
        Assert.Equal((time, place), (game.Battle.fightTime, game.Opponent.Node.Position));

        game.Press(Key.Escape);
        game.Wait(1);
        Assert.True(game.Battle.fightTime > time);
        Assert.IsType<EmptyView>(ViewManager.I.CurrentView);
    }

    [Theory]
    [InlineData(GameMode.VERSUS, ViewIndex.SelectMapView)]
    [InlineData(GameMode.TOURNAMENT, ViewIndex.TournamentView)]
    [InlineData(GameMode.BOSSMODE, ViewIndex.ArenaView)]
    [InlineData(GameMode.TRANING, ViewIndex.MenuView)]
    [InlineData(GameMode.ARCADE, ViewIndex.MenuView)]
    [InlineData(GameMode.SURVIVAL, ViewIndex.MenuView)]
    public void Leaving_a_fight_leads_to_the_screen_of_its_mode(GameMode mode, ViewIndex screen)
    {
        using var game = Paused(mode);

        game.Tap("Exit");

        // Read while the loading cover is still up, so the default view tells where the exit will
        // land.
        Assert.Equal((screen, 1), (GameManager.I.defaultViewIndex, Time.Scale));
        Assert.True(GlobalGUI.I.loadMainMenu.IsCovering);
    }

    static Playthrough Paused(GameMode mode)
    {
        var game = Playthrough.InFight(new FightSetup { Mode = mode });
        game.Press(Key.Escape);
        game.Wait(0.5);
        game.CloseAdvert();
        return game;
    }
}
