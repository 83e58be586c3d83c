/*
 * Plays the heroes screen through a running game: unlocks, level-ups, evolution, trials, the marks
 * that invite them, and the way back. Most tests start with AtHeroes, which opens the screen with
 * no coins, gems or tickets. They then add exact amounts through Data, tap named nodes and compare
 * texts, balances and hero records. Some overwrite entries of Prices first, so that a currency no
 * shipped hero uses can be tried. Tests that need the menu, a fight or the untouched tour build
 * their own Playthrough. HeroPanel reads the four figures where two states of the panel are
 * compared.
 */
namespace Varkune.Tests;

public sealed class HeroTests
{
    const string Cheat = DataManager.CheatLocation;

    /// <summary>
    /// Read through the singleton at each use, so that after a Restart the tests see the current
    /// instance and not one kept from before.
    /// </summary>
    static DataManager Data => DataManager.I;

    static ConfigUpgradeHeroRecord Prices => ConfigDataManager.HeroPrices;

    /// <summary>
    /// Teshal has Id 0 and starts unlocked, which is why some tests write a plain 0 for its
    /// fragments or for the chosen fighter.
    /// </summary>
    static HeroDataRecord Teshal => Hero("Teshal");

    [Theory]
    [InlineData("Brannock", "UnlockByFragments", 0, 0, 30, true)]
    [InlineData("Brannock", "UnlockByGems", 500, 0, 0, true)]
    [InlineData("Cedrow", "UnlockByTickets", 0, 10, 0, true)]
    [InlineData("Pimbe", "UnlockFree", 0, 0, 0, false)]
    public void A_hero_is_unlocked_for_its_price(
        string name,
        string button,
        int gems,
        int tickets,
        int fragments,
        bool fights
    )
    {
        // With the target at 0 the campaign still holds Brannock's unlock back; at 3 only the
        // price decides.
        using var game = AtHeroes(save => save["campaign.target.level"] = 3);
        var hero = Hero(name);
        Data.AddDiamond(gems, Cheat);
        Data.AddTicketSpin(tickets, Cheat);
        Data.AddFragment(hero.Id, fragments, Cheat);

        game.Tap($"Roster/{name}");
        game.Tap(button);
        // The restart comes before the checks, so they read what was saved and not what was merely
        // in memory.
        game.Restart();

        Assert.True(Hero(name).getUnlocked());
        // An unlocked hero also becomes the chosen fighter, except in Pimbe's row, where the
        // choice stays on Id 0.
        Assert.Equal(fights ? hero.Id : 0, GameManager.I.player);
        // The row gave exactly the price, so all three balances must end at zero: 500 gems, 10
        // tickets or 30 fragments.
        Assert.Equal((0, 0, 0), (Data.diamond, Data.ticket_spin, Data.GetFragment(hero.Id)));
    }

    [Theory]
    [InlineData("Teshal", "Upgrade", 1499, 2, "Not enough coins")]
    [InlineData("Teshal", "Upgrade", 1500, 1, "Not enough fragments")]
    [InlineData("Brannock", "UnlockByFragments", 0, 29, "Not enough fragments")]
    [InlineData("Brannock", "UnlockByGems", 0, 0, "Not enough gems")]
    [InlineData("Cedrow", "UnlockByTickets", 0, 0, "Not enough spin tickets")]
    [InlineData("Feltrow", "UnlockByFragments", 0, 30, "Reach Level 3.1 ")]
    public void A_refusal_says_why_and_spends_nothing(
        string name,
        string button,
        int coins,
        int fragments,
        string reason
    )
    {
        // Target 3 opens Brannock and Cedrow but not Feltrow, whose 30 fragments therefore meet
        // the campaign's refusal and not one about the price.
        using var game = AtHeroes(save => save["campaign.target.level"] = 3);
        var hero = Hero(name);
        Data.AddZeni(coins, Cheat);
        Data.AddFragment(hero.Id, fragments, Cheat);

        game.Tap($"Roster/{name}");
        game.Tap(button);
        game.Wait(0.5);

        // Only the beginning is compared. The space that ends "Reach Level 3.1 " keeps a level
        // such as 3.10 from matching.
        Assert.Contains(game.VisibleTexts, text => text.StartsWith(reason));
        Assert.Equal((coins, fragments), (Data.zeni, Data.GetFragment(hero.Id)));
        // Level 0 for all, and unlocked only for Id 0: Teshal was unlocked from the start, and a
        // refused hero must stay locked.
        Assert.Equal((0, hero.Id == 0), (hero.getLevel(), hero.getUnlocked()));
    }

