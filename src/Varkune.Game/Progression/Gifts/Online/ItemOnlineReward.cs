/*
 * Runs one gift tile from waiting to collected. NoelGiftDialog picks the state and passes it to
 * OnShow, which dresses the tile; a ticker calls OnUpdate to redraw the countdown and to open the
 * gift when time is up. Collecting shows the claim dialog, records the progress and ends in
 * BookCollected, whose onCollected callback lets the dialog work out all states again.
 */
namespace Varkune.Game.Progression;

/// <summary>One gift for play time, or its twin for a video.</summary>
public sealed partial class ItemOnlineReward : Widget
{
    const int WaitSeconds = 240;
    /// <summary>
    /// Multiplied by MapCurrent and added to the base value: at 3, a gift of 1000 coins becomes
    /// 1000 + 3 * 500 = 2500.
    /// </summary>
    const int CoinsPerChapter = 500;
    const int GemsPerChapter = 20;
    const string Location = "ItemOnlineReward";

    readonly int id;
    readonly GiftItem baseGift;
    readonly Action onCollected;
    ItemState itemState;
    /// <summary>
    /// The seconds now on the label, so that its text is rewritten only when they change; null
    /// before the first update.
    /// </summary>
    int? shownSeconds;

    public ItemOnlineReward(Node parent, int id, GiftItem baseGift, bool isVideo, Action onCollected)
        : base(isVideo ? $"Twin{id}" : $"Gift{id}", parent)
    {
        (this.id, this.baseGift, this.onCollected) = (id, baseGift, onCollected);
        Build(isVideo);
        Add(new Ticker(OnUpdate));
    }

    public enum ItemState
    {
        COLLECTED,
        TIMER_COUNTDOWN,
        WAIT_COLLECT,
        WAIT_COUNTDOWN,
    }

    /// <summary>The play time until the next gift opens.</summary>
    public static int SecondsLeft => WaitSeconds - TrueTime.main.time_get_online_reward;

    /// <summary>Coins and gems grow with the campaign.</summary>
    GiftItem Gift =>
        baseGift with
        {
            value =
                baseGift.value
                + DataManager.I.MapCurrent
                    * baseGift.itemType switch
                    {
                        CurrencyType.ZENIE => CoinsPerChapter,
                        CurrencyType.GEM => GemsPerChapter,
                        _ => 0,
                    },
        };

    public void OnShow(ItemState state)
    {
        itemState = state;
        Dress(Gift);
        OnUpdate();
    }

    void OnUpdate()
    {
        // Other states get the full 240 (04:00), which is never due. That also ends the recursion
        // when a finished countdown calls OnShow, which calls back here.
        var seconds = itemState == ItemState.TIMER_COUNTDOWN ? SecondsLeft : WaitSeconds;
        if (seconds <= 0)
            OnShow(ItemState.WAIT_COLLECT);
        else if (seconds != shownSeconds)
            (shownSeconds, txtTimer.Text) = (seconds, $"{seconds / 60:00}:{seconds % 60:00}");
    }

    void OnCollect()
    {
        Sfx.Click();
        GiftClaim.Show(
            Gift,
            isX2: baseGift.itemType is not (CurrencyType.KEY_COMMON or CurrencyType.KEY_EPIC),
            Location
        );
        // This and the timer reset must precede BookCollected, as its callback reads the counter
        // and the time left to pick the new states.
        DataManager.I.saveData.get_online_reward_counter = id;
        TrueTime.main.OnResetTimeGetRewardOnline();
        BookCollected();
    }

    void OnCollectVideo()
    {
        Sfx.Click();
        AdsManager.Instance.WhenWatched(
            Location,
            () =>
            {
                GiftClaim.Show(Gift, isX2: false, Location);
                DataManager.I.saveData.get_online_reward_counter_video++;
                // Marks this twin as taken, which also lets TwinState open the next one.
                StoredFlag.Set(DailyKeys.OnlineGift(id), true);
                BookCollected();
            }
        );
    }

    void BookCollected()
    {
        DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.ONLINE_GIFT);
        onCollected();
    }
}
