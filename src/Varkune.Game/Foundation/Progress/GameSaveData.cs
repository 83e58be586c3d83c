/*
 * Holds the main progress record that DataManager serialises to JSON under its SaveKey. Members
 * absent from a stored text keep the initial values given here, so those values serve both new
 * players and older records. IsUsable is run after parsing, and a record that fails it is set
 * aside and replaced by a new one.
 */
using System.Text.Json.Serialization;

namespace Varkune.Game.Foundation;

/// <summary>The saved record. Its members, read or not, and their order are the stored format.</summary>
public sealed class GameSaveData
{
    /// <summary>What the online-reward counters hold before the day's first reward.</summary>
    public const int NoOnlineReward = -1;

    const int DaysPerWeek = 7;
    const int LastCalendarWeek = 3;

    public int playedDay_ { get; set; }

    /// <summary>
    /// The stored name is the short one, so the property can be renamed without losing saved
    /// values, but this text cannot change.
    /// </summary>
    [JsonPropertyName("cv")]
    public int codeVersion { get; set; }

    public int stone_0 { get; set; }
    public int stone_1 { get; set; }
    public int stone_2 { get; set; }
    public int stone_3 { get; set; }
    public int stone_4 { get; set; }
    public int stone_5 { get; set; }
    public int stone_6 { get; set; }
    public bool isGetFreeVideoReward { get; set; }
    public bool isUnlockAds { get; set; }
    public int get_online_reward_counter { get; set; } = NoOnlineReward;
    public int get_online_reward_counter_video { get; set; } = NoOnlineReward;
    public int freeRevival { get; set; }
    public int commonkey { get; set; }
    public int epickey { get; set; }
    public int ticket_spin { get; set; }
    public int zeni { get; set; }
    public int diamond { get; set; }
    public bool buffgold { get; set; }
    public int dayLogin { get; set; }

    /// <summary>
    /// Shares its value with playedDay_, so the number is written under both names and either one
    /// restores it.
    /// </summary>
    public int playedDay
    {
        get => playedDay_;
        set => playedDay_ = value;
    }

    /// <summary>The week of the login calendar. The last one repeats.</summary>
    public int Week => Math.Min(playedDay / DaysPerWeek, LastCalendarWeek);

    /// <summary>
    /// Runs from 0 to 27 and then repeats the last week: day 30 gives week 3, since 30 / 7 = 4 is
    /// capped, and 3 * 7 + 30 % 7 = 23.
    /// </summary>
    public int DailyGiftDay => Week * DaysPerWeek + playedDay % DaysPerWeek;
    public int ratingCounter { get; set; }
    public int rewardVideoView { get; set; }
    public bool doubleDailyTaskReward { get; set; }
    public bool refreshDailyTaskReward { get; set; }
    public int dailyDiamondRemain { get; set; }
    public int quorthAdsWatched { get; set; }
    public int futureAdsWatched { get; set; }
    public int quorth3AdsWatched { get; set; }
    public int blueMalvekAdsWatched { get; set; }
    public int totalAdsWatched { get; set; }
    public int totalIapPurchased { get; set; }

    /// <summary>By mission type.</summary>
    [JsonPropertyName("dt")]
    public Dictionary<int, DailyTaskData> dailyTask { get; set; } = [];

    public int lastHeroChoose { get; set; }
    public DateTime lastLogin { get; set; }
    public DateTime lastFreeCasino { get; set; } = DateTimeHelper.GetTimeNow().AddYears(-1);
    public DateTime starterPackTime { get; set; } = DateTimeHelper.GetTimeNow();

    /// <summary>
    /// A negative day would give a negative calendar position. The entries are checked by hand
    /// because the serializer's nullability option does not cover the values inside a dictionary.
    /// </summary>
    internal bool IsUsable() => playedDay >= 0 && dailyTask.Values.All(task => task is not null);
}
