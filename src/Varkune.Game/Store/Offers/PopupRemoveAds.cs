/*
 * Offers the removal of advertisements together with gems. OnBuy only stores the purchase flag and
 * hands the pack on; the advertisements are locked when the pack's REMOVE_ADS entry is credited.
 */
namespace Varkune.Game.Store;

/// <summary>Offers an end to the advertisements between fights.</summary>
public sealed class PopupRemoveAds : OfferDialog
{
    const int DailyShowings = 3;

    protected override string TitleKey => "Offer.NoAds";

    static BuyPackDialogParams Pack => new BuyPackDialogParams().OnGetPackRemoveAds(nameof(PopupRemoveAds));

    public override void Setup(DialogParams? dialogParams)
    {
        CountShowing(DailyKeys.RemoveAdsOfferShows, DailyShowings);
        board.Begin(Theme.Teal, "Offer.NoAdsPitch").Showing(Icons.NoAds, Icons.GemPile(1), Icons.GemPile(2)).With(Pack);
    }

    protected override void OnBuy()
    {
        Prefs.SetInt(OfferKeys.RemoveAdsBought, 1);
        CloseAndGrant(Pack);
    }
}
