namespace Varkune.Game.Store;

/// <summary>Shows a hero off. It grants nothing, so its button only says OK.</summary>
public sealed class PopupCardHeroSale : OfferDialog
{
    int id;

    protected override string? TitleKey => null;

    public override void Setup(DialogParams? dialogParams)
    {
        id = (dialogParams as PopupCardHeroSaleParams)?.ID ?? id;
        board.Begin(Theme.Orange, "Offer.CardPitch").ShowingHeroes(id).WithHeroes(id).Buy.Captioned("Other.OK");
        board.Frame.Title.Text = ConfigDataManager.Heroes[id].name;
    }

    protected override void OnBuy() => DialogManager.Hide();
}
