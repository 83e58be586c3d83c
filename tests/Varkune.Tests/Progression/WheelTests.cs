/*
 * Plays the prize games through a simulated playthrough and compares the balances in DataManager
 * before and after: the casino view's wheel, the lucky cards after a win and the wheel offered
 * after a loss. Tests of the casino wheel start in AtWheel; the others start in a fight and either
 * knock out the opponent or switch the spin panel on directly. WheelOf and Featured read the live
 * scene, so what they return changes as the game moves on. Restart stands for closing and
 * reopening the game, and a prize must survive it without being paid twice.
 */
using SkiaSharp;

namespace Varkune.Tests;

public sealed class WheelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_wheel_stops_on_the_slot_that_it_pays_and_cannot_be_left_while_it_turns(int seed)
    {
        using var game = AtWheel(seed: seed);
        game.Tap("FreeSpin");
        // Escape is pressed while the wheel turns, and the empty list of tappable controls then
        // shows that neither the key nor a button offers a way out.
        game.Press(Key.Escape);
        Assert.Empty(game.Tappable);

        // The slot is read at 5.6 seconds and the prize 3 seconds later, so the payout is compared
        // with where the pointer stands, not with a result the wheel reports.
        game.Wait(5.6);
        var slot = WheelOf(game).SlotUnderPointer;
        game.Wait(3);
        game.CloseDialogs();

        // Even slots pay 50 diamonds and odd ones a single ticket: slot 4 must give (50, 0) and
        // slot 3 must give (0, 1).
        Assert.Equal(slot % 2 == 0 ? (50, 0) : (0, 1), (DataManager.I.diamond, DataManager.I.ticket_spin));
        Assert.False(game.CanTap("FreeSpin"));
    }

    /// <summary>
    /// At 1 second the wheel is still turning; 6.2 seconds is past the moment at which the first
    /// test reads it as stopped. Closing the game at either point must give the same result.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(6.2)]
    public void A_paid_spin_pays_once_when_the_game_is_closed(double seconds)
    {
        using var game = AtWheel();
        DataManager.I.AddZeni(5000, "test");

        game.Tap("CoinSpin");
        game.Wait(seconds);
        game.Restart();

        Assert.Equal(0, DataManager.I.zeni);
        // Weighing a ticket as 50 diamonds makes both kinds of slot equal, so the check needs no
        // knowledge of the slot. One payment gives 50 + 0 or 0 + 50; a lost prize would give 0 and
        // a double one 100.
        Assert.Equal(50, DataManager.I.diamond + 50 * DataManager.I.ticket_spin);
    }

    [Theory]
    [InlineData("CoinSpin")]
    [InlineData("TenSpins")]
    public void One_too_few_spends_nothing_and_opens_the_store(string button)
    {
        using var game = AtWheel();
        // Each balance is one short of its price, 5000 coins for one spin and 450 diamonds for
        // ten, so the same setup serves both buttons.
        DataManager.I.AddZeni(4999, "test");
        DataManager.I.AddDiamond(449, "test");

        game.Tap(button);

        Assert.Equal(
            (4999, 449, DialogIndex.PopupIAP),
            (DataManager.I.zeni, DataManager.I.diamond, DialogManager.Shown?.dialogID)
        );
    }

    [Fact]
    public void The_ten_draw_pays_ten_slots_tickets_included()
    {
        using var game = AtWheel();
        DataManager.I.AddDiamond(450, "test");

        game.Tap("TenSpins");
        // Restarting straight after the tap means that the ten prizes have to be paid without the
        // wheel being watched to its end.
        game.Restart();

        Assert.True(DataManager.I.ticket_spin > 0);
        // Ten slots at 50 each make 500, for example 300 diamonds and 4 tickets. The 450 paid must
        // be gone too, or the sum would be 950.
        Assert.Equal(500, DataManager.I.diamond + 50 * DataManager.I.ticket_spin);
    }

    [Fact]
    public void The_fifth_video_spin_is_the_days_last()
    {
        using var game = AtWheel();
        // Four spins are written into the day's counter beforehand, so one real spin reaches the
        // limit of five.
        Prefs.SetInt(DailyKeys.WheelSpins, 4);

        game.Tap("VideoSpin");
        game.WatchAdvert();
        // After 70 seconds and with the dialogs closed, neither a turning wheel nor a covering
        // dialog can be what refuses the next tap.
        game.Wait(70);
        game.CloseDialogs();

        Assert.Contains("5/5", game.VisibleTexts);
        Assert.False(game.CanTap("VideoSpin"));
    }

    [Fact]
    public void Ten_tickets_unlock_the_featured_hero_and_the_wheel_then_features_the_next_one()
    {
        using var game = AtWheel();
        DataManager.I.AddTicketSpin(9, "test");
        Assert.False(game.CanTap("UnlockHero"));
        DataManager.I.AddTicketSpin(1, "test");
        // The hero has to be noted before the tap, because the panel moves on to another one once
        // this one is unlocked.
        var won = Featured(game);

        game.Tap("UnlockHero");
        game.CloseDialogs();

        // Ten tickets are spent, leaving 0, and two heroes are unlocked: the one a new game starts
        // with and the one just won.
        Assert.Equal((0, 2), (DataManager.I.ticket_spin, ConfigDataManager.Heroes.Count(hero => hero.getUnlocked())));
        var next = Featured(game);
        Assert.NotEqual(won, next);
        Assert.False(next!.getUnlocked());

        // One pass for each hero is more than the locked ones need, so the loop must run out of
        // heroes to feature. The later passes find none and just add tickets.
        foreach (var hero in ConfigDataManager.Heroes)
        {
            DataManager.I.AddTicketSpin(10, "test");
            if (Featured(game) is { } featured)
            {
                game.Tap("UnlockHero");
                game.CloseDialogs();
                Assert.True(featured.getUnlocked());
            }
        }

        Assert.Null(Featured(game));
        Assert.False(game.Shows("FiguresAt"));
    }

    [Fact]
    public void The_featured_figures_are_those_that_the_hero_has_at_the_rank_and_level_they_name()
    {
        using var game = AtWheel();
        var hero = Featured(game)!;
        var (rank, cap) = (hero.getRank(), hero.getMaxLevel_RankCurrent());
        // These texts are kept from before the unlock, since the wheel shows another hero's
        // figures afterwards. They are later searched for each figure that the hero panel shows at
        // the same rank and level.
        var onWheel = game.VisibleTexts;
        Assert.Contains($"At rank {rank}, level {cap}", onWheel);

        DataManager.I.AddTicketSpin(10, "test");
        game.Tap("UnlockHero");
        game.CloseDialogs();
        HeroPanel.ShowAtRankCap(game, hero);

        Assert.All(HeroPanel.Figures(game), figure => Assert.Contains(figure, onWheel));
    }

    [Fact]
    public void After_a_first_win_one_lucky_card_is_free_and_the_next_needs_a_whole_video()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        game.KnockOutOpponent();
        game.Until(() => game.CanTap("Card0/Open"));
        game.Press(Key.Escape);
        Assert.False(InGameManager.I.pause);

        game.Tap("Card0/Open");
        Assert.False(game.CanTap("Card0/Open"));
        game.CloseDialogs();
        // The second card opens an advert, and leaving that early must add nothing: the total
        // stays at the 2 fragments of the free card.
        game.Tap("Card1/Open");
        game.CloseAdvert();
        Assert.Equal(2, AllFragments());

        game.Tap("Card1/Open");
        game.WatchAdvert();
        game.CloseDialogs();
        // The total includes the first card's 2 fragments, so the second card may bring from 3 to
        // 7.
        Assert.InRange(AllFragments(), 5, 9);
        game.Tap("Done");
        game.Until(() => !InGameGUI.I.objLuckyCard.ActiveSelf);
    }

    [Fact]
    public void The_spin_after_a_loss_counts_for_the_day_and_pays_even_if_the_game_is_closed()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        // Switching the panel on directly spares the test from losing a fight first.
        InGameGUI.I.objFreeSpin.SetActive(true);

        game.Tap("VideoSpin");
        game.WatchAdvert();
        // Both ways of declining are tried during the spin, and neither may stop the wheel or
        // pause the fight.
        game.Tap("Cancel");
        game.Press(Key.Escape);
        game.Wait(1);
        Assert.False(InGameManager.I.pause);
        Assert.True(WheelOf(game).isSpinning);
        game.Restart();

        int[] balances =
        [
            DataManager.I.zeni,
            DataManager.I.diamond,
            DataManager.I.commonkey,
            DataManager.I.epickey,
            AllFragments(),
        ];
        // The kind of prize is left to chance, so the test asks that exactly one of the balances
        // has risen from zero; no prize or two kinds at once would fail.
        Assert.Single(balances, balance => balance > 0);
        Assert.Equal(1, Prefs.GetInt(DailyKeys.FreeSpins));
    }

    [Fact]
    public void The_back_key_declines_the_spin_after_a_loss()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        InGameGUI.I.objFreeSpin.SetActive(true);

        game.Press(Key.Escape);
        game.Wait(1);

        Assert.False(InGameGUI.I.objFreeSpin.ActiveSelf || InGameManager.I.pause);
    }

    static int AllFragments() => ConfigDataManager.Heroes.Sum(hero => DataManager.I.GetFragment(hero.Id));

    // A square cut of a portrait would show its corners on the round wheel.
    [Fact]
    public void The_spin_after_a_loss_frames_its_hero_prizes_in_round_medallions()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        InGameGUI.I.objFreeSpin.SetActive(true);
        game.Wait(1);

        var slots = game.World.Assets.Shared<RewardConfig[]>("Offers/FreeSpin");
        var heroes = Enumerable.Range(0, slots.Length).Where(i => slots[i].currencyType == CurrencyType.FRAGMENT);
        // Without this check the loop below would pass untested if no slot paid fragments.
        Assert.NotEmpty(heroes);
        foreach (var slot in heroes)
        {
            var icon = Assert.Single(
                game.World.Graph.Nodes.OfType<Image>(),
                image =>
                    image.ActiveInHierarchy
                    && image.ToString().EndsWith($"PopupFreeSpin/Content/Wheel/Icon/Slot{slot}/Icon")
            );
            Assert.Equal(0, CornerAlpha(icon.Sprite!));
        }

        // Returns the strongest alpha near the four corners, so 0 means that all of them are
        // transparent. The sprite is stretched to 64 by 64 pixels whatever its size, and the
        // samples lie 2 pixels in from each edge, at 2 and 63 - 2 = 61.
        static byte CornerAlpha(Sprite sprite)
        {
            using var bitmap = new SKBitmap(64, 64);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Scale(64 / sprite.Size.X, 64 / sprite.Size.Y);
                sprite.Paint(canvas);
            }

            return Math.Max(
                Math.Max(bitmap.GetPixel(2, 2).Alpha, bitmap.GetPixel(61, 2).Alpha),
                Math.Max(bitmap.GetPixel(2, 61).Alpha, bitmap.GetPixel(61, 61).Alpha)
            );
        }
    }

    /// <summary>
    /// Single throws unless exactly one wheel is active, so a test fails here if its wheel is not
    /// open.
    /// </summary>
    static PrizeWheel WheelOf(Playthrough game) =>
        game.World.Graph.Nodes.OfType<PrizeWheel>().Single(wheel => wheel.ActiveInHierarchy);

    // The hero whose name the wheel's panel shows, if it shows one.
    static HeroDataRecord? Featured(Playthrough game) =>
        ConfigDataManager.Heroes.SingleOrDefault(hero => game.VisibleTexts.Contains(hero.name));

    /// <summary>
    /// The caller owns the returned playthrough and must dispose of it. The half second lets the
    /// casino view come up before the first tap.
    /// </summary>
    static Playthrough AtWheel(int seed = 0)
    {
        var game = Playthrough.AtMainMenu(options: new() { Seed = seed });
        ViewManager.SwitchView(ViewIndex.CasinoView);
        game.Wait(0.5);
        return game;
    }
}
