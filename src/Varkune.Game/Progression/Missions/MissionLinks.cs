using static Varkune.Game.Foundation.ConfigDailyMissionRecord;

namespace Varkune.Game.Progression;

/// <summary>Leads the player to where a mission is done.</summary>
public static class MissionLinks
{
    public static void Follow(EView place)
    {
        if (GateOf(place)?.Bars() is true)
            return;

        Action go = place switch
        {
            EView.CASINO => () => ViewManager.SwitchBehindCurtain(ViewIndex.CasinoView),
            EView.CONVERT => () => DialogManager.Show(DialogIndex.PopupConvert),
            EView.HEROES => () => ViewManager.SwitchBehindCurtain(ViewIndex.ShopView),
            EView.TOURNAMENT => TounamentView.Enter,
            EView.CAMPAIGN => ToCampaign,
            EView.CHEST => StoreLinks.Chests,
            EView.COIN => StoreLinks.Coins,
            EView.LIFE => () => DialogManager.Show(DialogIndex.PopupLife),
            EView.GEM => StoreLinks.Gems,
            EView.ONLINE_REWARD => () => ToGifts(OnlineTab.ONLINE),
            EView.FREE_REWARD => () => ToGifts(OnlineTab.FREE),
            EView.SPLIT => () => ToConvert(PopupConvert.SplitTab),
            EView.MERGE => () => ToConvert(PopupConvert.MergeTab),
            _ => throw new ArgumentOutOfRangeException(nameof(place)),
        };
        go();
    }

    /// <summary>
    /// The feature that must open before the place can be reached, if any: the one rule that both the way there and
    /// the mission's locked look ask.
    /// </summary>
    public static LockedFeature? GateOf(EView place) => place == EView.TOURNAMENT ? LockedFeature.Tournament : null;

    static void ToCampaign()
    {
        GameManager.I.gameMode = GameMode.VERSUS;
        ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView);
    }

    static void ToGifts(OnlineTab tab) => DialogManager.Show(DialogIndex.OnlineAndFreeDialog, new OnlineParams(tab));

    static void ToConvert(int tab)
    {
        PopupConvert.idTab = tab;
        DialogManager.Show(DialogIndex.PopupConvert);
    }
}
