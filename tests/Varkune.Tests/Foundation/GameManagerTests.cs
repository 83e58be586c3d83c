/*
 * Checks the rules that `GameManager` keeps between fights: how strong opponents are, who the
 * player's hero is, what a win pays and what the random draws may return. Each test starts from a
 * fresh `ProgressFixture` and sets the manager's fields directly. Random rules are tested on 3000
 * draws through `Draws`, so shares are compared with a tolerance.
 */
namespace Varkune.Tests;

public sealed class GameManagerTests
{
    static GameManager Run => GameManager.I;

    /// <summary>
    /// Level 14 of map 2 gives 14, or 28 with `dif` at 1, and the next map goes on from there at
    /// 29. A selection of -1 gives 0, like the first level.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0)]
    [InlineData(2, 14, 0, 14)]
    [InlineData(2, 14, 1, 28)]
    [InlineData(3, 0, 1, 29)]
    [InlineData(-1, -1, 0, 0)]
    public void Opponents_sharpen_along_the_campaign(int map, int level, int dif, int aiLevel)
    {
        using var game = ProgressFixture.Start();
        (SelectMapView.MapSelected, SelectMapView.LevelSelected, Run.dif) = (map, level, dif);

        Run.SetEnemyAI();
        Assert.Equal(aiLevel, Run.GetEnemyAILevel());

        // In a tournament the campaign position no longer counts: after one win the level is 10 in
        // all five cases.
        Run.gameMode = GameMode.TOURNAMENT;
        DataManager.I.OnWinTournament();
        Assert.Equal(10, Run.GetEnemyAILevel());
    }

    [Fact]
    public void Closing_the_game_during_a_trial_gives_the_own_hero_back_once()
    {
        using var game = ProgressFixture.Start();
        (Run.playerCache, Run.player) = (3, 14);

        // The restart takes the hero from `playerCache` and must then clear it, or the 5 chosen
        // below would be overwritten with 3 by the next restart.
        game.Restart();
        Assert.Equal(3, Run.player);

        Run.player = 5;
        game.Restart();
        Assert.Equal(5, Run.player);
    }

    /// <summary>
    /// The cached hero is checked as well, because it becomes the player's hero at start-up.
    /// </summary>
    [Theory]
    [InlineData("player.current", 17)]
    [InlineData("player.current", -4)]
    [InlineData("player.cache", 99)]
    public void A_stored_hero_that_does_not_exist_reads_as_the_first(string key, int id)
    {
        using var game = ProgressFixture.Start(save => save[key] = id);

        Assert.Equal(0, Run.player);
    }

    [Fact]
    public void A_survival_chain_repeats_nobody_and_pays_more_with_each_win()
    {
        using var game = ProgressFixture.Start();
        (Run.gameMode, Run.gameDifficult) = (GameMode.SURVIVAL, GameDifficult.HARD);
        var reward = ConfigDataManager.configGameMode.GetRecord(10)!.reward;

        // Opponents are drawn at random, so a single chain without a repeat would prove little.
        for (var chain = 0; chain < 100; chain++)
        {
            List<int> pay = [];
            // The reward is noted after each new opponent is drawn and before the end is checked
            // again, so `pay` has one entry per fight: four in all, from half the base reward to
            // six times it.
            for (Run.ResetNewMatch(); !Run.CheckEndSurvivalMode(); pay.Add(Run.GetZenieReward()))
                Run.NextEnemy();

            Assert.Distinct([Run.player, Run.npc, .. Run.arcadeLastEnemy]);
            Assert.Equal([reward / 2, reward * 2, reward * 4, reward * 6], pay);
        }
    }

