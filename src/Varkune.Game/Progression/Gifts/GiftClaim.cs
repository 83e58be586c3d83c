namespace Varkune.Game.Progression;

/// <summary>Hands out one gift through the claim dialog.</summary>
public static class GiftClaim
{
    /// <summary>A stone of a negative kind is drawn from the common ones. Other currencies than these open nothing.</summary>
    /// <param name="isX2">Whether a video may double the gift.</param>
    public static void Show(GiftItem gift, bool isX2, string location)
    {
        DialogParams? claim = gift.itemType switch
        {
            CurrencyType.ZENIE => new BuyZeniDialogParams
            {
                zeni = gift.value,
                isX2 = isX2,
                location = location,
            },
            CurrencyType.GEM => new GemDialogParams
            {
                value = gift.value,
                isX2 = isX2,
                location = location,
            },
            CurrencyType.KEY_COMMON => new CommonKeyDialogParams
            {
                value = gift.value,
                isX2 = isX2,
                location = location,
            },
            CurrencyType.KEY_EPIC => new EpicKeyDialogParams
            {
                value = gift.value,
                isX2 = isX2,
                location = location,
            },
            CurrencyType.STONE => new StoneDialogParams
            {
                value = gift.value,
                id = gift.itemLevel < 0 ? GameManager.I.RandomStoneCommon() : gift.itemLevel,
                isX2 = isX2,
                location = location,
            },
            _ => null,
        };
        if (claim is not null)
            DialogManager.Show(DialogIndex.BuyZeniDialog, claim);
    }
}
