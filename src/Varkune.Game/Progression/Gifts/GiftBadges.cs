/*
 * Works out the badges afresh from saved progress on each read, so callers must ask again after a
 * gift is taken.
 */
namespace Varkune.Game.Progression;

/// <summary>Which pages of the gifts dialog have something to take.</summary>
public static class GiftBadges
{
    public static bool Any => Daily || Online || Free;

    public static bool Daily => !(DataManager.I.isCollectDailyGift && DataManager.I.isCollectNextDailyGiftByAds);

    /// <summary>
    /// The counter is the index of the last gift taken: with 6 gifts, 5 means none is left.
    /// </summary>
    public static bool Online =>
        ItemOnlineReward.SecondsLeft <= 0
        && DataManager.I.get_online_reward_counter < ConfigGifts.Current.timedGifts.Length - 1;

    public static bool Free =>
        ConfigGifts
            .Current.freeGifts.Index()
            .All(gift => Prefs.GetInt(DailyKeys.DailyFreeGift(gift.Index)) < gift.Item.max_value_daily);
}
