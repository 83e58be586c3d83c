/*
 * Sells and runs the spins of the lucky wheel. The coin, free and video spins all end in
 * RequestSpin, which draws the slot first, lets the wheel turn to it with the credit pending, and
 * opens the claim dialog when the turn is over. SpinByGem draws ten times from the same slots but
 * leaves the wheel still and shows the prizes as cards. Update refreshes the buttons every frame
 * from the saved counters and timers, so a spin only has to change those.
 */
using static Varkune.Game.Foundation.ConfigDailyMissionRecord;

namespace Varkune.Game.Progression;

/// <summary>The lucky wheel: turned for coins, once a day for nothing or for a video, or drawn ten times for gems.</summary>
public sealed partial class CasinoView : View
{
    const string Location = "CasinoView";
    const int BaseCoinSpin = 5000;
    const int VideoSpinsADay = 5;
    const int TenDrawGems = 450;
    const int TenDraws = 10;

    CasinoRewardConfig[]? rewards;

    /// <summary>
    /// In chapter 2 the price is 5000 + 2 * 0.25 * 5000 = 7500 coins.
    /// </summary>
    static int CoinSpin => CasinoRewardConfig.Grown(BaseCoinSpin);
    static int VideoSpinsUsed => Prefs.GetInt(DailyKeys.WheelSpins);
    static bool HasFreeSpin => Prefs.GetInt(DailyKeys.FreeWheelSpinTaken) == 0;
    static FreeSpinVideoSchedule VideoCooldown => CurrentUser.main._FreeSpinVideoSchedule;

