namespace Varkune.Game.Progression;

/// <summary>Hands out one gift through the claim dialog.</summary>
public static class GiftClaim
{
    /// <summary>A stone of a negative kind is drawn from the common ones. Other currencies than these open nothing.</summary>
    /// <param name="isX2">Whether a video may double the gift.</param>
    public static void Show(GiftItem gift, bool isX2, string location)
    {
        ClaimParams? claim = gift.itemType switch
        {
            CurrencyType.ZENIE => new BuyZeniDialogParams(),
            CurrencyType.GEM => new GemDialogParams(),
            CurrencyType.KEY_COMMON => new CommonKeyDialogParams(),
            CurrencyType.KEY_EPIC => new EpicKeyDialogParams(),
            CurrencyType.STONE => new StoneDialogParams
            {
                id = gift.itemLevel < 0 ? GameManager.I.RandomStoneCommon() : gift.itemLevel,
            },
            _ => null,
        };
        if (claim is null)
            return;

        (claim.value, claim.isX2, claim.location) = (gift.value, isX2, location);
        DialogManager.Show(DialogIndex.BuyZeniDialog, claim);
    }
}
