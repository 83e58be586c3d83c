/*
 * Tests the piggy bank, which fills with gems and pays them out when smashed at its full mark,
 * then moves on to the next tier. The tests write the score straight into PiggybankData and check
 * the payout, the texts and the level from which the bank opens, both from the menu and from a
 * result panel.
 */
namespace Varkune.Tests;

public sealed class PiggyBankTests
{
    /// <summary>
    /// Tier 0 is full at 2,500, so 2,499 pays nothing and keeps its mark. A full one pays 2,500 and
    /// the next mark is 5,200; tier 2 pays 10,000 and goes back round to 2,500.
    /// </summary>
    [Theory]
    [InlineData(0, 2499, 0, 2500)]
    [InlineData(0, 2500, 2500, 5200)]
    [InlineData(2, 10000, 10000, 2500)]
    public void Only_a_full_bank_breaks_and_moves_to_the_next_tier(int tier, int saved, int paid, int nextFull)
    {
        using var game = DailyPlay.Start();
        var data = DataManager.I;
        (data.LevelCurrent, data.PiggybankData.iRank) = (2, tier);
        // The tier is in place before the reset, and the score is written after it so that the
        // reset cannot change it.
        data.ResetPiggyBank();
        data.PiggybankData.isScore = saved;
        data.SavePiggyBankData();
        game.Tap("PiggyBank");

        game.Tap("Smash");
        game.TakeReward(DialogIndex.DialogBigBank);
        Assert.Equal(paid > 0, game.VisibleTexts.Contains("Complete"));
        game.Restart();

        Assert.Equal((paid, nextFull), (DataManager.I.diamond, DataManager.I.PiggybankData.isScoreFull));
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void A_result_popups_bank_groups_its_thousands_and_asks_the_banks_own_rule_before_it_opens(
        int level,
        bool opens
    )
    {
        using var game = DailyPlay.Start();
        (DataManager.I.LevelCurrent, GameManager.I.gameMode) = (level, GameMode.VERSUS);
        // A panel that would save from the first level, so that only the bank's rule can keep it shut.
        var result = new UiLayer("Result", UiOrder.Screens + 1);
        DataManager.I.PiggybankData.isScore = 1250;
        PiggyPanel.AddTo(result, firstLevel: 0).GetPiggyBank();
        // The panel needs this long to fill before its text shows the final amount.
        game.Wait(PiggyPanel.FillSeconds);
        Assert.Contains("1,250/2,500", game.VisibleTexts);

        game.Tap("Result/PiggyBank");
        game.Wait(0.5);

        Assert.Equal(opens, DialogManager.Shown is PopupPiggybank);
        // The locked notice and the bank exclude each other: level 1 brings the notice, level 2
        // the bank.
        Assert.Equal(!opens, game.VisibleTexts.Contains(LockedFeature.PiggyBank.Notice));
    }

    [Fact]
    public void The_bank_groups_its_thousands_as_every_other_figure_does()
    {
        using var game = DailyPlay.Start();
        var data = DataManager.I;
        data.LevelCurrent = 2;
        data.PiggybankData.isScore = 1250;
        data.SavePiggyBankData();

        game.Tap("PiggyBank");
        game.Wait(1.5);

        Assert.Contains("1,250", game.VisibleTexts);
        Assert.Contains("2,500", game.VisibleTexts);
    }

    /// <summary>
    /// An untouched bank holds 500, and the key adds 1,000 when debugging.
    /// </summary>
    [Theory]
    [InlineData(false, 500)]
    [InlineData(true, 1500)]
    public void The_filling_key_works_only_when_debugging(bool debug, int saved)
    {
        using var game = DailyPlay.Start(new PlaythroughOptions { Debug = debug });
        DataManager.I.LevelCurrent = 2;
        game.Tap("PiggyBank");

        game.Press(Key.K);

        Assert.Equal(saved, DataManager.I.PiggybankData.isScore);
    }
}
