/*
 * Names the stored counters and marks that last one day, and pairs them with their starting
 * values. Code that uses a key and StartValues, which lists them for the reset, share the same
 * constants and key builders, so the two cannot drift apart. A new daily key must also be added to
 * StartValues, or it keeps yesterday's value.
 */
namespace Varkune.Game.Foundation;

/// <summary>The stored keys that a new day rewrites.</summary>
public static class DailyKeys
{
    /// <summary>
    /// These counts set how many indexed keys StartValues lists. Indexes run from 0 to the count
    /// less one; a key with a higher index is not reset.
    /// </summary>
    public const int MissionMilestones = 5;
    public const int FreeGifts = 4;
    public const int OnlineGifts = 5;

    public const string AllMissions = "mission.all";
    public const string RemoveAdsOfferShows = "counter.removeads";
    public const string MoneyOfferShows = "counter.money";
    public const string SuperSaleShows = "counter.supersale";
    public const string ComboOfferShows = "counter.combopack";
    public const string WheelSpins = "remaining.spin";
    public const string DoubledClaims = "remaining.x2";
    public const string FreeSpins = "remaining.freespin";
    public const string GemPacksLeft = "remaining.gempack";
    public const string CoinPacksLeft = "remaining.coinpack";
    public const string FreeWheelSpinTaken = "casinoview.free.today";
    /// <summary>
    /// The spelling is part of the stored key; changing a letter would address another value.
    /// </summary>
    public const string LifeRefills = "remainning.life";

    public static string MissionMilestone(int index) => $"mission.complete.id{index}";

    /// <summary>
    /// Chapters count from 0, and StartValues covers GameConfig.ChapterCount of them.
    /// </summary>
    public static string ChapterOfferShows(int chapter) => $"counter.chapter.{chapter}";

    public static string FreeGift(int index) => $"freegift_{index}";

    /// <summary>
    /// A separate set from FreeGift, though both use the FreeGifts count: index 2 gives
    /// daily_freegift_2 here and freegift_2 there.
    /// </summary>
    public static string DailyFreeGift(int index) => $"daily_freegift_{index}";

    public static string OnlineGift(int index) => $"onlinereward.itemonline{index}";

    /// <summary>Every key with the value that it starts a day with.</summary>
    internal static IEnumerable<(string Key, int Value)> StartValues() =>
        [
            .. Each(MissionMilestones, MissionMilestone, 0),
            (AllMissions, 0),
            (RemoveAdsOfferShows, 3),
            (MoneyOfferShows, 3),
            .. Each(GameConfig.ChapterCount, ChapterOfferShows, 3),
            (SuperSaleShows, 50),
            (ComboOfferShows, 30),
            (WheelSpins, 0),
            (DoubledClaims, 0),
            (FreeSpins, 0),
            (GemPacksLeft, 5),
            (CoinPacksLeft, 5),
            .. Each(FreeGifts, FreeGift, 0),
            .. Each(FreeGifts, DailyFreeGift, 0),
            (FreeWheelSpinTaken, 0),
            (LifeRefills, 0),
            .. Each(OnlineGifts, OnlineGift, 0),
        ];

    /// <summary>
    /// Builds the key for each index from 0: a count of 2 with OnlineGift gives
    /// onlinereward.itemonline0 and onlinereward.itemonline1. A count of 0 gives nothing.
    /// </summary>
    static IEnumerable<(string, int)> Each(int count, Func<int, string> key, int value) =>
        Enumerable.Range(0, count).Select(index => (key(index), value));
}
