/*
 * Tests the battle pass from single purchases up to a month of daily play. Points come from
 * AddBattlePassProgress, a gem skip or claimed missions, and every 50 reach another node with a
 * free and a premium reward. The two Owned overloads translate a gift into the balance it should
 * raise, so a test can compare the amounts before and after collecting. The month-long test
 * repeats one day's routine and restarts a day later each time, so its checks depend on what
 * earlier days left behind.
 */
namespace Varkune.Tests;

public sealed class BattlePassTests
{
    [Theory]
    [InlineData(120, "20/50", true)]
    [InlineData(520, "20/50", true)]
    [InlineData(1000, "50/50", false)]
    public void The_bar_is_full_and_skipping_ends_only_at_the_last_node(int points, string bar, bool canSkip)
    {
        using var game = DailyPlay.Start();
        // A pass shows 50 points with nothing added, so this brings the total to exactly the given
        // points. 120 is two nodes and 20 over, hence 20/50; 1000 is the last of the 20 nodes,
        // where the bar stays at 50/50 rather than starting again at 0.
        DataManager.I.AddBattlePassProgress(points - 50);

        game.OpenBattlePass();
        game.CloseDialogs();

        Assert.Contains(bar, game.VisibleTexts);
        Assert.Equal(canSkip, game.CanTap("Skip"));
    }

    /// <summary>
    /// A skip is worth one node, 50 points on top of the first 50. One gem short, neither gems nor
    /// points change.
    /// </summary>
    [Theory]
    [InlineData(199, 199, 50)]
    [InlineData(200, 0, 100)]
    public void A_skip_takes_two_hundred_gems_or_nothing(int gems, int gemsLeft, int points)
    {
        using var game = DailyPlay.Start();
        DataManager.I.AddDiamond(gems, DataManager.CheatLocation);
        game.OpenBattlePass();
        game.CloseDialogs();

        game.Tap("Skip");
        game.Tap("BuySkip");

        Assert.Equal((gemsLeft, points), (DataManager.I.diamond, DataManager.I.GetBattlePassProgress()));
    }

    [Fact]
    public void Every_reward_of_a_full_premium_pass_is_collected_once()
    {
        using var game = DailyPlay.Start();
        DataManager.I.AddBattlePassProgress(950);
        game.OpenBattlePass();
        game.CloseDialogs();
        // With 950 added to the first 50 the last node is reached, so only the missing purchase
        // can keep its premium reward shut.
        Assert.False(game.CanTap("Node19/Premium/Collect"));
        game.Tap("BuyPass");
        game.Tap("Buy");

        foreach (var (id, node) in ConfigBattlePass.Current.giftNodes.Index())
        foreach (var (row, gift) in new[] { ("Free", node.freeGift), ("Premium", node.passGift) })
        {
            // A gift without a balance of its own gives null here. The sum below is then null as
            // well and its comparison proves nothing, so the reward dialog is checked instead.
            var before = Owned(gift.gift);
            game.Tap($"Node{id}/{row}/Collect");
            if (before is null)
                Assert.Equal(DialogIndex.PopupShowReward, DialogManager.Shown?.dialogID);
            game.TakeReward();
            Assert.Equal(before + gift.value, Owned(gift.gift));
        }

        Assert.False(PassStanding.HasRewardWaiting);
    }

    [Fact]
    public void Thirty_days_bring_each_days_gift_fresh_missions_and_a_new_season_every_eleventh()
    {
        using var game = Playthrough.FirstLaunch(save => save[BootGameManager.FirstLaunchOverKey] = 1);
        game.Restart();
        // Thirty days pass two season changes, at day 11 and day 22, and the end of the 28-day
        // gift list, after which its last week repeats: day 28 takes item 21 and day 29 item 22.
        for (var day = 0; day < 30; day++)
        {
            var gift = ConfigGifts.Current.dailyItems[day < 28 ? day : day - 7].AsGift();
            var before = Owned(gift);
            game.Until(() => DataManager.I.isCollectDailyGift);
            game.TakeReward();
            if (gift is not null)
                Assert.Equal(before + gift.Value.value, Owned(gift));

            DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.STORY_MODE_NORMAL, 5);
            game.OpenMissions();
            game.Tap("Mission_LOGIN/Claim");
            game.Tap("Mission_STORY_MODE_NORMAL/Claim");
            game.Wait(1.3);
            game.Tap("Milestone0");
            Assert.Equal(DialogIndex.BuyZeniDialog, DialogManager.Shown?.dialogID);
            game.TakeReward();
            game.Tap("MissionSheet/Close");

            game.OpenBattlePass();
            Assert.Equal(DialogIndex.PopupPremiumPass, DialogManager.Shown?.dialogID);
            game.CloseDialogs();
            // The two missions bring 30 points a day on top of a season's first 50: 80 on day 0,
            // 380 on day 10, and 80 again on day 11. The first free reward can be taken only on a
            // season's first day, because it is collected right below.
            Assert.Equal(50 + 30 * (day % 11 + 1), DataManager.I.GetBattlePassProgress());
            Assert.Equal(day % 11 == 0, PassStanding.CanTake(0, isPass: false));
            if (day % 11 == 0)
                game.Tap("Node0/Free/Collect");
            game.Restart(DailyPlay.NextDay);
        }

        Assert.True(ConfigDataManager.Heroes[2].getUnlocked());
        Assert.Equal(3, ConfigDataManager.Heroes.Count(hero => hero.getUnlocked()));
        Assert.InRange(DataManager.I.GetFragment(2), 20, 39);
    }

    static int? Owned(GiftItem? gift) =>
        gift?.itemType switch
        {
            CurrencyType.ZENIE => DataManager.I.zeni,
            CurrencyType.GEM => DataManager.I.diamond,
            CurrencyType.KEY_COMMON => DataManager.I.commonkey,
            CurrencyType.KEY_EPIC => DataManager.I.epickey,
            CurrencyType.STONE => DataManager.I.GetStone(gift.Value.itemLevel),
            _ => null,
        };

    /// <summary>
    /// A pass gift names no stone kind or hero, so those two are summed over all of them and the
    /// gain shows wherever it lands.
    /// </summary>
    static int? Owned(EBattlePassGift gift) =>
        gift switch
        {
            EBattlePassGift.COIN => DataManager.I.zeni,
            EBattlePassGift.GEM => DataManager.I.diamond,
            EBattlePassGift.COMMON_KEY => DataManager.I.commonkey,
            EBattlePassGift.EPIC_KEY => DataManager.I.epickey,
            EBattlePassGift.TICKET => DataManager.I.ticket_spin,
            EBattlePassGift.STONE => Enumerable.Range(0, GameConfig.StoneKinds).Sum(DataManager.I.GetStone),
            EBattlePassGift.FRAGMENT => ConfigDataManager.Heroes.Sum(hero => DataManager.I.GetFragment(hero.Id)),
            _ => null,
        };
}
