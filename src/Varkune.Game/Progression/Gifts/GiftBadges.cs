namespace Varkune.Game.Progression;

/// <summary>Which pages of the gifts dialog have something to take.</summary>
public static class GiftBadges
{
    public static bool Any => Daily || Online || Free;

    public static bool Daily => !(DataManager.I.isCollectDailyGift && DataManager.I.isCollectNextDailyGiftByAds);

    public static bool Online =>
        TrueTime.main.time_get_online_reward >= 240 && DataManager.I.get_online_reward_counter < 10;

    public static bool Free =>
        new[] { 5, 3, 5, 5 }.Index().All(cap => Prefs.GetInt(DailyKeys.DailyFreeGift(cap.Index)) < cap.Item);
}
