/*
 * Checks the store's chest tab: chests bought with gems, opened with keys or free after a wait,
 * the guided tours, and what a hero's card shows. Most tests start from WhileWaiting, which puts
 * both free chests on their wait and opens the tab, then seed a balance and tap. Payment is made
 * when a chest opens, not as its cards turn, so several tests restart or read the balance in mid
 * reveal.
 */
using System.Text.RegularExpressions;

namespace Varkune.Tests;

public sealed partial class ChestTests
{
    static DataManager Data => DataManager.I;

    /// <summary>
    /// Ten epic chests cost 3600, not 4000, and their coin range is ten times that of one: 2000 to
    /// 4999 becomes 20000 to 49990.
    /// </summary>
    [Theory]
    [InlineData("TabChestCommon/Gems", 100, 500, 999)]
    [InlineData("TabChestEpic/Gems", 400, 2000, 4999)]
    [InlineData("TabChestEpic/Ten", 3600, 20000, 49990)]
    public void A_chest_opens_for_exactly_its_price_and_pays_though_the_game_closes(
        string button,
        int price,
        int leastCoins,
        int mostCoins
    )
    {
        using var game = WhileWaiting();
        // One gem short: the tap must spend nothing and lead to the gems tab. The single gem added
        // below then makes the price exact.
        Data.AddDiamond(price - 1, StorePlay.Seed);
        game.Tap(button);
        Assert.True(game.Shows("TabGems"));
        Assert.Equal((price - 1, 0), (Data.diamond, Data.zeni));

        Data.AddDiamond(1, StorePlay.Seed);
        game.Tap("Tabs/Chests");
        game.Tap(button);
        // Restarts before any card is turned, so both the price and the reward must already be
        // saved.
        game.Restart();

        Assert.Equal(0, Data.diamond);
        Assert.InRange(Data.zeni, leastCoins, mostCoins);
        var mission = button.Contains("Epic")
            ? ConfigDailyMissionRecord.TypeMission.CHEST_EPIC
            : ConfigDailyMissionRecord.TypeMission.CHEST_COMMON;
        // A purchase of ten chests also counts as one step of the mission.
        Assert.Equal(1, Data.GetDailyMission(mission).number);
    }

    [Theory]
    [InlineData("TabChestCommon", 3)]
    [InlineData("TabChestEpic", 5)]
    public void A_key_opens_one_chest_card_by_card_and_without_one_the_way_leads_to_the_packs(string chest, int cards)
    {
        using var game = WhileWaiting();
        // One key of each kind is given, so that spending the wrong kind would show in the final
        // check.
        Data.AddCommonKey(1, StorePlay.Seed);
        Data.AddEpicKey(1, StorePlay.Seed);

        game.Tap($"{chest}/Key");
        // Read right after the opening, this is the balance with the reward already in it. As the
        // upper limit below, it catches coins paid a second time during the reveal.
        var coins = Data.zeni;
        game.Wait(1.5);
        // The first card turns without a tap, so a chest of 3 takes 2 taps and a chest of 5 takes
        // 4.
        for (var card = 1; card < cards; card++)
        {
            game.Wait(1);
            game.Tap("NextCard");
        }

        game.Wait(3);
        game.Tap("NoThanks");
        game.Tap("AllRewards/Close");
        game.Tap($"{chest}/MoreKeys");

        Assert.True(game.Shows("TabPacks"));
        Assert.Equal(chest == "TabChestEpic" ? (1, 0) : (0, 1), (Data.commonkey, Data.epickey));
        Assert.InRange(Data.zeni, 500, coins);
    }

    [Theory]
    [InlineData("TabChestCommon/Free", 6)]
    [InlineData("TabChestEpic/Free", 24)]
    public void A_free_chest_comes_back_after_its_wait_across_restarts(string button, int hours)
    {
        using var game = StorePlay.OnTab("Chests");
        game.Tap(button);
        // The common chest asks for a video. Closing it early must pay nothing and leave the chest
        // on offer.
        if (button.Contains("Common"))
        {
            game.CloseAdvert();
            Assert.Equal(0, Data.zeni);
            game.Tap(button);
            game.WatchAdvert();
        }

        Assert.NotEqual(0, Data.zeni);
        // The two waits add up: 5.9 hours and 0.1 make the 6 of the common chest, 23.9 and 0.1 the
        // 24 of the epic one. The first proves that the chest does not come back early.
        game.Restart(TimeSpan.FromHours(hours - 0.1));
        game.OpenStore("Chests");
        Assert.False(game.CanTap(button));

        game.Restart(TimeSpan.FromHours(0.1));
        game.OpenStore("Chests");
        Assert.True(game.CanTap(button));
    }

