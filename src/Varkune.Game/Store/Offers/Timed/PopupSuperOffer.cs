/*
 * Announces the gem sale under a running clock and grants nothing itself: its button closes it and
 * hands over to StoreLinks. Each showing takes 10 off a counter that starts at 50.
 */
namespace Varkune.Game.Store;

/// <summary>Announces the doubled-gems sale and leads to it.</summary>
[UiAsset("PopupSUPEROFFER")]
public sealed class PopupSuperOffer : OfferDialog
{
    protected override string TitleKey => "Offer.SuperSale";

    protected override MenuSoundIndex BuySound => MenuSoundIndex.CLICK;

    public override void Setup(DialogParams? dialogParams)
    {
        CountShowing(DailyKeys.SuperSaleShows, fresh: 50, cost: 10);
        board.Begin(Theme.Purple, "Offer.SuperSalePitch").Showing(Icons.GemPile(5), Icons.X2).Buy.Captioned("Other.Go");
        // Stops before the last two values below PileSizes + 1: if there were six sizes, piles 1
        // to 4 would be listed.
        for (var pile = 1; pile < Icons.PileSizes - 1; pile++)
            board.With(Icons.GemPile(pile), "x2", Theme.Purple);
    }

    protected override void Update() => board.Timer.Text = CurrentUser.main._X2SuperSaleSchedule.GetTimer();

    protected override void OnBuy()
    {
        DialogManager.Hide();
        StoreLinks.Gems();
    }
}