    [Theory]
    [InlineData(0, 0, 1500, 20)]
    [InlineData(0, 4, 2300, 50)]
    [InlineData(2, 14, 11300, 50)]
    public void A_first_win_pays_in_full_and_a_replay_a_tenth_of_the_coins(int map, int level, int coins, int gems)
    {
        using var game = ProgressFixture.Start();
        DataManager.I.SetCompletedLevel(level, 1, map);
        Assert.Equal((coins, gems, 2), Rewards());

        // The second argument makes the difference: 1 is paid as a first win, 0 as a replay. The
        // 1500 coins of the first level become 150, and gems and hero reward drop to 0.
        DataManager.I.SetCompletedLevel(level, 0, map);
        Assert.Equal((coins / 10, 0, 0), Rewards());

        (int, int, int) Rewards() =>
            (Run.GetCoinReward(level, map), Run.GetGemReward(level, map), Run.GetHeroReward(level, map));
    }

    [Fact]
    public void A_boss_pays_extra_gems_three_times_at_most()
    {
        using var game = ProgressFixture.Start();

        // Out of 3000 draws just three pay, and the stored count is what ends it, kept per map and
        // `dif`.
        Assert.Equal([250, 250, 250], Draws(() => Run.GetGem3vs3Reward(4)).Where(gems => gems > 0));
        Assert.Equal(3, Prefs.GetInt("bossmode.claim.count.map4.dif0"));
    }

    [Fact]
    public void Fragments_favour_the_fighting_hero_and_a_beginners_most()
    {
        using var game = ProgressFixture.Start();
        // The starting hero weighs 1000 against 160 for all the others together, about 86%; hero 6
        // weighs 50 against the same 160, about 24%. Over 3000 draws the tolerance of 0.03 is
        // nearly four standard deviations or more, so chance failures are rare.
        Assert.Equal(1000 / 1160.0, Share(0), tolerance: 0.03);

        Run.player = 6;
        Assert.Equal(50 / 210.0, Share(6), tolerance: 0.03);

        double Share(int hero) => Draws(Run.RandomHero).Average(id => id == hero ? 1 : 0);
    }

    [Fact]
    public void Draws_skip_what_the_player_cannot_use()
    {
        using var game = ProgressFixture.Start();
        Assert.DoesNotContain(5, Draws(() => Run.RandomHeroConvert(5)));

        ConfigDataManager.Heroes.Where(hero => hero.Id != 7).ForEach(hero => hero.setUnlocked());
        Assert.Equal([7], Draws(Run.RandomHeroUnlock).Distinct());
        ConfigDataManager.Heroes[7].setUnlocked();
        // With nobody left to unlock, the draw falls back to hero 16 instead of failing.
        Assert.Equal(16, Run.RandomHeroUnlock());

        // These two records leave only pack 2 on offer. Once all eleven combo pages are marked as
        // well, nothing is left and the draw says so with -1.
        Prefs.SetInt("OnBuyPackRemoveAds", 1);
        Prefs.SetInt("OnBuyPackGem", 4);
        Assert.Equal([2], Draws(Run.RandomSalePack).Distinct());
        Enumerable.Range(0, 11).ForEach(page => Prefs.SetInt($"combo.pack{page}", 1));
        Assert.Equal(-1, Run.RandomSalePack());
    }

    [Fact]
    public void No_spin_of_the_talent_wheel_is_wasted()
    {
        using var game = ProgressFixture.Start();
        var table = ConfigDataManager.configTalentData;

        // Each draw is spent at once, so the talents fill up unevenly and the later draws must
        // pick among those still below their maximum.
        while (!DataManager.I.IsMaxUpgradeTalent)
            DataManager.I.UpgradeTalent((ETalent)Run.RandomTalentID());

        Assert.All(
            Enum.GetValues<ETalent>(),
            talent => Assert.Equal(table.GetTalentMaxLevel(talent), DataManager.I.GetTalentLevel(talent))
        );
        // With every talent full the draw still returns a valid id, that of `POWER`.
        Assert.Equal((int)ETalent.POWER, Run.RandomTalentID());
    }

    static int[] Draws(Func<int> draw) => [.. Enumerable.Range(0, 3000).Select(_ => draw())];
}
