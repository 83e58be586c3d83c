/*
 * Checks the store's coin, gem and pack tabs: exact prices, daily limits on free videos, packs
 * that can be bought once, and where the player is led when a balance is short. Tests enter
 * through StorePlay, seed the balance they need, tap and compare. Many restart right after a
 * purchase, or move the clock on with a restart, so saving is tested along with the rule itself.
 */
namespace Varkune.Tests;

public sealed class StoreTabTests
{
    static DataManager Data => DataManager.I;

    [Fact]
    public void Opened_without_parameters_the_store_shows_its_last_tab()
    {
        using var game = StorePlay.OnTab("Coins");
        // Leaving from the Coins tab is what the store has to remember, as it is shown again below
        // without any parameters.
        game.Tap("PopupIAP/Back");

        DialogManager.Show(DialogIndex.PopupIAP);

        game.Until("TabCoins");
        Assert.Contains("COINS", game.VisibleTexts);
    }

    [Fact]
    public void Coins_cost_exactly_their_price_and_grow_with_the_chapter()
    {
        using var game = StorePlay.OnTab("Coins");
        // The chapter sets the yield: with MapCurrent at 9, the pack for 60 gems pays 60000 coins.
        Data.MapCurrent = 9;
        // One gem short of the price, so the offered option must lead to the gems tab with nothing
        // spent or paid.
        Data.AddDiamond(59, StorePlay.Seed);
        game.Tap("Pack0/Buy");
        game.Tap("Option");
        Assert.True(game.Shows("TabGems"));
        Assert.Equal((59, 0), (Data.diamond, Data.zeni));

        Data.AddDiamond(1, StorePlay.Seed);
        game.Tap("Tabs/Coins");
        game.Tap("Pack0/Buy");
        game.Restart();

        Assert.Equal((0, 60000), (Data.diamond, Data.zeni));
    }

    [Fact]
    public void A_ticket_buys_coins_and_without_one_the_way_leads_to_the_wheel()
    {
        using var game = StorePlay.OnTab("Coins");
        Data.AddTicketSpin(1, StorePlay.Seed);

        game.Tap("Ticket/Buy");
        game.LeaveReward();
        // The single ticket is gone by now, so this tap brings up the way to the wheel instead of
        // a second 5000 coins.
        game.Tap("Ticket/Buy");
        game.Tap("Option");

        game.UntilScreen(ViewIndex.CasinoView);
        Assert.Null(DialogManager.Shown);
        Assert.Equal((0, 5000), (Data.ticket_spin, Data.zeni));
    }

    [Theory]
    [InlineData("Coins", 5000)]
    [InlineData("Gems", 50)]
    public void Free_videos_pay_five_times_a_day_two_minutes_apart(string tab, int amount)
    {
        using var game = StorePlay.OnTab(tab);
        game.Tap("Free/Buy");
        // A video closed early must not use up one of the five or start the wait.
        game.CloseAdvert();
        for (var video = 0; video < 5; video++)
        {
            game.Tap("Free/Buy");
            game.WatchAdvert();
            // One minute is too soon. The restart below adds the second, after which the next
            // round's video must be on offer.
            Assert.False(OffersVideoAfter(TimeSpan.FromMinutes(1)));
            game.Restart(TimeSpan.FromMinutes(1));
            game.OpenStore(tab);
        }

        // An hour is well past the two minutes, so what holds the video back here is the daily
        // limit.
        Assert.False(OffersVideoAfter(TimeSpan.FromHours(1)));
        Assert.Equal(5 * amount, tab == "Coins" ? Data.zeni : Data.diamond);
        Assert.True(OffersVideoAfter(TimeSpan.FromDays(1)));

        // Restarts the game on each call, so the count and the wait must survive in the save. A
        // true result leaves an advert on screen, which is why that case comes last.
        bool OffersVideoAfter(TimeSpan wait)
        {
            game.Restart(wait);
            game.OpenStore(tab);
            game.Tap("Free/Buy");
            return game.ShowsAdvert;
        }
    }

    [Fact]
    public void A_doubled_gem_pack_is_double_once()
    {
        using var game = StorePlay.OnTab("Gems", save => save["packgemx21"] = 1);
        // The running totals show the doubling ending: the first purchase pays 1000, the second
        // 500.
        foreach (var total in (int[])[1000, 1500])
        {
            game.Tap("Pack1/Buy");
            game.LeaveReward();
            Assert.Equal(total, Data.diamond);
        }
    }

    /// <summary>
    /// Gems and coins are totals over all the packs bought, so the four supply packs together give
    /// 28350 and 850000.
    /// </summary>
    [Theory]
    [InlineData("Supply/Buy", 4, 28350, 850000)]
    [InlineData("NoAds/Buy", 1, 1000, 0)]
    [InlineData("Chapter/Buy", 1, 500, 0)]
    public void Packs_run_out_for_good_and_pay_in_full_when_closed_at_once(
        string button,
        int packs,
        int gems,
        int coins
    )
    {
        using var game = StorePlay.OnTab("Packs");
        for (var pack = 0; pack < packs; pack++)
        {
            game.Tap(button);
            // Escape follows the tap with no wait, so a pack has to pay in full without its reveal
            // being seen.
            game.Press(Key.Escape);
        }

        Assert.False(game.CanTap(button));
        game.Restart();
        game.OpenStore("Packs");

        Assert.False(game.CanTap(button));
        Assert.Equal((gems, coins), (Data.diamond, Data.zeni));
    }

    [Fact]
    public void The_arrows_step_over_taken_chapter_packs()
    {
        // Keys count from zero, so this marks the chapter 2 pack as taken. Next goes from chapter
        // 1 to 3, buying that brings up chapter 4, and Previous then steps over 3 and 2 back to
        // chapter 1.
        using var game = Playthrough.AtMainMenu(save => save["buy_pack_chap1"] = 1);
        Data.MapCurrent = 3;
        game.OpenStore("Packs");

        game.Tap("Chapter/Next");
        game.Tap("Chapter/Buy");
        game.LeaveReward();

        Assert.Equal((5, 50, 1500), (Data.epickey, Data.GetStone(2), Data.diamond));
        Assert.Contains("CHAPTER 4 PACK", game.VisibleTexts);
        Assert.False(game.CanTap("Chapter/Next"));
        game.Tap("Chapter/Previous");
        Assert.Contains("CHAPTER 1 PACK", game.VisibleTexts);
    }

    [Fact]
    public void A_video_that_is_answered_twice_pays_once()
    {
        using var game = StorePlay.OnTab("Gems");

        // The first video pays 50 gems and the second doubles that reward, which makes 100. Just
        // one of the five daily videos is used, so 4 remain.
        foreach (var button in (string[])["Free/Buy", "BuyZeniDialog/Video"])
        {
            game.Tap(button);
            game.WatchAdvert();
            ((IAdListener)AdsManager.Instance).OnHidden(AdFormat.Rewarded);
            // The extra callback above repeats the end of a video already answered. This wait
            // gives a second payment time to show.
            game.Wait(2);
        }

        Assert.Equal((100, 4), (Data.diamond, Prefs.GetInt("remaining.gempack")));
    }
}
