namespace Varkune.Game.Store;

/// <summary>Shows and credits one reward, and offers a video that multiplies it.</summary>
public sealed partial class BuyZeniDialog : BaseDialog
{
    const int VideosPerDay = 7;
    const int OffersPerTriple = 6;
    const float ExitDelay = 2;

    ClaimParams claim = null!;
    int multiplier;

    // The dialog is made once in a run, so this counts the whole run's offers.
    int BuyZeniDialogCounter;

    public enum TypeItem
    {
        COIN,
        GEM,
        HERO,
        COMMON_KEY,
        EPIC_KEY,
        STONE,
        TICKET_SPIN,
    }

    static int VideosToday => Prefs.GetInt(DailyKeys.DoubledClaims);

    // The credit is made here: the walk-in runs again whenever a dialog above this one closes.
    public override void Setup(DialogParams? dialogParams)
    {
        if (dialogParams is not ClaimParams reward)
        {
            DialogManager.Hide(this);
            return;
        }

        claim = reward;
        claim.isX2 &= VideosToday < VideosPerDay;
        multiplier = claim.isX2 && ++BuyZeniDialogCounter % OffersPerTriple == 0 ? 3 : 2;
        ShowPrize();
        OfferVideo(claim.isX2);
        objRemaining.SetActive(claim.isX2);
        Credit(times: 1, shownTimes: 1);

        btnExit.SetActive(false);
        After(ExitDelay, () => btnExit.SetActive(true));
    }

    public override void WalkOut()
    {
        base.WalkOut();
        StopAllRoutines();
        Log.Debug("get reward");
    }

    void OnX2Rward()
    {
        Sfx.Click();
        AdsManager.Instance.ShowRewardBasedVideo($"X2_{claim.Item}", OnVideoClosed);
    }

    void OnVideoClosed(bool isEarned)
    {
        btnExit.SetActive(true);
        if (!isEarned || !btnVideo.ActiveSelf)
            return;

        Prefs.SetInt(DailyKeys.DoubledClaims, VideosToday + 1);
        OfferVideo(false);
        Credit(multiplier - 1, shownTimes: multiplier);
    }

    void Credit(int times, int shownTimes)
    {
        claim.Credit(times * claim.value, imgMoney.Center);
        Prefs.Flush();
        txtValue.Text = Amount.Times(shownTimes * claim.value);
        txtValue.Punch();
        txtRemaining.Text = $"{VideosToday}/{VideosPerDay}";
        if (claim is HeroFragmentDialogParams fragments)
            ShowFragments(fragments.id);
    }

    /// <summary>The fragments that unlock a hero or, once it is unlocked, its next level.</summary>
    internal static int FragmentsNeeded(int hero) =>
        ConfigDataManager.Heroes[hero].getUnlocked()
            ? ConfigDataManager.HeroPrices.GetFragmentUpgrade(hero)
            : ConfigDataManager.HeroPrices.GetFragmentUnlock(hero).value;
}
