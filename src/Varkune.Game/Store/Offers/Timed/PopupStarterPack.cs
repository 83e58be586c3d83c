/*
 * Offers two fixed heroes with gems and coins. OnBuy stores the taken flag, then GrantHeroes
 * unlocks both heroes at once, reveals them in turn and ends with the gems and coins.
 */
namespace Varkune.Game.Store;

/// <summary>Offers two heroes with gems and coins, once in a run.</summary>
public sealed class PopupStarterPack : OfferDialog
{
    const string TakenKey = "StarterPack";
    const int Gems = 1000;
    const int Coins = 20000;

    static readonly int[] idItem = [1, 2];

    protected override string TitleKey => "Offer.Starter";

    protected override MenuSoundIndex BackSound => MenuSoundIndex.BACK;

    public override void Setup(DialogParams? dialogParams) =>
        board
            .Begin(Theme.Orange, "Offer.HeroesPitch")
            .ShowingHeroes(idItem)
            .WithHeroes(idItem)
            .With(new BuyPackDialogParams().OnGetValue(Gems, Coins, nameof(PopupStarterPack)));

    protected override void OnBuy()
    {
        Prefs.SetInt(TakenKey, 1);
        // The dialog is not hidden here, so a second tap would grant everything again.
        board.Buy.Interactable = false;
        GrantHeroes(idItem, Gems, Coins, nameof(PopupStarterPack));
    }
}
