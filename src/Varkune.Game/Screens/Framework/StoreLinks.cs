namespace Varkune.Game.Screens;

/// <summary>Opens the store on one of its tabs.</summary>
public static class StoreLinks
{
    public static void Packs() => Open(PopupIapParams.TargetPanel.PACKS);

    public static void Gems() => Open(PopupIapParams.TargetPanel.GEMS);

    public static void Coins() => Open(PopupIapParams.TargetPanel.COINS);

    public static void Chests() => Open(PopupIapParams.TargetPanel.CHEST);

    static void Open(PopupIapParams.TargetPanel tab) =>
        DialogManager.Show(DialogIndex.PopupIAP, new PopupIapParams { targetPanel = tab });
}
