/*
 * Checks what CheckResetNewDay changes when a day has gone by. The tests set daily state through
 * Prefs and DataManager, move the clock with Skip or Restart, and then call the check themselves.
 * The rollover test also calls it once at the start, so that the day numbers it compares with are
 * read from a settled state.
 */
namespace Varkune.Tests;

public sealed class NewDayTests
{
    /// <summary>
    /// The value a key must hold after a rollover. None may be 1, because the test first writes 1
    /// everywhere and could not tell a rewritten key from an untouched one.
    /// </summary>
    static readonly (string Key, int Value)[] DailyValues =
    [
        ("mission.complete.id4", 0),
        ("mission.all", 0),
        ("counter.removeads", 3),
        ("counter.money", 3),
        ("counter.chapter.9", 3),
        ("counter.supersale", 50),
        ("counter.combopack", 30),
        ("remaining.spin", 0),
        ("remaining.x2", 0),
        ("remaining.freespin", 0),
        ("remaining.gempack", 5),
        ("remaining.coinpack", 5),
        ("freegift_3", 0),
        ("daily_freegift_3", 0),
        ("casinoview.free.today", 0),
        ("remainning.life", 0),
        ("onlinereward.itemonline4", 0),
        ("isCollectDailyGift", 0),
        ("com.Piggybank.OnBuy", 0),
        ("varkune.tournament.ticket", 5),
        ("varkune.bossmode.ticket", 3),
    ];

    static DataManager Data => DataManager.I;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_day_rolls_over_once_after_24_hours_and_rewrites_every_daily_value(bool isClosedMeanwhile)
    {
        using var game = ProgressFixture.Start();
        Data.CheckResetNewDay();
        var (day, passDay) = (Data.saveData.playedDay, Data.BattlePassDay);
        DailyValues.ForEach(pair => Prefs.SetInt(pair.Key, 1));
        Data.saveData.get_online_reward_counter = 2;
        Data.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.CASINO, 2);
        Data.AddBattlePassDailyProgress(30);
        Data.AddAdReward();

        CheckAfter(hours: 23.9);
        Assert.All(DailyValues, pair => Assert.Equal(1, Prefs.GetInt(pair.Key)));

        // The clock now stands at 24.1 hours, just past the limit. The check an hour later must
        // not roll over again, which is why both day numbers may rise by 1 and no more.
        CheckAfter(hours: 0.2);
        CheckAfter(hours: 1);
        Assert.Equal(DailyValues, DailyValues.Select(pair => (pair.Key, Prefs.GetInt(pair.Key))));
        Assert.Equal((day + 1, passDay + 1), (Data.saveData.playedDay, Data.BattlePassDay));
        // The online reward counter starts over at -1, not at 0 like its neighbours.
        Assert.Equal((-1, 0, 0), (Data.get_online_reward_counter, Data.totalAdsWatched, Data.BattlePassDailyProgress));
        Assert.Empty(Data.saveData.dailyTask);

        void CheckAfter(double hours)
        {
            if (isClosedMeanwhile)
                game.Restart(TimeSpan.FromHours(hours));
            else
                game.Skip(TimeSpan.FromHours(hours));
            Data.CheckResetNewDay();
        }
    }

    [Fact]
    public void A_gift_taken_early_counts_as_the_next_days()
    {
        using var game = ProgressFixture.Start();
        (Data.isCollectDailyGift, Data.isCollectNextDailyGiftByAds) = (true, true);

        game.Skip(TimeSpan.FromHours(25));
        Data.CheckResetNewDay();

        // An ordinary rollover clears isCollectDailyGift. Here the early gift is moved into it
        // instead, and its own flag is used up.
        Assert.Equal((true, false), (Data.isCollectDailyGift, Data.isCollectNextDailyGiftByAds));
    }
}