    [Theory]
    [InlineData("Brannock", true)]
    [InlineData("Cedrow", false)]
    [InlineData("Olvash", false)]
    public void A_locked_hero_shows_its_fragments_and_arrow_only_when_fragments_unlock_it(string name, bool shown)
    {
        using var game = AtHeroes();
        // All three heroes get the same 30 fragments, so a difference on the screen comes from how
        // each is unlocked and not from what is owned.
        Data.AddFragment(Hero(name).Id, 30, Cheat);

        game.Tap($"Roster/{name}");

        // Its card in the roster and the panel beside the hero alike.
        Assert.Equal(shown ? 2 : 0, game.VisibleTexts.Count(text => text == "30/30"));
        Assert.Equal(shown, game.Shows($"Roster/{name}/CanGrow"));
    }

    [Theory]
    [InlineData("Brannock", "UnlockByGems", CurrencyType.GEM, 500)]
    [InlineData("Cedrow", "UnlockByTickets", CurrencyType.TICKET_SPIN, 10)]
    [InlineData("Brannock", "UnlockByFragments", CurrencyType.FRAGMENT, 30)]
    [InlineData("Teshal", "Upgrade", CurrencyType.ZENIE, 1500)]
    public void A_price_reads_red_while_it_cannot_be_paid_and_white_once_it_can(
        string name,
        string button,
        CurrencyType currency,
        int price
    )
    {
        using var game = AtHeroes(save => save["campaign.target.level"] = 3);
        var hero = Hero(name);
        // A fragment price starts one short, at 29 of 30. The other rows get 2 fragments, as many
        // as Teshal's first level-up takes, so that only the coins are missing there.
        Data.AddFragment(hero.Id, currency == CurrencyType.FRAGMENT ? price - 1 : 2, Cheat);
        game.Tap($"Roster/{name}");
        // The label is kept and read again after the payment arrives, so the test passes only if
        // this same label is recoloured in place.
        var label = ((PlateButton)game.Locate(button)).Price.Label;
        Assert.Equal(Theme.BadText, label.Color);

        // The balance comes in while the screen stays as it is, as coins bought over it would.
        switch (currency)
        {
            case CurrencyType.GEM:
                Data.AddDiamond(price, Cheat);
                break;
            case CurrencyType.TICKET_SPIN:
                Data.AddTicketSpin(price, Cheat);
                break;
            case CurrencyType.FRAGMENT:
                Data.AddFragment(hero.Id, 1, Cheat);
                break;
            default:
                Data.AddZeni(price, Cheat);
                break;
        }
        // The colour follows the balance in a later frame, so the game has to run a little before
        // it is read again.
        game.Wait(0.1);

        Assert.NotEqual(Theme.BadText, label.Color);
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void A_locked_heros_four_figures_are_titled_in_one_size_in_every_language(string language)
    {
        // Texts of its own, since it changes one.
        using var game = Playthrough.AtMainMenu(
            save => save[ShopView.TourKey] = TutorialView1.Done,
            new PlaythroughOptions { Language = language, Assets = new AssetLibrary(AssetLibrary.Bundled.Root) }
        );
        game.Tap("MenuView/Heroes");
        game.Until(() => game.CanTap("Ladder"));
        game.Tap("Roster/Ombrel");

        // A title stands at the left of its row, its number at the right.
        var titles = game.VisibleLabels.Where(label => label is { Parent.Parent.Name: "Stats", Align.X: 0 }).ToList();
        Assert.Equal(4, titles.Count);
        Assert.All(titles, title => Assert.Equal(Theme.Body.Size, title.FontSize));
        // Its figures group their thousands as the language does: the damage it can reach is in the thousands.
        var thousands = language is "BDN" or "TBN" or "VietNam" ? "." : ",";
        var figures = game.VisibleLabels.Where(label => label is { Parent.Parent.Name: "Stats", Align.X: 1 });
        // At least one figure must have a separator, or the pattern below would also pass on four
        // figures under a thousand.
        Assert.Contains(figures, figure => figure.PlainText.Contains(thousands));
        // One to three digits, then groups of exactly three: 1.234 passes where the point groups,
        // while 1234 and 1.23 fail. The backslash keeps the point from matching any character.
        Assert.All(figures, figure => Assert.Matches($@"^\d{{1,3}}(\{thousands}\d{{3}})*$", figure.PlainText));

        // A title too long for its row shrinks, and the other three with it, so that the four still read as one list.
        var sheet = (Dictionary<string, string>)game.World.Texts.Sheets.TextsOf(game.World.Texts.Language);
        // The cast gives write access to the live sheet of the current language. The panel takes
        // up the new title when another hero is tapped.
        sheet["Heroes.MaxDamage"] = "The greatest damage that this hero can ever deal";
        game.Tap("Roster/Seltarin");
        game.Step();
        titles = [.. game.VisibleLabels.Where(label => label is { Parent.Parent.Name: "Stats", Align.X: 0 })];
        Assert.Equal(4, titles.Count);
        Assert.True(titles[0].FontSize < Theme.Body.Size, $"The long title keeps its size, {titles[0].FontSize}.");
        // Comparing with the first title rather than a fixed number leaves the shrunken size free,
        // and demands only that all four share it.
        Assert.All(titles, title => Assert.Equal(titles[0].FontSize, title.FontSize));
    }

    // The reveal's figures reach the thousands at a hero's last levels, and group them as every other number does.
    [Fact]
    public void The_unlock_reveal_groups_the_thousands_of_its_figures()
    {
        // Stored levels count from zero, so 29 is the level that the screen calls 30.
        using var game = AtHeroes(save => save["hero.seltarin.level"] = 29);
        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = Hero("Seltarin").Id });
        game.Until("PopupUnlock/Close");

