/*
 * Connects the advertisement service to the handlers for the two formats. Start registers this
 * object as the listener, OnInitialized asks for the first ad of each format, and from then on
 * each listener call is passed to the interstitial or rewarded handler by its format. Those
 * handlers request the next load, which keeps the cycle going. Update only runs the interstitial
 * cooldown.
 */
namespace Varkune.Game.Services;

/// <summary>The game's only door to advertisements. It keeps both formats loaded; the player sees none of its errors.</summary>
public sealed partial class AdsManager : RunSingleton<AdsManager>, IAdListener
{
    const int LongestBackOffExponent = 6;

    public static AdsManager Instance => main;

    /// <summary>A debug switch: rewarded requests succeed at once, without a video.</summary>
    public bool isCheatVideo { get; set; }

    /// <summary>A test-build switch: as <see cref="isCheatVideo"/>, and no interstitial shows.</summary>
    public bool TestAPK { get; set; }

    public bool isInitSdk { get; private set; }

    static IAdService Service => OutsideServices.Current.Ads;

    void IAdListener.OnInitialized()
    {
        ShowLogAds("Advertisement service initialised");
        // A repeated report must not start a second pair of loads beside the cycle that is already
        // running.
        if (isInitSdk)
        {
            Log.Warning("Interstitial callbacks already registered. Skipping.");
            return;
        }

        LoadInterstitial();
        LoadRewardedAd();
        isInitSdk = true;
    }

    void IAdListener.OnLoaded(AdFormat format)
    {
        // Two formats exist, so whatever is not rewarded is treated as an interstitial; a third
        // format would fall into that branch here and in the similar methods below.
        if (format == AdFormat.Rewarded)
            OnRewardedAdLoadedEvent();
        else
            OnInterstitialLoadedEvent();
    }

    void IAdListener.OnLoadFailed(AdFormat format, string code, string message)
    {
        if (format == AdFormat.Rewarded)
            OnRewardedAdFailedEvent(code, message);
        else
            OnInterstitialFailedEvent(code);
    }

    void IAdListener.OnDisplayed(AdFormat format) => ShowLogAds($"{format} ad displayed");

    void IAdListener.OnDisplayFailed(AdFormat format, string code)
    {
        if (format == AdFormat.Rewarded)
            OnRewardedAdFailedToDisplayEvent(code);
        else
            InterstitialFailedToDisplayEvent(code);
    }

    /// <summary>
    /// A click on a rewarded ad earns the reward as well. Earning only sets a flag, so a click and
    /// a reward report for the same video pay once.
    /// </summary>
    void IAdListener.OnClicked(AdFormat format)
    {
        if (format == AdFormat.Rewarded)
            EarnReward("Rewarded ad clicked");
    }

    void IAdListener.OnRewardEarned() => EarnReward("Rewarded ad received reward");

    void IAdListener.OnHidden(AdFormat format)
    {
        if (format == AdFormat.Rewarded)
            OnRewardedAdDismissedEvent();
        else
            OnInterstitialDismissedEvent();
    }

    void IAdListener.OnRevenuePaid(AdInfo? ad) => AdRevenue.Report(ad);

    protected override void Start()
    {
        // The service may answer before this call returns, as HouseAds does, so the first loads
        // can already be done when the next line logs.
        Service.Initialize(this);
        ShowLogAds("AdsManager init");
    }

    protected override void Update() => UpdateTimers();

    /// <summary>
    /// Doubles with each attempt up to a ceiling: attempt 1 gives 2 seconds, attempt 3 gives 8, and
    /// attempt 6 or later gives 64.
    /// </summary>
    static int BackOffSeconds(int attempt) => 1 << Math.Min(LongestBackOffExponent, attempt);

    static void ShowLogAds(string text) => Log.Debug("[Ads] " + text);
}
