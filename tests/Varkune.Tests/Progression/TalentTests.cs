/*
 * Plays the talent wheel: what a spin costs, which talent it raises, and what happens when it is
 * refused, interrupted or free. AtWheel opens the dialog with a set number of slots and coins, and
 * UntilAtRest waits for the turning to end. Results are read as differences in the talent levels
 * and the coin balance, beside the texts that the player sees. The interruption test also reads
 * the stored record and the debt that a spin leaves, because the payout has to survive the end of
 * the game.
 */
namespace Varkune.Tests;

public sealed class TalentTests
{
    const string SpinButton = "PopupTalent/Upgrade";
    const int FirstPrice = 1000;

    static int[] Levels => [.. Enum.GetValues<ETalent>().Select(DataManager.I.GetTalentLevel)];
    /// <summary>
    /// Each talent counts from NotLearnt, so a new save gives 0 and each upgrade adds 1.
    /// </summary>
    static int LevelsGained => Levels.Sum(level => level - TalentData.NotLearnt);

    [Fact]
    public void Every_spin_costs_its_price_and_raises_the_talent_that_the_wheel_stops_on()
    {
        using var game = AtWheel(slots: 6, coins: 20_000);
        for (var spin = 0; spin < 6; spin++)
        {
            // Levels builds a new array at each read, so raising an entry of expected below does
            // not touch the game.
            var (expected, coins) = (Levels, DataManager.I.zeni);
            game.Tap(SpinButton);
            game.Until(() => DataManager.I.GetTalentUpgradeCount() > spin);
            game.Wait(0.5);

            var wheel = game.Find<PopupTalent>().Root.Children.Single(child => child.Name == "Wheel");
            // The cell that the wheel stopped on is the only one enlarged beyond 1.1, and this is
            // how the test learns the random result.
            var lit = Assert.Single(wheel.Children.OfType<TalentNode>(), cell => cell.LocalScale.X > 1.1f);
            expected[(int)lit.talent]++;
            Assert.Equal(expected, Levels);
            // The price climbs by 250 a spin, from 1,000 to 2,250 for the sixth, which makes 9,750
            // of the 20,000 coins.
            Assert.Equal(coins - FirstPrice - 250 * spin, DataManager.I.zeni);
            Assert.Contains(TalentInfo.Of(lit.talent).Title.ToUpperInvariant(), game.VisibleTexts);
            UntilAtRest(game);
            if (spin == 0)
                Assert.Contains("Upgraded once", game.VisibleTexts);
        }

        Assert.Contains("Upgraded 6 times", game.VisibleTexts);
    }

