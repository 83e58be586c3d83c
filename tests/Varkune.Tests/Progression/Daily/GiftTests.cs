/*
 * Tests the gift dialog's three pages: the daily calendar, the gifts opened by play time and the
 * free gifts paid for with videos. Each test starts from DailyPlay.Start, where today's gift
 * counts as taken, then works the page and compares balances that began at zero, so a double
 * payment shows up as a wrong total.
 */
namespace Varkune.Tests;

public sealed class GiftTests
{
    const DialogIndex Gifts = DialogIndex.OnlineAndFreeDialog;

    [Theory]
    [InlineData("FreeTab", "DailyTab")]
    [InlineData("DailyTab", "DailyTab")]
    [InlineData("DialogFrame/Close", "DailyGift")]
    public void Todays_gift_comes_once_and_alone_however_the_page_is_left_and_shown(string leave, string comeBack)
    {
        using var game = DailyPlay.Start();
        // Start marks today's gift as taken; it is made available again before the page opens.
        DataManager.I.isCollectDailyGift = false;
        game.Tap("DailyGift");
        game.Wait(0.3);

        game.Tap(leave);
        game.Tap(comeBack);
        game.Wait(3);
        game.TakeReward();

        // The 2,000 coins are today's gift paid once. Tomorrow's is 30 gems, so the zero shows
        // that it did not come along.
        Assert.Equal((2000, 0), (DataManager.I.zeni, DataManager.I.diamond));
        Assert.False(DataManager.I.isCollectNextDailyGiftByAds);
    }

    [Fact]
    public void Tomorrows_gift_takes_a_whole_video_and_is_not_given_again_tomorrow()
    {
        using var game = DailyPlay.Start();
        game.Tap("DailyGift");
        game.Wait(0.6);
        game.Tap("Day2");
        game.Until(() => game.ShowsAdvert);
        game.CloseAdvert();
        Assert.False(DataManager.I.isCollectNextDailyGiftByAds);

        game.Tap("Day2");
        game.WatchAdvert();
        game.TakeReward();
        game.Restart(DailyPlay.NextDay);
        game.Tap("DailyGift");
        game.Wait(3);

        // Day 2 was paid by the video the day before; still 30 gems after the wait means that it
        // was not paid again.
        Assert.Equal(30, DataManager.I.diamond);
        Assert.True(game.CanTap("Day3"));
    }

    [Fact]
    public void Play_time_opens_one_gift_after_another_and_a_video_its_twin()
    {
        using var game = DailyPlay.Start();
        DataManager.I.MapCurrent = 3;
        game.Tap("DailyGift");
        game.Tap("OnlineTab");
        Assert.False(game.CanTap("Gift0/Collect"));

        game.Wait(240);
        game.Tap("Twin0/Collect");
        game.WatchAdvert();
        game.TakeReward(Gifts);
        game.Tap("Gift0/Collect");
        game.TakeReward(Gifts);

        Assert.Equal(2 * 2000, DataManager.I.zeni);
        Assert.DoesNotContain(game.Tappable, name => name.EndsWith("Collect"));
        // This matches a countdown between 3:50 and 3:59, so the next gift already has its own
        // wait running.
        Assert.Contains(game.VisibleTexts, text => text.StartsWith("03:5"));
        Assert.Equal(2, DataManager.I.GetDailyMission(ConfigDailyMissionRecord.TypeMission.ONLINE_GIFT).number);
    }

    /// <summary>
    /// Gift 0 pays 3,000 at each of five videos, gift 1 pays 100 only at its third, and gift 2 pays
    /// one key at each from the second on. The three balances can be added up because only the gift
    /// under test pays.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 3000, 6000, 9000, 12000, 15000 })]
    [InlineData(1, new[] { 0, 0, 100 })]
    [InlineData(2, new[] { 0, 1, 2, 3, 4 })]
    public void A_free_gift_pays_from_its_last_video_on_until_the_days_cap(int gift, int[] ownedAfterEachVideo)
    {
        using var game = DailyPlay.Start();
        game.Tap("DailyGift");
        game.Tap("FreeTab");

        foreach (var owned in ownedAfterEachVideo)
        {
            game.Tap($"FreeGift{gift}/Watch");
            game.WatchAdvert();
            game.TakeReward(Gifts);
            Assert.Equal(owned, DataManager.I.zeni + DataManager.I.diamond + DataManager.I.commonkey);
        }

        // One video beyond the cap: the button can still be tapped, but no advert may start.
        game.Tap($"FreeGift{gift}/Watch");
        game.Wait(1);
        Assert.False(game.ShowsAdvert);
        Assert.False(GiftBadges.Free);
    }
}
