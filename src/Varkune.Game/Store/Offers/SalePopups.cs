namespace Varkune.Game.Store;

public static class SalePopups
{
    /// <summary>Draws one of the three sale popups. With nothing left to offer, the combo popup declines to open.</summary>
    public static void ShowRandom() =>
        DialogManager.Show(
            GameManager.I.RandomSalePack() switch
            {
                0 => DialogIndex.PopupRemoveAds,
                1 => DialogIndex.PopupPackMoney,
                _ => DialogIndex.PackCombo,
            }
        );
}
