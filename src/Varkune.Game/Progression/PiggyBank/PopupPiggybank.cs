/*
 * WalkIn loads the bank, then sets the texts and button and starts the gauge. OnBuyPiggy pays out
 * a full bank, moves it to the next tier and saves it. The button stays dead while isBuyPiggy is
 * set.
 */
namespace Varkune.Game.Progression;

/// <summary>Shows the gems that story fights have saved up, and breaks the bank once it is full.</summary>
[UiAsset("PiggyBankDialog")]
public sealed partial class PopupPiggybank : BaseDialog
{
    const int DebugGems = 1000;

    static DataManager Data => DataManager.I;
    static PiggyBankData Bank => Data.PiggybankData;

    public override void WalkIn()
    {
        base.WalkIn();
        // Comes before the lines below, which read the bank.
        Data.LoadPiggyBankData();
        btnBuy.Interactable = !Data.isBuyPiggy;
        btnBuy.Captioned(Data.isBuyPiggy ? "Piggy.Complete" : "Piggy.Smash");
        txtTitle.Localized(Data.isBuyPiggy ? "Piggy.Title" : $"Piggy.Tier{Piggy.Tier}");
        txtCurrenScore.Text = Amount.Text(Bank.isCurrenScore);
        txtMaxScore.Text = Amount.Text(Bank.isScoreFull);
        ShowTier();
        StartFilling();
        CheckFull();
    }

    // However the dialog closes, the popup beneath it must redraw its bank.
    public override void WalkOut()
    {
        base.WalkOut();
        Sfx.Play(MenuSoundIndex.BACK);
        Data.RaiseOnBuyPiggy();
    }

    public void OnBuyPiggy()
    {
        if (!Piggy.IsFull)
        {
            imgPiggybank.Shake();
            DialogManager.I.ShowWarning(Loc.Get("Piggy.NotFull"));
            return;
        }

        // Switched off before the payout, so a second tap cannot collect twice.
        btnBuy.Interactable = false;
        // Must come before the reset, which replaces isScoreFull with the next tier's. A surplus
        // is not paid: 10,200 saved in a 10,000 tier gives 10,000.
        GiftClaim.Show(new GiftItem(CurrencyType.GEM, Bank.isScoreFull), isX2: false, "PiggyBank");
        // Wraps round after the last tier: from 2, (2 + 1) % 3 is 0.
        Bank.iRank = (Piggy.Tier + 1) % PiggyBankData.TierCount;
        Data.isBuyPiggy = true;
        Data.ResetPiggyBank();
        Data.SavePiggyBankData();
    }

    protected override void Update()
    {
        if (!World.Options.Debug || !World.Input.WasPressed(Key.K))
            return;

        Bank.isScore += DebugGems;
        Data.SavePiggyBankData();
    }

    void StartFilling()
    {
        var fill = Piggy.Fill;
        sliderPiggybank.KillTweens();
        // The bar grows from empty to its share: 1,500 gems in a tier from 500 to 2,500 stop at
        // half.
        Tween.Run(sliderPiggybank, 2, time => sliderPiggybank.Value = fill * time).SetEase(Ease.OutQuad);
        txtProcess.Label.KillTweens();
        txtProcess.Label.CountUp(Bank.isCurrenScore, Bank.isScore, 1);
    }

    void CheckFull()
    {
        txtLable.Localized(Piggy.IsFull ? "Piggy.Full" : "Piggy.Hint");
        objNoteBuy.SetActive(Piggy.IsFull);
    }
}
