/*
 * Offers the next tier of gems and coins, staying at the last one when all are bought. Setup reads
 * the stored count of purchases, from which the title, the pictures and the pack follow.
 */
namespace Varkune.Game.Store;

/// <summary>Offers the next supply pack of gems and coins.</summary>
public sealed class PopupPackMoney : OfferDialog
{
    const int DailyShowings = 3;
    const int Tiers = 4;

    int _idPackGem;

    protected override string? TitleKey => null;

    /// <summary>
    /// Counts from 1 for display: none bought gives 1, five bought still gives 4.
    /// </summary>
    int TierNumber => Math.Clamp(_idPackGem + 1, 1, Tiers);

    BuyPackDialogParams Pack => new BuyPackDialogParams().OnGetPackGem(_idPackGem, nameof(PopupPackMoney));

    public override void Setup(DialogParams? dialogParams)
    {
        CountShowing(DailyKeys.MoneyOfferShows, DailyShowings);
        _idPackGem = Prefs.GetInt(OfferKeys.MoneyPacksBought);
        board
            .Begin(Theme.Blue, "Offer.SupplyPitch")
            .Showing(Icons.CommonChestOpen, Icons.GemPile(TierNumber), Icons.CoinPile(TierNumber))
            .With(Pack);
    }

    protected override void Localize() => board.Frame.Title.Text = Loc.Get("Offer.Supply", TierNumber);

    protected override void OnBuy()
    {
        CloseAndGrant(Pack);
        // The field keeps its old value; Setup reads the new count.
        Prefs.SetInt(OfferKeys.MoneyPacksBought, _idPackGem + 1);
    }
}