    [Fact]
    public void A_turning_wheel_takes_no_second_spin_and_cannot_be_left()
    {
        using var game = AtWheel(slots: 2, coins: 5000);

        game.Tap(SpinButton);
        game.Tap(SpinButton);
        game.Tap("PopupTalent/Back");
        game.Press(Key.Escape);
        // The talents' own buttons are closed as well while the wheel turns.
        Assert.False(game.CanTap(nameof(ETalent.POWER)));
        UntilAtRest(game);

        // There were slots and coins for a second spin, so a single gain and 4,000 coins left show
        // that the second tap was ignored.
        Assert.Equal((1, 4000), (LevelsGained, DataManager.I.zeni));
        game.Press(Key.Escape);
        Assert.Null(DialogManager.Shown);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void A_spin_pays_once_however_the_game_ends(bool crashes, bool hasStopped)
    {
        using var game = AtWheel(slots: 2, coins: FirstPrice);
        game.Tap(SpinButton);
        // Without hasStopped the condition holds at once and the game ends in mid-turn; with it,
        // the test first waits for the talent to rise.
        game.Until(() => !hasStopped || LevelsGained == 1);
        game.Step();
        var stored = game.World.Store;
        // Read before the game is disposed of. The -1 tells a missing debt from a stored 0.
        var (record, owed) = (stored.GetString("varkune.talen.data"), stored.GetInt("varkune.talen.owed", -1));

        if (crashes)
        {
            game.Dispose();
            // A crash is played as a new game that knows only what the store held at that moment.
            using var next = Playthrough.AtMainMenu(save =>
            {
                save["varkune.talen.data"] = record;
                if (owed >= 0)
                    save["varkune.talen.owed"] = owed;
            });
            AssertPaidOnce(next);
        }
        else
        {
            game.Restart();
            Assert.Equal(0, DataManager.I.zeni);
            AssertPaidOnce(game);
        }

        static void AssertPaidOnce(Playthrough run)
        {
            Assert.Equal(1, LevelsGained);
            // A second restart shows that a debt once paid is not paid again.
            run.Restart();
            Assert.Equal((1, 1), (LevelsGained, DataManager.I.GetTalentUpgradeCount()));
        }
    }

    [Fact]
    public void The_guided_first_spin_is_free()
    {
        using var game = AtWheel(slots: 1, coins: 0, isGuided: true);

        game.Until("Guide/Upgrade");
        Assert.Contains("Free", game.VisibleTexts);
        game.Tap("Guide/Upgrade");
        UntilAtRest(game);

        Assert.Equal((1, 0), (LevelsGained, DataManager.I.zeni));
        Assert.Equal(TutorialView1.Done, Prefs.GetInt(PopupTalent.TutorialKey));
        // The free spin still counts towards the price, so the next one costs 1,000 + 250.
        Assert.Contains("1,250", game.VisibleTexts);
    }

    [Fact]
    public void Without_a_spin_left_the_button_names_the_level_to_win()
    {
        using var game = AtWheel(slots: 0, coins: 5000);

        game.Tap(SpinButton);
        game.Wait(0.5);

        Assert.Contains("Completed level 6 Chapter 1", game.VisibleTexts);
        Assert.False(game.Find<PopupTalent>().isSpin);
        Assert.Equal(5000, DataManager.I.zeni);
    }

    [Fact]
    public void Too_few_coins_open_the_store_and_spend_nothing()
    {
        using var game = AtWheel(slots: 1, coins: FirstPrice - 1);

        game.Tap(SpinButton);

        Assert.Equal(DialogIndex.PopupIAP, DialogManager.Shown?.dialogID);
        // After the restart the level and the coins are unchanged, so the refused spin left no
        // debt behind.
        game.Restart();
        Assert.Equal((0, FirstPrice - 1), (LevelsGained, DataManager.I.zeni));
    }

    [Theory]
    [InlineData(ETalent.STRENGTH, "0", "50")]
    [InlineData(ETalent.RECOVER, "30%", "35%")]
    [InlineData(ETalent.DMG_BOOSTER, "20%", "23%")]
    [InlineData(ETalent.HP_BOOSTER, "30%", "34%")]
    [InlineData(ETalent.SKILL_SPECIAL, "5s", "4.75s")]
    [InlineData(ETalent.SKILL_ULTIMATE, "10s", "9.5s")]
    // Where a language writes a decimal comma, so do its seconds.
    [InlineData(ETalent.SKILL_SPECIAL, "5s", "4,75s", "BDN")]
    [InlineData(ETalent.SKILL_ULTIMATE, "10s", "9,5s", "VietNam")]
    [InlineData(ETalent.SKILL_SPECIAL, "5s", "4.75s", "Japan")]
    public void The_result_and_the_tooltip_show_the_same_figure(
        ETalent talent,
        string before,
        string after,
        string language = "English"
    )
    {
        using var game = AtWheel(slots: 1, coins: FirstPrice, language: language);
        // With every other talent at its highest level, the wheel can only raise the one under
        // test.
        foreach (var other in Enum.GetValues<ETalent>().Except([talent]))
        {
            while (!ConfigDataManager.configTalentData.IsTalentMaxLevel(other))
            {
                // Each upgrade is given a slot of its own first.
                DataManager.I.AddSlotTalentUpgrade();
                DataManager.I.UpgradeTalent(other);
            }
        }

        DataManager.I.AddZeni(50_000, DataManager.CheatLocation);
        game.Tap(SpinButton);
        UntilAtRest(game);
        Assert.Contains(before, game.VisibleTexts);
        Assert.Contains(after, game.VisibleTexts);

        // Texts already on the screen are set aside, so the figure must be found in what the
        // tooltip adds. It is sought in capitals, as 4.75S.
        var shown = game.VisibleTexts.ToList();
        game.Tap(talent.ToString());
        game.Wait(0.5);
        Assert.Contains(game.VisibleTexts.Except(shown), text => text.Contains(after.ToUpperInvariant()));
    }

    [Fact]
    public void The_cooldowns_that_the_wheel_quotes_are_every_heros()
    {
        using var game = Playthrough.AtMainMenu();

        var sheets = ConfigDataManager.Heroes.Select(hero => CharacterInfo.LoadHero(hero.getLevelData()));

        // These are the 5s and 10s that the wheel shows before an upgrade; a hero with other
        // cooldowns would make that figure wrong.
        Assert.All(sheets, sheet => Assert.Equal((5f, 10f), (sheet.coolDownVorla, sheet.coolDownUltra)));
    }

    static Playthrough AtWheel(int slots, int coins, bool isGuided = false, string language = "English")
    {
        var game = Playthrough.AtMainMenu(options: new PlaythroughOptions { Language = language });
        for (var level = 0; level < LockedFeature.TalentsLevel; level++)
            DataManager.I.SetCompletedLevel(level, 0, 0);
        DataManager.I.LevelCurrent = LockedFeature.TalentsLevel;
        // Adds the difference to the present balance, which may be negative, so that the test
        // starts with exactly the coins it asked for.
        DataManager.I.AddZeni(coins - DataManager.I.zeni, DataManager.CheatLocation);
        for (var i = 0; i < slots; i++)
            DataManager.I.AddSlotTalentUpgrade();
        // Set before the dialog opens: Due brings up the guide with its free spin, and Done leaves
        // an ordinary paid wheel.
        Prefs.SetInt(PopupTalent.TutorialKey, isGuided ? TutorialView1.Due : TutorialView1.Done);
        game.Tap("MenuView/Talents");
        return game;
    }

    static void UntilAtRest(Playthrough game) => game.Until(() => !game.Find<PopupTalent>().isSpin);
}