    /// <summary>
    /// Made once and then kept, so the prizes drawn on the wheel are the ones paid, even if the
    /// chapter changes while this view lives.
    /// </summary>
    CasinoRewardConfig[] sConfigReward => rewards ??= CasinoRewardConfig.Generate();

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        for (var i = 0; i < PrizeWheel.Slots; i++)
            wheel.ShowPrize(i, sConfigReward[i].IsGems ? Icons.Gem : Icons.SpinTicket, sConfigReward[i].amount);
        FreeButton.WithPrice(Icons.Coin, CoinSpin, Wallet.Coins);
        FeatureHero();
    }

    protected override UI2DManager.UI2D? Backdrop => UI2DManager.UI2D.SHOP;

    public override void WalkedIn()
    {
        base.WalkedIn();
        LiftCurtain();
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        // Drops the heroes screen's request on leaving, so that it does not decide the featured
        // hero of a later visit.
        IdFromShop = GameManager.NoHero;
    }

    public override void OnBack()
    {
        // Leaving is barred during a turn, whose prize has yet to be claimed.
        if (wheel.isSpinning)
            return;

        Sfx.Play(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.SwitchPrevious(ViewIndex.SelectMapView));
    }

    /// <summary>The spin for coins.</summary>
    public void FreeSpin()
    {
        // Too few coins lead to the coin packs, with nothing spent and no spin started.
        if (DataManager.I.zeni < CoinSpin)
        {
            OnShowCoinPacks();
            return;
        }

        DataManager.I.SpendZeni(CoinSpin, Location);
        RequestSpin();
    }

    /// <summary>The day's free spin.</summary>
    public void FreeSpin2()
    {
        // Saved before the spin starts, so the refresh at the end of RequestSpin already shows the
        // free spin as taken.
        Prefs.SetInt(DailyKeys.FreeWheelSpinTaken, 1);
        RequestSpin();
    }

    public void AdsSpin() => AdsManager.Instance.WhenWatched("Casino", OnAdsEnd);

    public void SpinByGem()
    {
        if (DataManager.I.diamond < TenDrawGems)
        {
            OnShowGemPacks();
            return;
        }

        DataManager.I.SpendDiamond(TenDrawGems, Location);
        // Counts as ten spins for the daily mission, where RequestSpin reports a single one.
        DataManager.I.UpdateDailyMission(TypeMission.CASINO, TenDraws);
        // The query is lazy: the draws happen when the list below is filled. Going through it a
        // second time would draw ten other prizes. Draws are independent, so a slot can come up
        // more than once.
        var cards = Enumerable.Range(0, TenDraws).Select(_ => CardOf(sConfigReward[GetID_Reward()]));
        DialogManager.Show(DialogIndex.PopupShowReward, new RewardParams { listData = [.. cards] });
    }

    /// <summary>
    /// An item change can alter the ticket count, so the hero panel follows it while the view is
    /// enabled. OnDisable must remove the same handler, or a view that is gone would still be
    /// called.
    /// </summary>
    protected override void OnEnable() => DataManager.I.OnItemChange += CheckQuillon;

    protected override void OnDisable() => DataManager.I.OnItemChange -= CheckQuillon;

    protected override void Update()
    {
        base.Update();
        wheel.Sway();
        ShowSpinButtons();
    }

    /// <summary>
    /// While the reward popup is up, the back key must not leave the wheel behind it.
    /// </summary>
    protected override void OnBackKey()
    {
        if (DialogManager.Shown?.dialogID != DialogIndex.PopupShowReward)
            base.OnBackKey();
    }

    static CardData CardOf(CasinoRewardConfig slot)
    {
        var card = new CardData();
        if (slot.IsGems)
            card.OnSetGemValue(slot.amount);
        else
            card.OnSetTicketValue(slot.amount);
        return card;
    }

    static void Claim(CasinoRewardConfig slot) =>
        DialogManager.Show(
            DialogIndex.BuyZeniDialog,
            slot.IsGems
                ? new GemDialogParams
                {
                    value = slot.amount,
                    location = Location,
                    isX2 = true,
                }
                : new TicketSpinDialogParams
                {
                    value = slot.amount,
                    location = Location,
                    isX2 = true,
                }
        );

    void OnAdsEnd()
    {
        // Checked again because the video ends some time after the press. If the wheel is turning
        // by then, no spin is made and none is counted.
        if (wheel.isSpinning)
            return;

        RequestSpin();
        VideoCooldown.OnResetTimer();
        Prefs.SetInt(DailyKeys.WheelSpins, VideoSpinsUsed + 1);
    }

    /// <summary>
    /// Returns the slot's index, weighted by its chance. A gem slot weighs 15 and a ticket slot 5,
    /// so any one gem slot comes up three times as often as any one ticket slot.
    /// </summary>
    int GetID_Reward() => WeightedDraw.Pick([.. sConfigReward.Select(slot => slot.chance)]);

    void RequestSpin()
    {
        // The result is settled before the wheel moves, and the turn merely shows it. The same
        // slot feeds the pending credit and the claim, so the two agree.
        var rewardId = GetID_Reward();
        var slot = sConfigReward[rewardId];
        wheel.Spin(
            rewardId,
            new PendingCredit(slot.IsGems ? FlyInKind.Gems : FlyInKind.SpinTickets, slot.amount, Location),
            () => Claim(slot)
        );
        DataManager.I.UpdateDailyMission(TypeMission.CASINO);
        // Blocks the buttons at once instead of at the next Update.
        ShowSpinButtons();
    }

    void ShowSpinButtons()
    {
        var (isIdle, day) = (!wheel.isSpinning, CurrentUser.main._OnedaySchedule);
        var videosAreUsed = VideoSpinsUsed >= VideoSpinsADay;
        // Two things can hold back a video spin: the day's five are used up, or the pause after
        // the last one is still running. The caption below checks the daily limit first, since the
        // end of the pause would not help then.
        var videoWaits = videosAreUsed || VideoCooldown.IsCounDown();
        whileSpinning.SetActive(!isIdle);
        FreeButton.Interactable = gemButton.Interactable = isIdle;
        FreeButton2.Interactable = isIdle && HasFreeSpin;
        FreeButton2.Caption.Text = HasFreeSpin ? Loc.Get("Wheel.FreeSpin") : day.GetTimer();
        AdsButton.Interactable = isIdle && !videoWaits;
        // Greying is separate from Interactable, so a button without a video ready looks grey but
        // is not disabled by that.
        AdsButton.Greyed = !AdsManager.Instance.IsVideoReady();
        AdsButton.Caption.Text =
            !videoWaits ? Loc.Get("Wheel.Spin")
            : videosAreUsed ? day.GetTimer()
            : VideoCooldown.GetTimer();
        txtRemaining.Text = $"{VideoSpinsUsed}/{VideoSpinsADay}";
    }
}
