/*
 * Checks that a price label turns from Theme.BadText to another colour when its balance goes from
 * one short to exactly enough. Each row of data is a Price, which carries delegates to open its
 * dialog, read and change its balance, and find its label, so one test body serves gems, coins,
 * tickets, stones and lives alike. A test calls Open first, since that starts the playthrough that
 * the balance delegates then read and change through the shared DataManager and CurrentUser. A
 * second test taps the button while gems are short and follows the message to the store.
 */
using static Varkune.Game.Store.BoosterDialog;

namespace Varkune.Tests;

/// <summary>Every price in the game says in its colour whether the balance that pays it holds it, as that changes.</summary>
public sealed class PriceTests
{
    const string Cheat = DataManager.CheatLocation;

    /// <summary>
    /// Read afresh at each use, as is Lives, so no row holds on to an object from an earlier
    /// playthrough.
    /// </summary>
    static DataManager Data => DataManager.I;
    static LifeSystemTask Lives => CurrentUser.main.lifeSystem;

    /// <summary>One price: how much, where it shows, the balance that pays it, and the way to its dialog.</summary>
    public sealed record Price(
        string Name,
        int Amount,
        Func<int> Balance,
        Action<int> Give,
        Func<Playthrough> Open,
        string Button,
        Func<Playthrough, Label>? Shows = null,
        bool ShowsAmount = true,
        (string Short, string Paid)? Texts = null
    )
    {
        /// <summary>The label that shows the price: a button's price unless the row says otherwise.</summary>
        public Label LabelIn(Playthrough game) => Shows?.Invoke(game) ?? ButtonIn(game).Price.Label;

        /// <summary>
        /// The cast throws if the path leads to another kind of control. LabelIn comes here only
        /// when Shows is null or returns null, so a row with its own label needs Button just for
        /// the check that it is still shown.
        /// </summary>
        public PlateButton ButtonIn(Playthrough game) => (PlateButton)game.Locate(Button);

        /// <summary>Sets the balance to the amount given, so that a row needs to know nothing of what came before.</summary>
        public void HoldExactly(int amount) => Give(amount - Balance());

        /// <summary>
        /// Gives the row its short name in place of the record's generated text, which would list
        /// every property, delegates included.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// These four put off reading Data until a test calls them. The rows are built before Open
    /// starts a game, so reading the balance while building them would be too early.
    /// </summary>
    static readonly Func<int> Coins = () => Data.zeni;
    static readonly Func<int> Gems = () => Data.diamond;
    static readonly Action<int> GiveCoins = amount => Data.AddZeni(amount, Cheat);
    static readonly Action<int> GiveGems = amount => Data.AddDiamond(amount, Cheat);

    /// <summary>
    /// The dialog and the button path are the same for each booster; only the type that AtBooster
    /// taps differs. BoosterType.HP gives the row "HP booster".
    /// </summary>
    static Price InBoosterDialog(BoosterType type) =>
        new($"{type} booster", 50, Gems, GiveGems, () => AtBooster(type), "BuyBoosterDialog/Gem");

    /// <summary>
    /// Amount must match the price that the game shows for the state its Open method sets up,
    /// because the test both looks for that number in the label and works out the balance from it.
    /// Rows whose Open needs an argument wrap it in a lambda.
    /// </summary>
    public static TheoryData<Price> Prices =>
        new(
            new Price("Battle pass skip", 200, Gems, GiveGems, AtSkip, "BuySkip"),
            new Price("Wheel spin for coins", 5000, Coins, GiveCoins, AtWheel, "CoinSpin"),
            new Price("Wheel's ten spins", 450, Gems, GiveGems, AtWheel, "TenSpins"),
            new Price("Common chest", 100, Gems, GiveGems, AtChests, "TabChestCommon/Gems"),
            new Price("Epic chest", 400, Gems, GiveGems, AtChests, "TabChestEpic/Gems"),
            new Price("Ten epic chests", 3600, Gems, GiveGems, AtChests, "TabChestEpic/Ten"),
            new Price("Coin pack", 60, Gems, GiveGems, () => AtStore("Coins"), "Pack0/Buy"),
            new Price(
                "Ticket exchange",
                1,
                () => Data.ticket_spin,
                amount => Data.AddTicketSpin(amount, Cheat),
                () => AtStore("Coins"),
                "Ticket/Buy"
            ),
            new Price("Stone merge", 3000, Coins, GiveCoins, () => AtStones("Merge"), "MergeAltar/Merge"),
            new Price("Stone split", 4000, Coins, GiveCoins, () => AtStones("Split"), "SplitAltar/Split"),
            // The second stone that a merge takes is missing, and then there.
            new Price(
                "Stones a merge takes",
                2,
                () => Data.GetStone(0),
                amount => Data.EarnStone(0, amount, Cheat),
                () => AtStones("Merge"),
                "MergeAltar/Merge",
                game => TakenStone(game, "Merge", 1),
                ShowsAmount: false,
                Texts: ("x0", "x1")
            ),
            new Price("Revive for coins", 200, Coins, GiveCoins, AtArcadeResult, "RewardView/Revive"),
            new Price("Lives for gems", 50, Gems, GiveGems, AtLives, "PopupLife/Gem"),
            new Price("Fragment conversion", 12_000, Coins, GiveCoins, AtConversion, "ConvertGold"),
            new Price(
                "Lives for a fight",
                5,
                () => Lives.LifeCurrent,
                amount => Lives.AddLife(amount),
                () => AtLevel(isBoss: false),
                "BoosterDialog/Fight"
            ),
            new Price(
                "Boss ticket",
                1,
                () => Data.BossModeTicket,
                amount => Data.BossModeTicket += amount,
                () => AtLevel(isBoss: true),
                "BoosterDialog/Fight"
            ),
            InBoosterDialog(BoosterType.DMG),
            InBoosterDialog(BoosterType.HP),
            InBoosterDialog(BoosterType.KI),
            new Price("Rank-up's gems", 400, Gems, GiveGems, AtRankup, "PopupRankup/Evolve"),
            new Price(
                "Rank-up's stones",
                10,
                () => Data.GetStone(0),
                amount => Data.EarnStone(0, amount, Cheat),
                AtRankup,
                "PopupRankup/Evolve",
                game => game.Find<PopupRankup>().Root.SelfAndDescendants().OfType<ProgressBar>().Last().Label
            ),
            new Price("Talent spin", 1000, Coins, GiveCoins, AtTalents, "PopupTalent/Upgrade"),
            new Price("Revive for gems", 50, Gems, GiveGems, AtRevive, "PopupRevive/Gem")
        );

    // The balance comes in while the dialog stays open, as it would from a reward landing or a purchase over it.
    [Theory]
    [MemberData(nameof(Prices))]
    public void A_price_is_red_while_its_balance_is_one_short_and_white_once_it_is_paid_for(Price price)
    {
        // Open comes before the balance is set, so the label has to react in a dialog that is
        // already on screen, not merely be built in the right colour.
        using var game = price.Open();
        // A price of 200 leaves 199 held, the largest balance that still does not pay.
        price.HoldExactly(price.Amount - 1);
        game.Wait(0.1);
        // Looked up once and kept for both halves, so a dialog that replaced its label when the
        // balance changed would leave the later checks reading the old one.
        var label = price.LabelIn(game);
        // Contains leaves room for other text beside the amount. The row for the stones of a merge
        // opts out, since its label counts stones held and never shows the 2 that it needs.
        if (price.ShowsAmount)
            Assert.Contains(Amount.Text(price.Amount), label.PlainText);
        Assert.Equal(Theme.BadText, label.Color);
        if (price.Texts is { } texts)
            Assert.Equal(texts.Short, label.PlainText);

        // Brings the balance to exactly the amount, 199 + 1 = 200, so a price that asked for more
        // than its amount would stay red and fail.
        price.Give(1);
        game.Wait(0.1);

        // Shows that the dialog is still open, without which the colour of a label held from
        // before would prove nothing.
        Assert.True(game.Shows(price.Button));
        Assert.NotEqual(Theme.BadText, label.Color);
        if (price.Texts is { } paidTexts)
            Assert.Equal(paidTexts.Paid, label.PlainText);
    }

    /// <summary>
    /// Four rows: the one passed to the constructor and the three boosters that the initializer
    /// adds. All of them pay in gems, as the test compares the balance with Data.diamond directly.
    /// </summary>
    public static TheoryData<Price> PricesInGems =>
        new(new Price("Lives for gems", 50, Gems, GiveGems, AtLives, "PopupLife/Gem"))
        {
            InBoosterDialog(BoosterType.DMG),
            InBoosterDialog(BoosterType.HP),
            InBoosterDialog(BoosterType.KI),
        };

    /// <summary>
    /// A refused purchase must change neither the gems nor what they would have bought, so lives
    /// and boosters are noted before the tap and compared after the store has opened.
    /// </summary>
    [Theory]
    [MemberData(nameof(PricesInGems))]
    public void Too_few_gems_buy_nothing_and_lead_to_the_store_by_OK(Price price)
    {
        using var game = price.Open();
        price.HoldExactly(price.Amount - 1);
        // Taken after Open, because AtLives empties the lives on its way to the dialog and an
        // earlier count would differ for that reason alone.
        var (lives, boosters) = (
            Lives.LifeCurrent,
            Enum.GetValues<BoosterType>().Count(type => new Booster(type).IsOwned)
        );

        game.Tap(price.Button);
        game.Until("Option");
        // The message says no more than that the store is where gems are: it offers OK, not a Go.
        Assert.Equal("OK", Assert.Single(game.VisibleLabels, label => label.ToString().Contains("/Option/")).PlainText);
        game.Tap("Option");
        // Waits for the store dialog itself, so the balances below are read once the whole path
        // has been walked.
        game.Until(() => DialogManager.Shown is PopupIAP);

        // For a price of 50 the balance must still be 49.
        Assert.Equal(price.Amount - 1, Data.diamond);
        Assert.Equal(lives, Lives.LifeCurrent);
        Assert.Equal(boosters, Enum.GetValues<BoosterType>().Count(type => new Booster(type).IsOwned));
    }

    /// <summary>
    /// Progress is added before the battle pass opens, and the dialogs are closed before the tap on
    /// Skip so that none covers it.
    /// </summary>
    static Playthrough AtSkip()
    {
        var game = DailyPlay.Start();
        Data.AddBattlePassProgress(70);
        game.OpenBattlePass();
        game.CloseDialogs();
        game.Tap("Skip");
        return game;
    }

    /// <summary>
    /// Switches the view directly instead of tapping through the menu, then waits half a second for
    /// the wheel's view to settle.
    /// </summary>
    static Playthrough AtWheel()
    {
        var game = Playthrough.AtMainMenu();
        ViewManager.SwitchView(ViewIndex.CasinoView);
        game.Wait(0.5);
        return game;
    }

    static Playthrough AtStore(string tab) => StorePlay.OnTab(tab);

    // While a chest's free opening waits, its gem price shows.
    static Playthrough AtChests()
    {
        var game = Playthrough.AtMainMenu();
        // Both timers are reset before the store opens, so the Chests tab already finds the free
        // openings waiting.
        CurrentUser.main._CommonChestSchedule.OnResetTimer();
        CurrentUser.main._EpicChestSchedule.OnResetTimer();
        game.OpenStore("Chests");
        return game;
    }

    /// <summary>
    /// The recipe picks both the tab and the stone: "Merge" taps MergeTab and Stone0, "Split" taps
    /// SplitTab and Stone1. The tutorial is marked done before the tap on Convert, so that it does
    /// not get in the way of these taps.
    /// </summary>
    static Playthrough AtStones(string recipe)
    {
        var game = Playthrough.AtMainMenu();
        Prefs.SetInt(PopupConvert.TutorialKey, TutorialView1.Done);
        // Two stones of kind 0 are what one merge takes. The row that counts stones later lowers
        // this to one, which leaves the second place at "x0".
        Data.EarnStone(0, 2, Cheat);
        game.Tap("MenuView/Convert");
        game.Tap($"{recipe}Tab");
        game.Tap($"Stone{(recipe == "Merge" ? 0 : 1)}");
        if (recipe == "Split")
            Data.EarnStone(1, 1, Cheat);
        return game;
    }

    // A stone's count sits at the foot of its card.
    static Label TakenStone(Playthrough game, string recipe, int nth) =>
        game.Find<PopupConvert>()
            .Root.SelfAndDescendants()
            .OfType<StoneAltar>()
            .Single(altar => altar.Name == $"{recipe}Altar")
            .Children.OfType<ItemStone>()
            .ElementAt(nth)
            .SelfAndDescendants()
            .OfType<Label>()
            .Single(label => label.Align == Anchor.BottomRight);

    /// <summary>
    /// Goes from a running arcade fight straight to the result view, so no fight has to be won or
    /// lost first.
    /// </summary>
    static Playthrough AtArcadeResult()
    {
        var game = Playthrough.InFight(new FightSetup { Mode = GameMode.ARCADE, StandsStill = true });
        ViewManager.SwitchView(ViewIndex.RewardView);
        game.Wait(0.5);
        return game;
    }

    static Playthrough AtLives()
    {
        var game = Playthrough.AtMainMenu();
        game.CloseDialogs();
        // Takes away exactly the lives held, so five lives become none whatever the save began
        // with.
        Lives.AddLife(-Lives.LifeCurrent);
        game.Tap("AddLives");
        return game;
    }

    static Playthrough AtConversion()
    {
        var game = Playthrough.AtMainMenu();
        Prefs.SetInt(PopupConvert.TutorialKey, TutorialView1.Done);
        // Hero 3 gets its fragments before the screen opens, so that it can be picked as the one
        // to convert from. Hero14 then goes into the slot chosen by the tap on SlotB.
        Data.AddFragment(3, 5, Cheat);
        game.Tap("MenuView/Convert");
        game.Tap("Hero3");
        game.Tap("SlotB");
        game.Tap("Hero14");
        return game;
    }

    /// <summary>
    /// A boss fight and a common level cost different things, a boss ticket and lives, yet both are
    /// started by the same Fight button, so two rows share this path.
    /// </summary>
    static Playthrough AtLevel(bool isBoss)
    {
        var game = Playthrough.AtCampaignFront(1, 0);
        if (isBoss)
            game.OpenBossFight();
        else
            game.OpenLevel(0, 6);
        return game;
    }

    /// <summary>
    /// The button's name is built from the enum's name, as in BoostHP, so renaming a BoosterType
    /// member breaks this tap.
    /// </summary>
    static Playthrough AtBooster(BoosterType type)
    {
        var game = Playthrough.AtCampaignFront(0, 6);
        game.OpenLevel(0, 6);
        game.Tap($"Boost{type}");
        return game;
    }

    static Playthrough AtRankup()
    {
        // The save is edited before the game starts, so the heroes are loaded with Teshal already
        // at level 14.
        var game = Playthrough.AtMainMenu(save =>
        {
            save[ShopView.TourKey] = TutorialView1.Done;
            save["hero.teshal.level"] = 14;
        });
        game.Tap("MenuView/Heroes");
        // Waits until the heroes' view takes taps, since the next one would fail while the view is
        // still coming in.
        game.Until(() => game.CanTap("Ladder"));
        game.Tap("Roster/Teshal");
        game.Tap("Upgrade");
        game.Tap("Option");
        game.Until("PopupRankup/Evolve");
        return game;
    }

    static Playthrough AtTalents()
    {
        var game = Playthrough.AtMainMenu();
        // Completes each level below TalentsLevel and then makes that level the current one, so
        // the feature is unlocked however the constant is changed.
        for (var level = 0; level < LockedFeature.TalentsLevel; level++)
            Data.SetCompletedLevel(level, 0, 0);
        Data.LevelCurrent = LockedFeature.TalentsLevel;
        Data.AddSlotTalentUpgrade();
        Prefs.SetInt(PopupTalent.TutorialKey, TutorialView1.Done);
        game.Tap("MenuView/Talents");
        return game;
    }

    static Playthrough AtRevive()
    {
        var game = Playthrough.InFight(save: save => save["revive.tut"] = 1);
        // The dialog opens by itself some time after the health reaches zero, hence the wait for
        // its button and no tap. The save marks the revive tutorial as seen.
        game.Player.HP = 0;
        game.Until("PopupRevive/Gem");
        return game;
    }
}
