/*
 * Wins campaign levels in order, with LevelsWon as the only pointer to the next one. PlayLesson
 * goes first and leaves no record; PlayThrough then alternates between growing the hero through
 * HeroKeeper and fighting through a new FightBot. Each fight ends back at the main menu, where the
 * next round expects to start.
 */
namespace Varkune.Playtest;

/// <summary>Works through the easy campaign by taps and keys. It takes no packs, watches no videos and never revives.</summary>
public sealed class CampaignPlayer(Playthrough game, int seed)
{
    const int LossesUntilStalled = 12;
    const int LivesAFight = 5;

    readonly HeroKeeper keeper = new(game);

    public bool Upgrades { get; init; } = true;

    public List<FightRecord> Fights { get; } = [];

    public int LevelsWon { get; private set; }

    public void PlayLesson()
    {
        game.PlayFirstLesson();
        new FightBot(game, seed).Fight();
        game.ReachResult();
        game.GoHome();
    }

    /// <summary>Plays until so many levels are won, and tells whether they were before it stalled.</summary>
    public bool PlayThrough(int levels)
    {
        // Counts losses in a row, since a win sets them back to 0. The first loss is retried at
        // once, the 2nd to 11th cost a day each, and the 12th gives up.
        for (var losses = 0; LevelsWon < levels; )
        {
            if (Upgrades && !game.IsLedToFight)
                keeper.Tend();
            if (CurrentUser.main.lifeSystem.LifeCurrent < LivesAFight)
                ComeBackTomorrow();

            if (FightNextLevel())
                (LevelsWon, losses) = (LevelsWon + 1, 0);
            else if (++losses == LossesUntilStalled)
                return false;
            else if (losses > 1)
                ComeBackTomorrow();
        }

        return true;
    }

    bool FightNextLevel()
    {
        // With 10 levels a chapter, 23 wins would lead to chapter 2, level 3, both counted from 0.
        var (chapter, level) = Math.DivRem(LevelsWon, GameConfig.LevelsPerChapter);
        if (!game.IsLedToFight)
            game.OpenLevel(chapter, level);
        game.EnterFight();
        var start = game.Steps;
        // The count of fights goes into the seed so that a retry does not repeat the same random
        // choices: with seed 7, the third fight gets 7002.
        new FightBot(game, seed * 1000 + Fights.Count).Fight(timeout: 900);
        var seconds = (double)(game.Steps - start) / Clock.StepsPerSecond;
        var isWon = !game.Player.isDead;
        Fights.Add(new FightRecord(chapter, isWon, seconds, GameManager.I.Hero.getLevel()));
        game.ReachResult();
        game.GoHome();
        return isWon;
    }

    void ComeBackTomorrow()
    {
        game.Restart(TimeSpan.FromDays(1));
        game.Wait(4);
        game.GoHome();
    }
}