    [Fact]
    public void The_tours_chest_needs_no_video_and_leaves_the_free_one()
    {
        using var game = Playthrough.AtMainMenu(save => save["MenuToChest"] = 1);

        game.Tap("Guide/Store");
        game.Tap("Guide/Free");
        game.LeaveReward();

        Assert.InRange(Data.zeni, 500, 999);
        // The free chest still leads to its video, so the tour's chest did not use it up.
        game.Tap("TabChestCommon/Free");
        Assert.True(game.ShowsAdvert);
    }

    [Fact]
    public void The_back_key_ends_the_key_tour_and_leaves_the_store_open()
    {
        using var game = Playthrough.AtMainMenu(save => save["epic_key_tutorial"] = 2);
        Data.AddEpicKey(1, StorePlay.Seed);
        game.Tap("Store");
        game.Until("Guide/Key");

        game.Press(Key.Escape);
        game.Wait(1);

        Assert.True(game.CanTap("TabChestEpic/Free"));
        // Leaving the tour stores 33 as its state and must not spend the key.
        Assert.Equal((33, 1), (Prefs.GetInt("epic_key_tutorial"), Data.epickey));
    }

    // Tickets unlock these heroes, so their fragments lead nowhere, however many the player holds: their cards show
    // neither a count nor the arrow, where the card of a hero that fragments unlock shows both.
    [Fact]
    public void A_chest_card_counts_fragments_only_for_a_hero_that_fragments_unlock()
    {
        // What a chest holds varies, so the search opens chest after chest up to this limit, with
        // a key seeded for each.
        const int MostChests = 40;
        string[] ticketHeroes = ["Cedrow", "Corvane", "Seltarin"];
        // Past the first levels, the first hero no longer crowds the others out of the chests.
        using var game = WhileWaiting(save => save["hero.teshal.level"] = 5);
        foreach (var name in ticketHeroes.Append("Brannock"))
            Data.AddFragment(IdOf(name), 200, StorePlay.Seed);
        Data.AddEpicKey(MostChests, StorePlay.Seed);

        // Keyed by hero name, with a later card replacing an earlier one. The entry for Brannock
        // thus keeps his latest count, which has to equal his balance at the end.
        var cards = new Dictionary<string, (string? Count, bool Arrow)>();
        // Stops early once Brannock and at least one ticket hero have been seen. This is tested
        // between chests, so an opened chest is always played to its last card.
        for (
            var chest = 0;
            chest < MostChests && !(cards.ContainsKey("Brannock") && ticketHeroes.Any(cards.ContainsKey));
            chest++
        )
        {
            game.Tap("TabChestEpic/Key");
            game.Wait(1.5);
            for (var card = 0; card < 5; card++)
            {
                game.Wait(1);
                var shown = game
                    .VisibleLabels.Where(label => label.ToString().Contains("PopupShowReward/Table/Card/"))
                    .ToArray();
                // The label two levels below a HeroCard carries the hero's name. Cards without
                // one, such as coins, are skipped.
                if (shown.FirstOrDefault(label => label.Parent?.Parent is HeroCard) is { } hero)
                    cards[hero.PlainText] = (
                        shown.FirstOrDefault(label => Fraction().IsMatch(label.PlainText))?.PlainText,
                        game.Shows("PopupShowReward/Card/CanGrow")
                    );
                // The fifth card is the last, so there is no further one to tap for.
                if (card < 4)
                    game.Tap("NextCard");
            }

            game.Wait(3);
            game.Tap("NoThanks");
            game.Tap("AllRewards/Close");
        }

        var ticketCards = cards.Where(card => ticketHeroes.Contains(card.Key)).ToArray();
        // Without this check the next one would pass on an empty list, had no ticket hero turned
        // up.
        Assert.NotEmpty(ticketCards);
        Assert.All(ticketCards, card => Assert.Equal<(string?, bool)>((null, false), card.Value));
        Assert.Equal(($"{Data.GetFragment(IdOf("Brannock"))}/30", true), cards.GetValueOrDefault("Brannock"));

        static int IdOf(string name) => ConfigDataManager.Heroes.Single(hero => hero.name == name).Id;
    }

    /// <summary>
    /// Resets both timers before the store opens, so that neither chest is free and a test meets
    /// the key and gem buttons.
    /// </summary>
    static Playthrough WhileWaiting(Action<SaveSeed>? save = null)
    {
        var game = Playthrough.AtMainMenu(save);
        CurrentUser.main._CommonChestSchedule.OnResetTimer();
        CurrentUser.main._EpicChestSchedule.OnResetTimer();
        game.OpenStore("Chests");
        return game;
    }

    /// <summary>
    /// Matches a label that is nothing but a count, such as 230/30, and not a number within other
    /// words.
    /// </summary>
    [GeneratedRegex(@"^\d+/\d+$")]
    private static partial Regex Fraction();
}
