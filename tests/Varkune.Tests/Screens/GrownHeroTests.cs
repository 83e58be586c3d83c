/*
 * Lets a bot fight the hard chapter, a boss and a tournament with a hero raised by Grown, as a
 * check that the difficulty can be beaten. Wins plays one fight and reports its result, and
 * WinsSoon repeats that with other seeds until a win or until the attempts run out.
 */
namespace Varkune.Tests;

/// <summary>What lies beside the easy campaign can be won by fighting, with the first hero as it ends that campaign.</summary>
public sealed class GrownHeroTests
{
    const int Attempts = 3;

    [Fact]
    public void The_first_hard_chapter_can_be_won()
    {
        using var game = Grown();
        for (var level = 0; level < GameConfig.LevelsPerChapter; level++)
            Assert.True(WinsSoon(game, () => game.OpenLevel(0, level, isHard: true)), $"Level {level + 1}");

        Assert.True(DataManager.I.GetCompletedLevel(GameConfig.LastLevel, 1, 0));
    }

    [Fact]
    public void A_boss_fight_can_be_won()
    {
        using var game = Grown();

        Assert.True(WinsSoon(game, game.OpenBossFight));
    }

    [Fact]
    public void A_tournament_can_be_won()
    {
        using var game = Grown();
        for (var round = 0; round < 4; round++)
            Assert.True(Wins(game, game.OpenTournamentRound, seed: round), $"Round {round + 1}");

        Assert.Equal(ETounamentRound.Completed, DataManager.I.tournamentData.ERoundCurrent);
    }

    /// <summary>
    /// The attempt's number is the bot's seed, so a repeat fights differently. Any stops at the
    /// first win.
    /// </summary>
    static bool WinsSoon(Playthrough game, Action open) =>
        Enumerable.Range(0, Attempts).Any(attempt => Wins(game, open, attempt));

    static bool Wins(Playthrough game, Action open, int seed)
    {
        open();
        game.EnterFight();
        new FightBot(game, seed).Fight();
        // The result must be read before going home, while the fight's player is still there.
        var isWon = !game.Player.isDead;
        game.GoHome();
        return isWon;
    }

    static Playthrough Grown()
    {
        var game = Playthrough.AtCampaignFront(1, 0);
        // Level and rank are written straight into the hero's saved values; the two keys are
        // joined differently, one with a dot.
        Prefs.SetInt(GameManager.I.Hero.saveKey + "level", 44);
        Prefs.SetInt(GameManager.I.Hero.saveKey + ".rankuped", 3);
        CurrentUser.main.lifeSystem.AddLife(200);
        return game;
    }
}
