/*
 * Drives the conversion dialog through its buttons and then reads DataManager to see what was
 * spent and gained. The fragment tests turn five fragments of one hero into three of another, for
 * coins or a video; the stone tests merge two stones into one of the next kind or split one into
 * two of the kind below. AtDialog prepares the save and opens the dialog, and WithHeroesChosen and
 * AtStones build on it by filling the slots. Most cases hold exactly the price or one unit less,
 * so both sides of each limit are covered.
 */
using TypeMission = Varkune.Game.Foundation.ConfigDailyMissionRecord.TypeMission;

namespace Varkune.Tests;

public sealed class ConversionTests
{
    const int Giver = 3;
    const int Receiver = 14;
    const int Price = 12_000;

    static DataManager Data => DataManager.I;
    /// <summary>
    /// Both properties read DataManager.I anew at each use, so after a Restart they report what the
    /// restarted game holds.
    /// </summary>
    static (int, int, int) Holdings => (Data.GetFragment(Giver), Data.GetFragment(Receiver), Data.zeni);

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, Price)]
    public void Five_fragments_become_three_of_another_hero(bool byVideo, int coinsLeft)
    {
        using var game = WithHeroesChosen(fragments: 5, coins: Price);

        game.Tap(byVideo ? "ConvertVideo" : "ConvertGold");
        if (byVideo)
            game.WatchAdvert();
        game.Until(() => DialogManager.Shown?.dialogID == DialogIndex.BuyZeniDialog);
        // Restarting before the checks makes them read what was saved, not what was still in
        // memory.
        game.Restart();

        Assert.Equal((0, 3, coinsLeft), Holdings);
        // The mission counts conversions, not fragments, and one paid by video counts as well.
        Assert.Equal(1, Data.GetDailyMission(TypeMission.CONVERT_CARD).number);
    }

    /// <summary>
    /// Four fragments are one short of the five needed. With 11,999 coins both fall short and the
    /// coin message wins; with 12,000 only the fragment message remains. A video costs no coins but
    /// still needs the fragments.
    /// </summary>
    [Theory]
    [InlineData("ConvertGold", 4, Price - 1, DialogIndex.MessageWithOptionDialog)]
    [InlineData("ConvertGold", 4, Price, DialogIndex.MessageShopViewDialog)]
    [InlineData("ConvertVideo", 4, Price, DialogIndex.MessageShopViewDialog)]
    public void A_shortage_is_told_and_spends_nothing(string button, int fragments, int coins, DialogIndex told)
    {
        using var game = WithHeroesChosen(fragments, coins);

        game.Tap(button);

        Assert.Equal(told, DialogManager.Shown?.dialogID);
        Assert.Equal((fragments, 0, coins), Holdings);
    }

    [Fact]
    public void A_video_left_early_converts_nothing()
    {
        using var game = WithHeroesChosen(fragments: 5, coins: 0);

        game.Tap("ConvertVideo");
        // The advert must be on screen before it can be left early; the second of waiting
        // afterwards gives a wrongly granted conversion time to show.
        game.Until(() => game.ShowsAdvert);
        game.CloseAdvert();
        game.Wait(1);

        Assert.Equal((5, 0, 0), Holdings);
    }

    [Fact]
    public void An_empty_slot_is_named_and_a_filled_one_is_kept_for_the_next_visit()
    {
        using var game = AtDialog(coins: 0);

        // There are no coins either, so this also shows that an empty slot is reported before the
        // price.
        game.Tap("ConvertGold");
        game.Until(() => game.VisibleTexts.Contains("Select the fragment hero A to convert"));
        game.Tap("OK");
        game.Tap($"Hero{Giver}");
        game.Tap("PopupConvert/Back");
        game.Tap("MenuView/Convert");
        game.Tap("ConvertVideo");

        // Being asked for hero B, not hero A again, is the proof that slot A survived closing and
        // reopening the dialog.
        game.Until(() => game.VisibleTexts.Contains("Select the fragment hero B to convert"));
    }

    [Fact]
    public void The_shortage_message_leads_back_to_the_open_dialog_and_not_to_a_second()
    {
        using var game = WithHeroesChosen(fragments: 4, coins: Price);

        game.Tap("ConvertGold");
        game.Tap("MessageShopViewDialog/Convert");
        // One Back must leave nothing open. Had the message opened a second dialog on top of the
        // first, one would still be shown here.
        game.Tap("PopupConvert/Back");

        Assert.Null(DialogManager.Shown);
    }

    [Fact]
    public void The_first_visit_is_guided_through_one_free_conversion()
    {
        // The test hands out neither fragments nor coins, so the three fragments of hero 1 at the
        // end, with the balance still at 0, come from the guide alone.
        using var game = AtDialog(coins: 0, isFirstVisit: true);

        foreach (var step in new[] { "SlotA", "Hero0", "SlotB", "Hero1", "ConvertGold" })
            game.Tap($"Guide/{step}");
        game.Wait(0.5);
        game.CloseDialogs();
        game.Tap("MenuView/Convert");

        Assert.False(game.Find<PopupConvert>().IsTutorial());
        Assert.Equal((0, 3, 0), (Data.GetFragment(0), Data.GetFragment(1), Data.zeni));
    }

    [Fact]
    public void The_back_key_steps_through_the_guide_before_it_closes_the_dialog()
    {
        using var game = AtDialog(coins: 0, isFirstVisit: true);

        // Each press waits for its step to appear, since an early one could land on the step
        // before. Five presses use up the five steps, and only the sixth, after the guide has
        // ended, closes the dialog.
        foreach (var step in new[] { "SlotA", "Hero0", "SlotB", "Hero1", "ConvertGold" })
        {
            game.Until($"Guide/{step}");
            game.Press(Key.Escape);
        }

        game.Until(() => !game.Find<PopupConvert>().IsTutorial());
        game.Press(Key.Escape);
        Assert.Null(DialogManager.Shown);
    }

    [Fact]
    public void A_first_visit_to_a_stone_tab_leaves_the_guide_for_later()
    {
        using var game = AtDialog(coins: 0, isFirstVisit: true, tab: PopupConvert.SplitTab);

        game.Until("SplitAltar");
        // Hero 0 still has no fragments, so the guide has not begun behind the stone tab; the next
        // visit must then start it at its first step.
        Assert.Equal(0, Data.GetFragment(0));
        game.Tap("PopupConvert/Back");
        game.Tap("MenuView/Convert");

        game.Until("Guide/SlotA");
    }

    /// <summary>
    /// The coins equal the price, which in these rows is 3,000 plus 1,000 for each step in stone
    /// kind. Merging kind 5 with three owned costs 8,000, leaves one and makes one of kind 6; one
    /// is too few for another merge, so the slot empties.
    /// </summary>
    [Theory]
    [InlineData("Merge", 0, 4, 3000, 2, 1, 1, true)]
    [InlineData("Merge", 5, 3, 8000, 1, 6, 1, false)]
    [InlineData("Split", 6, 1, 9000, 0, 5, 2, false)]
    [InlineData("Split", 1, 2, 4000, 1, 0, 2, true)]
    public void Stones_are_exchanged_and_stay_chosen_while_enough_are_left(
        string action,
        int stone,
        int owned,
        int price,
        int left,
        int madeKind,
        int made,
        bool staysChosen
    )
    {
        using var game = AtStones(action, stone, owned, price);

        game.Tap($"{action}Altar/{action}");
        Assert.Equal((left, made, 0), (Data.GetStone(stone), Data.GetStone(madeKind), Data.zeni));
        Assert.Equal(1, Data.GetDailyMission(Enum.Parse<TypeMission>(action, ignoreCase: true)).number);

        game.Wait(1);
        game.Press(Key.Escape);
        // This second try cannot succeed, as the coins are at 0, but its message tells the state
        // of the slot: a stone still chosen leads to the coin shortage, an emptied slot to the
        // request to choose one.
        game.Tap($"{action}Altar/{action}");
        game.Until(() => game.VisibleTexts.Contains(Loc.Get(staysChosen ? "Other.NotEnoughGem" : "Other.ChooseSoul")));
    }

    /// <summary>
    /// In the first row stones and coins are both short, and the stones are reported first. The
    /// last two rows take the highest kind, which cannot merge, and the lowest, which cannot split:
    /// tapping such a stone brings a warning and leaves the slot empty, hence the request to choose
    /// one.
    /// </summary>
    [Theory]
    [InlineData("Merge", 2, 1, 0, "Other.NotEnoughSoul")]
    [InlineData("Merge", 2, 2, 4999, "Other.NotEnoughGem")]
    [InlineData("Split", 2, 0, 5000, "Other.NotEnoughSoul")]
    [InlineData("Split", 2, 1, 4999, "Other.NotEnoughGem")]
    [InlineData("Merge", 6, 2, 9000, "Other.ChooseSoul", "Other.WarningSoulMaximum")]
    [InlineData("Split", 0, 2, 9000, "Other.ChooseSoul", "Other.WarningSoulMinimum")]
    public void An_exchange_that_cannot_be_made_says_why_and_spends_nothing(
        string action,
        int stone,
        int owned,
        int coins,
        string reason,
        string? warning = null
    )
    {
        using var game = AtStones(action, stone, owned, coins);
        // The warning was raised by the stone tap inside AtStones, and is put away before the
        // altar is used.
        if (warning is not null)
        {
            game.Until(() => game.VisibleTexts.Contains(Loc.Get(warning)));
            game.Tap("OK");
        }

        game.Tap($"{action}Altar/{action}");

        game.Until(() => game.VisibleTexts.Contains(Loc.Get(reason)));
        Assert.Equal((owned, coins), (Data.GetStone(stone), Data.zeni));
    }

    /// <summary>
    /// The guide state, coins and tab are all set before the tap that opens the dialog. Adding the
    /// difference from the present balance brings it to exactly the given coins, whatever the save
    /// began with.
    /// </summary>
    static Playthrough AtDialog(int coins, bool isFirstVisit = false, int tab = PopupConvert.FragmentTab)
    {
        var game = Playthrough.AtMainMenu();
        Prefs.SetInt(PopupConvert.TutorialKey, isFirstVisit ? TutorialView1.NotStarted : TutorialView1.Done);
        Data.AddZeni(coins - Data.zeni, DataManager.CheatLocation);
        PopupConvert.idTab = tab;
        game.Tap("MenuView/Convert");
        return game;
    }

    static Playthrough WithHeroesChosen(int fragments, int coins)
    {
        var game = AtDialog(coins);
        Data.AddFragment(Giver, fragments, DataManager.CheatLocation);
        // The first hero tapped goes into slot A without choosing it; slot B has to be selected
        // before the second.
        game.Tap($"Hero{Giver}");
        game.Tap("SlotB");
        game.Tap($"Hero{Receiver}");
        return game;
    }

    static Playthrough AtStones(string action, int stone, int owned, int coins)
    {
        var game = AtDialog(coins);
        Data.EarnStone(stone, owned, DataManager.CheatLocation);
        game.Tap($"{action}Tab");
        game.Tap($"Stone{stone}");
        return game;
    }
}