        // The search stays inside the dialog's own tree, because the heroes screen beneath has a
        // Stats node with figures too.
        var figures = game.Find<PopupUnlock>()
            .Root.SelfAndDescendants()
            .OfType<Label>()
            .Where(label => label is { Parent.Parent.Name: "Stats", Align.X: 1 })
            .Select(label => label.PlainText)
            .ToList();
        Assert.Equal(4, figures.Count);
        Assert.Contains(figures, figure => figure.Contains(','));
        Assert.All(figures, figure => Assert.Matches(@"^\d{1,3}(,\d{3})*$", figure));
    }

    [Theory]
    [InlineData(1499, false)]
    [InlineData(1500, true)]
    public void A_full_cards_arrow_is_lit_only_while_its_level_up_can_be_paid(int coins, bool lit)
    {
        using var game = AtHeroes();
        Data.AddFragment(Teshal.Id, 2, Cheat);
        Data.AddZeni(coins, Cheat);

        game.Tap("Roster/Teshal");

        // The arrow shows in both rows, since 2 fragments fill the card; the missing coin only
        // greys it.
        Assert.True(game.Shows("Roster/Teshal/CanGrow"));
        var arrow = game
            .World.Graph.Nodes.OfType<Widget>()
            .Single(node => node is { Name: "CanGrow", Parent.Name: "Teshal" });
        Assert.Equal(lit, !arrow.Greyed);
    }

    [Theory]
    [InlineData(10, 0, 0, false)]
    [InlineData(0, 10, 0, true)]
    [InlineData(0, 0, 30, false)]
    [InlineData(0, 0, 0, true, "Pimbe")]
    public void The_heroes_badge_lights_only_for_an_unlock_that_can_be_paid(
        int gems,
        int tickets,
        int olvashFragments,
        bool lit,
        string? locked = null
    )
    {
        using var game = AtHeroes();
        // Heroes under DIRECT_ADS are unlocked first, because one left locked can light the badge
        // with an empty purse, as the Pimbe row shows. When locked is null no name equals it, so
        // the filter keeps every hero.
        foreach (var hero in ConfigDataManager.Heroes.Where(hero => hero.name != locked))
            if (ConfigDataManager.HeroPrices.GetGemUnlock(hero.Id).currencyType == CurrencyType.DIRECT_ADS)
                hero.setUnlocked();
        Data.AddDiamond(gems, Cheat);
        Data.AddTicketSpin(tickets, Cheat);
        // Olvash is not unlocked by fragments, so even 30 of them must leave the badge dark.
        Data.AddFragment(Hero("Olvash").Id, olvashFragments, Cheat);

        Assert.Equal(lit, HeroOutlook.AnyCanAct());
    }

    // A free thing is always affordable: an unlock that costs nothing lights the badge, whatever it would be paid in.
    [Theory]
    [InlineData(CurrencyType.ZENIE)]
    [InlineData(CurrencyType.STONE)]
    [InlineData(CurrencyType.KEY_EPIC)]
    public void A_free_unlock_lights_the_heroes_badge_whatever_it_would_be_paid_in(CurrencyType currency)
    {
        using var game = AtHeroes();
        foreach (var hero in ConfigDataManager.Heroes)
            if (Prices.GetGemUnlock(hero.Id).currencyType == CurrencyType.DIRECT_ADS)
                hero.setUnlocked();
        // Proves the badge dark before the price changes, so that the later light can only come
        // from Brannock.
        Assert.False(HeroOutlook.AnyCanAct());

        // The entry is replaced in the configuration that the game itself reads, at the index that
        // is the hero's Id.
        Prices.gem_unlock[Hero("Brannock").Id] = new Cost(0, currency);

        Assert.Equal(0, Prices.GetGemUnlock(Hero("Brannock").Id).value);
        Assert.True(HeroOutlook.AnyCanAct());
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void An_unlock_that_the_campaign_holds_back_looks_locked(int level, bool isLocked)
    {
        using var game = AtHeroes(save => save["campaign.target.level"] = level);

        game.Tap("Roster/Brannock");

        // The button stays on the screen while it is held back; grey and padlock must come and go
        // together.
        Assert.Equal(isLocked, game.Locate("UnlockByFragments").Greyed);
        Assert.Equal(isLocked, game.Shows("UnlockByFragments/Padlock"));
    }

    // Teshal's seventh level waits until level 1.5 of the campaign is won, as a locked hero's unlock waits.
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void A_level_up_that_the_campaign_holds_back_looks_locked_and_says_what_opens_it(int won, bool isLocked)
    {
        // The target counts from zero: 4 stands at level 1.5, not yet won, and 5 at level 1.6, the
        // one that the refusal names.
        using var game = AtHeroes(save => save["campaign.target.level"] = won);
        while (Teshal.OwnLevel < 6)
            Teshal.AddLevel();
        // Far more coins and fragments than the level-up takes, so that only the campaign can
        // refuse it.
        Data.AddZeni(100_000, Cheat);
        Data.AddFragment(Teshal.Id, 100, Cheat);
        // The levels were added directly on the record, so the test leaves Teshal and comes back
        // to have the panel show it afresh.
        game.Tap("Roster/Brannock");
        game.Wait(1);
        game.Tap("Roster/Teshal");
        game.Until("Upgrade");

        Assert.Equal(isLocked, game.Locate("Upgrade").Greyed);
        Assert.Equal(isLocked, game.Shows("Upgrade/Padlock"));
        game.Tap("Upgrade");
        game.Wait(0.5);
        Assert.Equal(isLocked, game.VisibleTexts.Any(text => text.StartsWith("Reach Level 1.6 ")));
        // The tap above is made in both rows: held back it must leave the level at 6, otherwise it
        // buys level 7.
        Assert.Equal(isLocked ? 6 : 7, Teshal.OwnLevel);
    }

    // A level-up priced in gems or in coins, with a purse that holds only gems or only coins, and whether it pays.
    public static TheoryData<CurrencyType, int, int, bool> LevelUpsAndPurses =>
        new()
        {
            { CurrencyType.GEM, 100_000, 0, true },
            { CurrencyType.GEM, 0, 100_000, false },
            { CurrencyType.ZENIE, 0, 100_000, true },
            { CurrencyType.ZENIE, 100_000, 0, false },
        };

    // No shipped level is priced in gems, but a price says in its colour whether the balance it is paid from holds it.
    [Theory, MemberData(nameof(LevelUpsAndPurses))]
    public void A_level_up_price_is_red_only_while_its_own_currency_falls_short(
        CurrencyType currency,
        int gems,
        int coins,
        bool pays
    )
    {
        using var game = AtHeroes();
        // Costs are indexed by the level the hero has now, so this replaces the price of the very
        // next level-up.
        Prices.upgradeCosts[Teshal.OwnLevel] = new CostUpgrade([new Cost(0, currency)]);
        Data.AddDiamond(gems, Cheat);
        Data.AddZeni(coins, Cheat);
        game.Tap("Roster/Brannock");
        game.Wait(1);
        game.Tap("Roster/Teshal");
        game.Until("Upgrade");

        var price = ((PlateButton)game.Locate("Upgrade")).Price;
        // The icon proves that the replaced price is the one on the button before its colour is
        // judged.
        Assert.Equal(Icons.Of(currency), price.Icon.Sprite);
        Assert.Equal(!pays, price.Label.Style.Color == Theme.BadText);
    }

    [Theory]
    [InlineData(CurrencyType.ADS, 10, false)]
    [InlineData(CurrencyType.FRAGMENT, 100, false)]
    [InlineData(CurrencyType.GEM, 5000, true)]
    public void A_hero_priced_in_another_currency_is_weighed_and_sold_in_that_currency(
        CurrencyType currency,
        int gems,
        bool isSoldForGems
    )
    {
        // Starts on the main menu and not through AtHeroes, since the badge is read there before
        // the heroes screen is opened.
        using var game = Playthrough.AtMainMenu(save =>
            save["isCollectDailyGift"] = save[OfferKeys.RemoveAdsBought] = 1
        );
        var brannock = Hero("Brannock");
        // Sets the campaign to the level that Brannock's fragments require, so that it does not
        // hold the unlock back.
        Data.LevelCurrent = Prices.GetFragmentUnlock(brannock.Id).LevelRequire;
        // With these heroes already unlocked, an alert in the menu has to come from Brannock's own
        // price.
        foreach (var hero in ConfigDataManager.Heroes)
            if (Prices.GetGemUnlock(hero.Id).currencyType == CurrencyType.DIRECT_ADS)
                hero.setUnlocked();
        Prices.gem_unlock[brannock.Id] = new Cost(0, currency);

        Data.AddDiamond(gems, Cheat);
        // The badge and the sale are checked against the same flag, so the menu cannot promise an
        // unlock that the screen then does not sell.
        Assert.Equal(isSoldForGems, game.Shows("Heroes/Alert"));
        game.Tap("MenuView/Heroes");
        game.Tap("Roster/Brannock");
        Assert.Equal(isSoldForGems, game.CanTap("UnlockByGems"));

        // Its fragments still unlock it, and the badge says so.
        Data.AddFragment(brannock.Id, 30, Cheat);
        game.Tap("Back");
        game.UntilScreen(ViewIndex.MenuView);
        Assert.True(game.Shows("Heroes/Alert"));
    }

    // After the free spin is declined, a lost fight's way to the heroes beckons when a level-up can be paid with
    // something left, weighed in its own currency.
    [Theory, MemberData(nameof(LevelUpsAndPurses))]
    public void A_lost_fights_heroes_badge_weighs_a_level_up_in_its_own_currency(
        CurrencyType currency,
        int gems,
        int coins,
        bool pays
    )
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        // No unlock is left to light the badge, so it can only speak of a level-up.
        foreach (var hero in ConfigDataManager.Heroes)
            hero.setUnlocked();
        Prices.upgradeCosts[Teshal.OwnLevel] = new CostUpgrade([new Cost(0, currency)]);
        // Fragments are plentiful in every row, which leaves the purse to decide.
        Data.AddFragment(Teshal.Id, 100, Cheat);
        // This game did not come through AtHeroes, so its purse is emptied here before the row's
        // amounts go in.
        Data.SpendZeni(Data.zeni, Cheat);
        Data.SpendDiamond(Data.diamond, Cheat);
        Data.AddDiamond(gems, Cheat);
        Data.AddZeni(coins, Cheat);

        game.KnockOutPlayer();
        game.Until("Cancel");
        game.Tap("Cancel");
        game.Until("PopupLose/Upgrade");

        // The badge must stay dark with 100,000 of the wrong currency, so the two balances may not
        // be added up or swapped.
        Assert.Equal(pays, game.Shows("PopupLose/Upgrade/Alert"));
    }

    // No shipped hero is sold for coins, but a button that shows a price in coins takes coins.
    [Fact]
    public void A_hero_priced_in_coins_is_sold_for_coins()
    {
        using var game = AtHeroes(save => save["campaign.target.level"] = 3);
        var brannock = Hero("Brannock");
        // The third argument is the price, 700 coins. The button keeps the name UnlockByGems
        // whatever currency it shows.
        Prices.gem_unlock[brannock.Id] = new Cost(0, CurrencyType.ZENIE, 700);
        Data.AddZeni(700, Cheat);
        // As many gems as coins, so that a sale charged to the wrong balance would go through as
        // well and be caught by the last check.
        Data.AddDiamond(700, Cheat);

        game.Tap("Roster/Brannock");
        Assert.Equal(Icons.Of(CurrencyType.ZENIE), ((PlateButton)game.Locate("UnlockByGems")).Price.Icon.Sprite);
        game.Tap("UnlockByGems");
        game.Wait(0.5);

        Assert.True(brannock.getUnlocked());
        Assert.Equal((0, 700), (Data.zeni, Data.diamond));
    }

    // A locked hero shows what it will have at the last level of its rank, and says so.
    [Fact]
    public void A_locked_heros_figures_are_those_that_it_has_at_the_rank_and_level_they_name()
    {
        using var game = AtHeroes();
        var hero = Hero("Brannock");
        // Both are read while the hero is locked, and the title and the later panel are compared
        // with these values.
        var (rank, cap) = (hero.getRank(), hero.getMaxLevel_RankCurrent());
        game.Tap("Roster/Brannock");
        game.Until("FiguresAt");
        Assert.Equal($"At rank {rank}, level {cap}", ((Label)game.World.Graph.Nodes.Single(IsFiguresAt)).PlainText);
        var whileLocked = HeroPanel.Figures(game);

        hero.setUnlocked();
        // Raises the now unlocked hero to the level that the title named and opens its panel
        // again, so that both sets of figures speak of one level.
        HeroPanel.ShowAtRankCap(game, hero);

        Assert.False(game.Shows("FiguresAt"));
        Assert.Equal(whileLocked, HeroPanel.Figures(game));

        // Checks that the node is active too, so that a hidden label of the same name is not taken
        // for the one on the screen.
        static bool IsFiguresAt(Node node) => node is Label { Name: "FiguresAt", ActiveInHierarchy: true };
    }

    [Fact]
    public void The_daily_gifts_opened_for_a_hero_show_their_balances_right_over_the_screens()
    {
        using var game = AtHeroes();

        // AtHeroes made Olvash the hero of the seventh daily gift, and its panel leads to the
        // daily gifts.
        game.Tap("Roster/Olvash");
        game.Tap("UnlockInDaily");
        game.Wait(0.5);

        // Both owners are in the scene at once; equal centres mean that the dialog's balances
        // cover those of the screen exactly.
        Assert.Equal(BalancesOf(game.Find<ShopView>()), BalancesOf(game.Find<OnlineAndFreeDialog>()));

        static Vector2 BalancesOf(UiComponent owner) =>
            ((Widget)owner.Root.Find("TopUIMenu")!.Find("Balances")!).Center;
    }

    [Fact]
    public void A_level_up_is_bought_once_and_the_next_fight_has_the_health_it_promised()
    {
        using var game = AtHeroes();
        Data.AddZeni(10_000, Cheat);
        Data.AddFragment(0, 10, Cheat);
        var before = HeroStats.AtLevel(Teshal, 0).Health;
        // The panel writes health as the current value, a plus and the gain. The part after the
        // plus is parsed before the tap, because the purchase changes the text.
        var gain = int.Parse(game.VisibleTexts.Single(text => text.StartsWith($"{before} +")).Split('+')[1]);

        game.Tap("Upgrade");
        // Checked with no wait after the tap, so that a quick second tap finds no button to buy
        // with.
        Assert.False(game.CanTap("Upgrade"));
        game.StartFight(new FightSetup());

        // One level-up costs 1,500 coins and 2 fragments: 10,000 becomes 8,500 and 10 becomes 8.
        Assert.Equal((8_500, 8), (Data.zeni, Data.GetFragment(0)));
        Assert.Equal(before + gain, game.Player.MaxHP);
    }

    [Fact]
    public void At_its_ranks_last_level_a_hero_evolves_for_stones_and_gems()
    {
        // Stored level 14 is shown as 15, the last of rank D, where the upgrade button leads to
        // evolution instead of a level.
        using var game = AtHeroes(save => save["hero.teshal.level"] = 14);
        // Evolving takes 400 gems and 10 stones. Starting one short of each lets the test meet
        // both refusals in turn, gems first.
        Data.AddDiamond(399, Cheat);
        Data.EarnStone(0, 9, Cheat);

        game.Tap("Upgrade");
        game.Tap("Option");
        game.Tap("PopupRankup/Evolve");
        game.Tap("MessageWithOptionDialog/OK");
        Data.AddDiamond(1, Cheat);
        game.Tap("PopupRankup/Evolve");
        game.Tap("MessageShopViewDialog/Close");
        // With the gems complete and a stone still missing, nothing may be taken and the rank must
        // hold.
        Assert.Equal((ERank.D, 400, 9), (Teshal.getRank(), Data.diamond, Data.GetStone(0)));

        Data.EarnStone(0, 1, Cheat);
        // Worked out before evolving, because the next rank is counted from the present one and
        // would afterwards be one further on.
        var promised = HeroStats.AtNextRank(Teshal, Teshal.getLevel()).Health;
        Assert.Contains(game.VisibleTexts, text => text.StartsWith($"{Amount.Text(promised)} +"));
        game.Tap("PopupRankup/Evolve");
        Assert.IsType<PopupUnlock>(DialogManager.Shown);
        game.CloseDialogs();

        Assert.Equal((ERank.C, 0, 0), (Teshal.getRank(), Data.diamond, Data.GetStone(0)));
        // Evolving keeps the level and raises only the cap of the rank, here to 25.
        Assert.Contains("Level 15/25", game.VisibleTexts);

        game.StartFight(new FightSetup());
        Assert.Equal(promised, game.Player.MaxHP);
    }

    [Fact]
    public void Five_whole_videos_evolve_the_first_hero_even_across_a_restart()
    {
        using var game = AtHeroes();
        game.Tap("Rankup");
        game.Tap("Video");
        // This advert is closed early and must not count. If it did, the four that follow would
        // make five and the rank would already have changed at the next check.
        game.CloseAdvert();
        Watch(4);
        Assert.Equal(ERank.D, Teshal.getRank());

        // Four videos are behind and one is to come, so the last one evolves the hero only if the
        // count was saved.
        game.Restart();
        game.CloseDialogs();
        game.Tap("MenuView/Heroes");
        game.Tap("Rankup");
        Watch(1);

        Assert.Equal(ERank.C, Teshal.getRank());

        void Watch(int videos)
        {
            for (var i = 0; i < videos; i++)
            {
                game.Tap("Video");
                game.WatchAdvert();
            }
        }
    }

    [Fact]
    public void The_first_visit_levels_the_hero_up_to_its_ultra_and_leads_to_the_campaign()
    {
        // Not AtHeroes, which marks the tour as done; here the tour itself is played.
        using var game = Playthrough.AtMainMenu();
        // Enough for the two guided level-ups, the first of which takes 1,500 coins and 2
        // fragments.
        Data.AddZeni(4000, Cheat);
        Data.AddFragment(0, 4, Cheat);

        game.Tap("MenuView/Heroes");
        game.Tap("Guide/Upgrade");
        game.Tap("Guide/Upgrade");
        game.Tap("FeatureBanner/OK");
        game.Tap("Guide/Back");
        game.Until("SelectMapView");

        Assert.True(Teshal.isUnlockUltra());
    }

    [Fact]
    public void A_won_trial_comes_back_to_the_tried_hero_with_the_players_own_restored()
    {
        using var game = AtHeroes();
        game.Tap("Roster/Sulene");
        Assert.False(game.CanTap("Trial"));

        // The setting is written to the data folder and the game restarted, after which the trial
        // button can be tapped.
        File.WriteAllText(Path.Combine(game.DataFolder, RemoteSettingsFile.FileName), """{"show_button_try": 1}""");
        game.Restart();
        game.CloseDialogs();
        game.Tap("MenuView/Heroes");
        game.Tap("Roster/Sulene");
        game.Tap("Trial");
        game.UntilFighting();
        Assert.Equal(Hero("Sulene").Id, GameManager.I.player);

        game.KnockOutOpponent();
        game.Until("ShopView/Ladder");

        // The trial put Sulene in as the fighter; afterwards the player's own hero, Id 0, must be
        // back, though the screen still shows Sulene.
        Assert.Equal(0, GameManager.I.player);
        // The page of the active list is compared with the hero's Id, so pages have to stay in the
        // order of the Ids.
        Assert.Equal(
            Hero("Sulene").Id,
            game.World.Graph.Nodes.OfType<SnapScrollView>().Single(list => list.ActiveInHierarchy).Page
        );
    }

    [Fact]
    public void Back_leaves_the_heroes_for_the_screen_before_them_or_after_a_fight_for_the_levels()
    {
        using var game = AtHeroes();
        game.Press(Key.Escape);
        game.UntilScreen(ViewIndex.MenuView);

        game.OpenLevel(0, 0);
        game.EnterFight();
        game.KnockOutOpponent();
        game.ReachResult();
        game.FindWay(() => game.IsOn(ViewIndex.ShopView), ["NoThanks", "Upgrade"]);
        // The same key as before, but the screen was now reached from a fight, so it must lead to
        // the levels and not back to the fight's empty screen.
        game.Press(Key.Escape);
        game.Until(() => ViewManager.I.CurrentView?.viewID == ViewIndex.SelectLevelView);

        // The fight's empty screen stays in the history, under the heroes screen that was left.
        Assert.Equal([ViewIndex.EmptyView, ViewIndex.ShopView], ViewManager.I.History.TakeLast(2));
    }

    /// <summary>
    /// Single throws when a name is missing or doubled, so a renamed hero fails at once. Calling
    /// this again after a Restart looks the record up anew.
    /// </summary>
    static HeroDataRecord Hero(string name) => ConfigDataManager.Heroes.Single(hero => hero.name == name);

    /// <summary>On the heroes screen, past its tour, with an empty purse.</summary>
    static Playthrough AtHeroes(Action<SaveSeed>? seed = null)
    {
        var game = Playthrough.AtMainMenu(save =>
        {
            save[ShopView.TourKey] = TutorialView1.Done;
            // Runs after the tour key is set, so a test can add to the save or override it. The
            // caller owns the returned game and must dispose of it.
            seed?.Invoke(save);
        });
        Data.idHeroDailyDay7 = Hero("Olvash").Id;
        // Each balance is spent down by its own amount, which leaves zero whatever a new save
        // starts with. Fragments are not touched.
        Data.SpendZeni(Data.zeni, Cheat);
        Data.SpendDiamond(Data.diamond, Cheat);
        Data.SpendTicketSpin(Data.ticket_spin, Cheat);
        game.Tap("MenuView/Heroes");
        game.Until(() => game.CanTap("Ladder"));
        return game;
    }
}
