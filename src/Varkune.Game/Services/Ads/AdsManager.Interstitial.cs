/*
 * Decides when an interstitial may show, and keeps one loaded in between. ShowIS checks the
 * switches, the level and the cooldown, then ShowInterstitial shows the ad and restarts the
 * cooldown, which UpdateTimers counts down each frame. The listener's events drive the loading: a
 * dismissal or a failed display asks for the next ad, and a failed load is retried after a growing
 * delay.
 */
namespace Varkune.Game.Services;

public sealed partial class AdsManager
{
    const int maxRetryAttempts = 6;
    const float ReloadSeconds = 2;

    int interstitialRetryAttempt;
    double timeShowInter;

    public string IdIS => BuildSettings.Current.InterstitialAdUnitId;

    public bool HasInter => Service.IsReady(AdFormat.Interstitial, IdIS);

    /// <summary>Shows an interstitial, unless they are switched off, the player is new or the cooldown still runs.</summary>
    public void ShowIS(string placement)
    {
        if (Prefs.GetInt(OfferKeys.RemoveAdsBought) != 1 && !TestAPK && IsInterstitialDue())
            ShowInterstitial(placement);
    }

    /// <summary>Restarts the interstitial cooldown.</summary>
    public void OnResetTimer() => timeShowInter = AnalyticsManager.instance.remote.TimeShowInter();

    bool IsInterstitialDue()
    {
        // The cooldown is tested last, so an exception from either level lookup counts as due
        // without the cooldown being looked at.
        try
        {
            return GameManager.I.GetTotalLevel() >= AnalyticsManager.instance.remote.LevelShowInter()
                && timeShowInter <= 0;
        }
        catch (Exception exception)
        {
            Log.Error("Error checking level for interstitial: " + exception.Message);
            return true;
        }
    }

    void ShowInterstitial(string placement)
    {
        // Leaving here keeps the cooldown as it is, so the next request may try again at once.
        if (!HasInter)
        {
            ShowLogAds("Ad not ready...");
            return;
        }

        ShowLogAds("Showing...");
        Service.Show(AdFormat.Interstitial, IdIS, placement);
        OnResetTimer();
        AnalyticsManager.instance.LogEvent("show_inter");
    }

    void UpdateTimers()
    {
        // Returning early once the time is up means that the message below is logged once per
        // cooldown.
        if (timeShowInter <= 0)
            return;

        timeShowInter -= World.Clock.RealDelta;
        if (timeShowInter <= 0)
            ShowLogAds("timeShowInter: 0");
    }

    void LoadInterstitial()
    {
        ShowLogAds("Loading...");
        Service.Load(AdFormat.Interstitial, IdIS);
    }

    void OnInterstitialLoadedEvent()
    {
        ShowLogAds("Loaded");
        interstitialRetryAttempt = 0;
    }

    void OnInterstitialFailedEvent(string code)
    {
        // Failures 1 to 6 in a row wait 2, 4, 8, 16, 32 and 64 seconds; the seventh schedules
        // nothing. A successful load sets the count back to 0.
        if (++interstitialRetryAttempt > maxRetryAttempts)
        {
            ShowLogAds("Max retry attempts reached. Not retrying.");
            return;
        }

        var delay = BackOffSeconds(interstitialRetryAttempt);
        ShowLogAds($"Load failed: {code}\nRetrying in {delay}s...");
        After(delay, LoadInterstitial);
    }

    void InterstitialFailedToDisplayEvent(string code)
    {
        ShowLogAds("Interstitial failed to display with error code: " + code);
        LoadInterstitial();
    }

    void OnInterstitialDismissedEvent()
    {
        ShowLogAds("Interstitial dismissed");
        After(ReloadSeconds, LoadInterstitial);
    }
}
