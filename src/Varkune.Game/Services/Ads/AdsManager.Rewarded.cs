/*
 * Runs a rewarded video from request to payout, and keeps the next one loaded.
 * ShowRewardBasedVideo stores the caller's callback and clears isRewarded, EarnReward sets that
 * flag when the service reports a reward, and the dismissal starts a routine that gives the final
 * answer. There is one callback and one flag, so the state describes a single video at a time.
 * Failed loads are retried without an upper limit on attempts.
 */
namespace Varkune.Game.Services;

public sealed partial class AdsManager
{
    const float LongestCloseWait = 10;

    int rewardedRetryAttempt;
    Routine? pendingRetry;
    Action<bool>? OnVideoClosed;
    bool isRewarded;
    bool hasFocus = true;

    public string IdRW => BuildSettings.Current.RewardedAdUnitId;

    /// <summary>Shows a rewarded video and acts once if, and only if, it is earned.</summary>
    public void WhenWatched(string location, Action reward)
    {
        var isPaid = false;
        ShowRewardBasedVideo(
            location,
            isEarned =>
            {
                // A late reward can follow a false answer, so false is passed over instead of
                // ending the wait, and isPaid stops a second true from paying again.
                if (!isEarned || isPaid)
                    return;

                isPaid = true;
                reward();
            }
        );
    }

    public bool IsVideoReady() => Service.IsReady(AdFormat.Rewarded, IdRW);

    /// <summary>Shows a video and tells whether it earned its reward. False may come twice, or be followed by true.</summary>
    public void ShowRewardBasedVideo(string location, Action<bool>? onClosed)
    {
        if (isCheatVideo || TestAPK)
        {
            onClosed?.Invoke(true);
            return;
        }

        // The flag still holds the last video's result; left at true, it would pay for this video
        // even if it were closed early.
        isRewarded = false;
        OnVideoClosed = onClosed;
        if (!IsVideoReady())
        {
            ShowLogAds("RewardedAd not ready");
            onClosed?.Invoke(false);
            return;
        }

        // Both ways out of a shown video, dismissal and failed display, start the music again.
        AudioManager.I.StopMusic();
        AnalyticsManager.instance.videoAds(location);
        AnalyticsManager.instance.LogEvent("show_video");
        ShowLogAds("RewardedAd Showing");
        Service.Show(AdFormat.Rewarded, IdRW, location);
    }

    protected override void OnPauseChanged(bool paused) => hasFocus = !paused;

    void LoadRewardedAd()
    {
        ShowLogAds("RewardedAd Loading...");
        Service.Load(AdFormat.Rewarded, IdRW);
    }

    void OnRewardedAdLoadedEvent()
    {
        ShowLogAds("RewardedAd Loaded");
        rewardedRetryAttempt = 0;
    }

    void OnRewardedAdFailedEvent(string code, string message)
    {
        var delay = BackOffSeconds(++rewardedRetryAttempt);
        ShowLogAds($"RewardedAd Load failed: {code}\nRetrying in {delay}s...");
        Log.Error($"Rewarded ad failed to load with error code: {code} and message: {message}");
        // Stopping the earlier retry keeps at most one waiting, however many failures are
        // reported.
        pendingRetry?.Stop();
        pendingRetry = After(delay, LoadRewardedAd);
    }

    void OnRewardedAdFailedToDisplayEvent(string code)
    {
        ShowLogAds("Rewarded ad failed to display with error code: " + code);
        LoadRewardedAd();
        OnVideoClosed?.Invoke(false);
        AudioManager.I.PlayMusic();
    }

    void EarnReward(string reason)
    {
        ShowLogAds(reason);
        isRewarded = true;
    }

    void OnRewardedAdDismissedEvent()
    {
        ShowLogAds("Rewarded ad dismissed");
        LoadRewardedAd();
        StartRoutine(IEWaitVideoClose());
        // An unearned video answers false here and again from the routine; if the reward arrives
        // during the wait, the second answer is true. A video already earned gets its single true
        // from the routine.
        if (!isRewarded)
            OnVideoClosed?.Invoke(false);
        AudioManager.I.PlayMusic();
    }

    // A service may report the reward only after the video has gone, so the final answer waits for the game's return.
    IEnumerator<Wait> IEWaitVideoClose()
    {
        var deadline = Time.Now + LongestCloseWait;
        // The deadline ends the wait even if the game is never reported as resumed.
        yield return Wait.Until(() => hasFocus || Time.Now >= deadline);

        // The flag is read after the wait, so that a reward reported in the meantime still counts
        // towards the mission. It also restarts the interstitial cooldown, so an interstitial does
        // not follow straight after.
        if (isRewarded)
        {
            DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.VIDEOADS, 1);
            DataManager.I.AddAdReward();
            OnResetTimer();
        }

        OnVideoClosed?.Invoke(isRewarded);
    }
}
