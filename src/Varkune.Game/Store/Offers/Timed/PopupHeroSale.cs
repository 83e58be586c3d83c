/*
 * Offers one fixed hero under a running clock. Buying hides the offer, zeroes its showings counter
 * and opens the unlock dialog for that hero.
 */
namespace Varkune.Game.Store;

/// <summary>Offers one hero while the hero sale's clock runs.</summary>
public sealed class PopupHeroSale : OfferDialog
{
    const int Hero = 3;
    const string ShowingsKey = "counter.salehero.3";

    protected override string TitleKey => "Offer.HeroSale";

    public override void Setup(DialogParams? dialogParams)
    {
        // A counter not yet stored starts at 50, so five openings bring it to 0.
        CountShowing(ShowingsKey, fresh: 50, cost: 10);
        board.Begin(Theme.Blue, "Offer.HeroesPitch").ShowingHeroes(Hero).WithHeroes(Hero);
    }

    protected override void Update() =>
        board.Timer.Text = CurrentUser.main._SaleHeroSchedule.GetTimerMinutesAndHourAndSecond();

    protected override void OnBuy()
    {
        DialogManager.Hide();
        Prefs.SetInt(ShowingsKey, 0);
        DialogManager.Show(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = Hero });
    }
}
