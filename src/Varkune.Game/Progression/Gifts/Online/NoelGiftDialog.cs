/*
 * Shows a scrolling row of gifts for play time above a row of twins for videos. BuildPage creates
 * both rows and must run before Setup, which sets the states and scrolls to the next gift. Each
 * item gets ItemRefresh as its callback, so taking one gift updates the others too. The states are
 * worked out here from saved progress; an item changes its own only when its countdown ends.
 */
namespace Varkune.Game.Progression;

/// <summary>Gifts that open one after another with play time, and their twins for a video each.</summary>
public sealed class NoelGiftDialog() : GiftPage("Gifts.Title.ONLINE")
{
    const float Gap = 22;

    ItemOnlineReward[] itemOnlineRewards = [];
    ItemOnlineReward[] itemOnlineRewardsVideo = [];
    ScrollView timedRow = null!;

    /// <summary>
    /// An index, not a count: at 0, gift 0 is already taken, so only a value below 0 means that
    /// none is.
    /// </summary>
    static int LastCollected => DataManager.I.get_online_reward_counter;

    public override void Setup(DialogParams? dialogParams)
    {
        // Comes first, so that the states below are read after any reset for the new day.
        DataManager.I.CheckResetNewDay();
        ItemRefresh();
        // After the last gift, the next index would lie outside the array: with 6 gifts, 5 + 1 is
        // held at 5.
        timedRow.Offset = timedRow.OffsetOf(
            itemOnlineRewards[Math.Clamp(LastCollected + 1, 0, itemOnlineRewards.Length - 1)]
        );
    }

    public void ItemRefresh()
    {
        foreach (var (id, gift) in itemOnlineRewards.Index())
            gift.OnShow(TimedState(id));
        foreach (var (id, twin) in itemOnlineRewardsVideo.Index())
            twin.OnShow(TwinState(id));
    }

    protected override void BuildPage(Widget page)
    {
        var gifts = ConfigGifts.Current;
        DayCountdown.AddTo(page, DayCountdown.UntilReset);
        page.AddLabel("Online.Timed", Theme.Medium.Golden(), 440, 32).Aligned(Anchor.Left).At(Anchor.TopLeft, 2, 0);
        timedRow = new ScrollView(page, Axis.Horizontal, "Timed").Sized(Width + 16, 224).At(Anchor.Top, 0, -32);
        timedRow.Content.AsRow(Gap, 8);
        itemOnlineRewards =
        [
            .. gifts.timedGifts.Select(
                (gift, id) => new ItemOnlineReward(timedRow.Content, id, gift, isVideo: false, ItemRefresh)
            ),
        ];

        page.AddLabel("Online.Twins", Theme.Medium.Golden(), Width, 32)
            .Aligned(Anchor.Left)
            .At(Anchor.BottomLeft, 2, 210);
        var twins = page.AddGroup("Twins").AsRow(Gap).At(Anchor.BottomLeft);
        itemOnlineRewardsVideo =
        [
            .. gifts.videoGifts.Select((gift, id) => new ItemOnlineReward(twins, id, gift, isVideo: true, ItemRefresh)),
        ];
    }

    /// <summary>
    /// With LastCollected at 1, gifts 0 and 1 are collected, 2 counts down or is ready, and 3
    /// onwards wait.
    /// </summary>
    static ItemOnlineReward.ItemState TimedState(int id) =>
        (id - LastCollected) switch
        {
            <= 0 => ItemOnlineReward.ItemState.COLLECTED,
            1 when ItemOnlineReward.SecondsLeft > 0 => ItemOnlineReward.ItemState.TIMER_COUNTDOWN,
            1 => ItemOnlineReward.ItemState.WAIT_COLLECT,
            _ => ItemOnlineReward.ItemState.WAIT_COUNTDOWN,
        };

    static ItemOnlineReward.ItemState TwinState(int id)
    {
        // Twins open in order, each after the one before was taken.
        if (id > 0 && !StoredFlag.Get(DailyKeys.OnlineGift(id - 1)))
            return ItemOnlineReward.ItemState.WAIT_COUNTDOWN;
        if (StoredFlag.Get(DailyKeys.OnlineGift(id)))
            return ItemOnlineReward.ItemState.COLLECTED;
        // With LastCollected at 2 and a video counter of at most 2, twin 2 is ready without a
        // wait, while twin 3 follows the timer of gift 3.
        return id > LastCollected || DataManager.I.get_online_reward_counter_video > LastCollected
            ? TimedState(id)
            : ItemOnlineReward.ItemState.WAIT_COLLECT;
    }
}
