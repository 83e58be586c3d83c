/*
 * Checks hero progress, prices, portraits, feature bonuses and talents through the game's own
 * managers and the Prefs store. A test starts a world with ProgressFixture.Start, takes records
 * from ConfigDataManager, and drives them by their methods or by writing Prefs keys under
 * hero.saveKey. The records and managers are static state, so the world has to be started before
 * they are touched. Restart is used where a value has to outlive the running game.
 */
using Option = Varkune.Game.Foundation.HeroDataRecord.Option;

namespace Varkune.Tests;

public sealed class HeroRecordTests
{
    [Fact]
    public void A_heros_progress_survives_a_restart_and_rank_ups_stop_at_the_last_rank()
    {
        using var game = ProgressFixture.Start();
        var hero = ConfigDataManager.Heroes[3];
        Assert.Equal((false, 0, false), (hero.getUnlocked(), hero.getLevel(), hero.isShowRankup()));

        hero.setUnlocked();
        hero.AddLevel();
        for (var i = 0; i < 9; i++)
            hero.OnUpRank();
        game.Restart();

        Assert.Equal((true, 1, hero.getMaxRank()), (hero.getUnlocked(), hero.getLevel(), hero.getRank()));
        // The stored number counts rank-ups taken, while getRank gives the rank reached, so the
        // two are held against different limits.
        Assert.Equal(hero.MaxRank_CanUp, Prefs.GetInt(hero.saveKey + ".rankuped"));
        Assert.Equal((true, false), (hero.isShowUpgrade(), hero.isShowRankup()));
    }

    /// <summary>
    /// Nine levels without a rank-up add 6300 coins, or 700 a level on average. Stored values of -3
    /// must be priced exactly like 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1500, 2, 500, 0)]
    [InlineData(9, 0, 7800, 2, 500, 0)]
    [InlineData(10, 1, 12000, 3, 1000, 1)]
    [InlineData(-3, -3, 1500, 2, 500, 0)]
    public void Prices_grow_with_level_and_rank(int level, int rankUps, int coins, int fragments, int gems, int stone)
    {
        using var game = ProgressFixture.Start();
        var (hero, prices) = (ConfigDataManager.Heroes[0], ConfigDataManager.HeroPrices);
        // The two keys are built differently: the level key has no dot after saveKey, the rank-up
        // key has one.
        Prefs.SetInt(hero.saveKey + "level", level);
        Prefs.SetInt(hero.saveKey + ".rankuped", rankUps);

        Assert.Equal(coins, prices.GetCostUpgrade(0).GetCoin().value);
        Assert.Equal(fragments, prices.GetFragmentUpgrade(0));
        Assert.Equal(gems, prices.GetGemUnlock(0).value);
        Assert.Equal(stone, hero.IDStoneRequire);
    }

    [Fact]
    public void A_portrait_follows_the_rank_once_the_hero_is_unlocked()
    {
        using var game = ProgressFixture.Start();
        var hero = ConfigDataManager.Heroes[3];
        // The rank-up is taken while the hero is still locked. It shows in neither portrait yet,
        // but is remembered: after setUnlocked the rank 1 portrait appears without another call.
        hero.OnUpRank();
        Assert.Same(Portraits.LockedHero(3, Framing.Bust), hero.getSprite(isSkipLock: false));
        Assert.Same(Portraits.Hero(3, 0), hero.getSprite2(isSkipLock: true));

        hero.setUnlocked();
        Assert.Same(Portraits.Hero(3, 1), hero.getSprite2(isSkipLock: false));
    }

    [Fact]
    public void Features_count_once_reached_and_shared_ones_help_every_hero()
    {
        using var game = ProgressFixture.Start();
        var hero = ConfigDataManager.Heroes[0];
        hero.feature_atlevel[1] = new("", Option.HP, 10, 0.25f);
        hero.feature_atlevel[2] = new("", Option.HP, 20, 0.5f, isAllHeroes: true);
        // This feature asks for 2, yet it must add nothing at levels 8 and 9, because the one
        // before it, which asks for 20, is not reached.
        hero.feature_atlevel[3] = new("", Option.HP, 2, 1);

        Assert.Equal((0, 0), BonusesAt(level: 8));
        Assert.Equal((25, 0), BonusesAt(level: 9));
        // Level 19 meets the 20, as level 9 met the 10. Hero 0 gets 100 × (0.25 + 0.5 + 1) = 175,
        // and hero 1 just the shared half, 50.
        Assert.Equal((175, 50), BonusesAt(level: 19));

        (float Own, float Other) BonusesAt(int level)
        {
            Prefs.SetInt(hero.saveKey + "level", level);
            return (GameManager.I.GetValueBonus(0, 100, Option.HP), GameManager.I.GetValueBonus(1, 100, Option.HP));
        }
    }

    [Fact]
    public void A_talent_is_worth_nothing_until_learnt_and_each_spin_costs_more()
    {
        using var game = ProgressFixture.Start();
        var table = new ConfigTalentData(1000, 0.5f, [new(ETalent.POWER, [1, 2, 3])]);
        Assert.Equal((0, 1000), (table.GetTalentValue(ETalent.POWER), table.UpgradeCoin));

        for (var i = 0; i < 3; i++)
            DataManager.I.UpgradeTalent(ETalent.POWER);
        game.Restart();

        // Three upgrades reach the last of the values 1, 2, 3, and the price is 1000 × (1 + 3 ×
        // 0.5) = 2500.
        Assert.Equal((3, 2500), (table.GetTalentValue(ETalent.POWER), table.UpgradeCoin));
        Assert.True(table.IsTalentMaxLevel(ETalent.POWER));
    }
}
