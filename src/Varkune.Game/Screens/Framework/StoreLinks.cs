/*
 * Shows the store dialog through DialogManager, passing the wanted tab as targetPanel; a request
 * made while CloseAll is closing the dialogs opens nothing.
 */
namespace Varkune.Game.Screens;

/// <summary>Opens the store on one of its tabs.</summary>
public static class StoreLinks
{
    public static void Packs() => Open(PopupIapParams.TypePopup.PACKS);

    public static void Gems() => Open(PopupIapParams.TypePopup.GEMS);

    public static void Coins() => Open(PopupIapParams.TypePopup.COINS);

    public static void Chests() => Open(PopupIapParams.TypePopup.CHEST);

    static void Open(PopupIapParams.TypePopup tab) =>
        DialogManager.Show(DialogIndex.PopupIAP, new PopupIapParams { targetPanel = tab });
}
