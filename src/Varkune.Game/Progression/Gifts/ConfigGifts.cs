namespace Varkune.Game.Progression;

/// <summary>What the three pages of the gifts dialog hand out.</summary>
/// <param name="dailyItems">The calendar, week after week.</param>
/// <param name="timedGifts">The gifts for play time, in order.</param>
/// <param name="videoGifts">The twins of the first timed gifts.</param>
public sealed record ConfigGifts(
    PopupDailyGift.DailyItem[] dailyItems,
    GiftItem[] timedGifts,
    GiftItem[] videoGifts,
    ConfigGifts.FreeGift[] freeGifts
)
{
    public static ConfigGifts Current => World.Current.Assets.Shared<ConfigGifts>("DataTable/ConfigGifts");

    /// <param name="cost">The videos that the reward takes.</param>
    /// <param name="max_value_daily">The videos allowed in a day.</param>
    /// <param name="isSaveValue">Rewards once a day, instead of with every further video.</param>
    public sealed record FreeGift(GiftItem gift, int cost, int max_value_daily, bool isSaveValue = false);
}
