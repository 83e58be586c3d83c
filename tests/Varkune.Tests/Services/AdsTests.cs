/*
 * Checks the rules AdsManager applies around an ad service: when interstitials may show, how
 * failed loads are retried, and what a video callback is told. FakeAds stands in for the service
 * and records loads and placements, but reports nothing after Show by itself. The tests therefore
 * raise the later events through ads.Listener, mostly by way of Raise, and then read answers,
 * ads.Shown and the saved counters.
 */
namespace Varkune.Tests;

public sealed class AdsTests
{
    readonly FakeAds ads = new();
    readonly List<bool> answers = [];

    [Fact]
    public void Interstitials_spare_a_new_player_and_then_keep_a_minute_apart_in_real_time()
    {
        using var game = ProgressFixture.Start(services: ads.Install);

        // LevelCurrent is still 0 here, so this request is dropped and leaves no trace in
        // ads.Shown.
        AdsManager.Instance.ShowIS("new player");
        DataManager.I.LevelCurrent = 1;
        AdsManager.Instance.ShowIS("first");
        ads.Listener.OnHidden(AdFormat.Interstitial);
        game.Wait(3);
        // With game time stopped, only real time can carry the interval on. The third request
        // comes 3 + 56 = 59 seconds after the first was hidden and is refused; the fourth comes at
        // 61 and is shown.
        Time.Scale = 0;
        game.Wait(56);
        AdsManager.Instance.ShowIS("too soon");
        game.Wait(2);
        AdsManager.Instance.ShowIS("second");

        Assert.Equal(["first", "second"], ads.Shown);
    }

    [Fact]
    public void Removing_ads_stops_interstitials_but_not_videos()
    {
        using var game = ProgressFixture.Start(save => save["OnBuyPackRemoveAds"] = 1, ads.Install);
        DataManager.I.LevelCurrent = 1;

        AdsManager.Instance.ShowIS("interstitial");
        AdsManager.Instance.ShowRewardBasedVideo("video", null);

        Assert.Equal(["video"], ads.Shown);
    }

    [Fact]
    public void Failed_loads_back_off_and_only_interstitials_give_up()
    {
        var failing = new FakeAds { FailsToLoad = true };
        var options = new PlaythroughOptions
        {
            ToleratesErrors = true,
            Prepare = _ => failing.Install(OutsideServices.Current),
        };
        using var game = Playthrough.InScene(GameServices.Create, options);

        game.Wait(260);
        // No video ever loaded, so the callback gets false instead of being left waiting.
        AdsManager.Instance.ShowRewardBasedVideo("video", answers.Add);

        // The waits double from 2 to 64 seconds: 0, 2, 6, 14, 30, 62, 126. Interstitials stop
        // after these seven loads, while videos go on every 64 seconds, to 190 and 254; the next
        // would be at 318, past the 260 played.
        Assert.Equal([0, 2, 6, 14, 30, 62, 126], Seconds(AdFormat.Interstitial));
        Assert.Equal([0, 2, 6, 14, 30, 62, 126, 190, 254], Seconds(AdFormat.Rewarded));
        Assert.Equal([false], answers);

        IEnumerable<int> Seconds(AdFormat format) =>
            failing.Loads.Where(load => load.Format == format).Select(load => load.Second);
    }

    /// <summary>
    /// A click earns like a reward. Hiding without either answers false twice, and a reward that
    /// arrives after the hiding still adds a true.
    /// </summary>
    [Theory]
    [InlineData("reward hide", "True")]
    [InlineData("click hide", "True")]
    [InlineData("hide", "False False")]
    [InlineData("hide reward", "False True")]
    [InlineData("fail", "False")]
    public void A_video_is_booked_only_when_earned_and_the_music_always_returns(string events, string expected)
    {
        using var game = ProgressFixture.Start(services: ads.Install);
        AudioManager.I.PlayMusic(MusicIndex.WORLDMAP);
        DataManager.I.LevelCurrent = 1;

        AdsManager.Instance.ShowRewardBasedVideo("video", answers.Add);
        Assert.False(AudioManager.I.isMusicPlaying());
        Array.ForEach(events.Split(' '), Raise);
        game.Wait(1);
        AdsManager.Instance.ShowIS("interstitial");

        // The last answer decides, so "hide reward" counts as booked. A booked video raises
        // totalAdsWatched to 1 and holds back the interstitial that follows; an unearned one does
        // neither.
        var booked = answers[^1] ? 1 : 0;
        Assert.Equal(expected, string.Join(' ', answers));
        Assert.Equal(booked, DataManager.I.totalAdsWatched);
        Assert.Equal(booked == 0, ads.Shown.Contains("interstitial"));
        Assert.True(AudioManager.I.isMusicPlaying());
        // FakeAds drops a video from its loaded set when it is shown, so this holds only if
        // another was loaded since.
        Assert.True(AdsManager.Instance.IsVideoReady());
    }

    [Fact]
    public void Without_focus_the_answer_waits_ten_seconds()
    {
        using var game = ProgressFixture.Start(services: ads.Install);
        AdsManager.Instance.ShowRewardBasedVideo("video", answers.Add);
        // Both events arrive while the game is paused, so the answer is held back: nothing at 9.9
        // seconds, true by 10.1.
        game.World.SetPaused(true);
        Raise("reward");
        Raise("hide");

        game.Wait(9.9);
        Assert.Empty(answers);
        game.Wait(0.2);
        Assert.Equal([true], answers);
    }

    [Fact]
    public void The_test_build_earns_at_once_and_shows_and_books_nothing()
    {
        using var game = ProgressFixture.Start(services: ads.Install);
        DataManager.I.LevelCurrent = 1;
        // With this flag the video callback gets true without any event being raised, and the
        // service is not asked to show anything.
        AdsManager.Instance.TestAPK = true;

        AdsManager.Instance.ShowRewardBasedVideo("video", answers.Add);
        AdsManager.Instance.ShowIS("interstitial");

        Assert.Equal([true], answers);
        Assert.Empty(ads.Shown);
        Assert.Equal(0, DataManager.I.totalAdsWatched);
    }

    [Fact]
    public void Only_positive_revenue_is_reported_even_before_analytics_starts()
    {
        var analytics = new FakeAnalytics();
        // The cast gives the second method group a delegate type, so that + can join both installs
        // into one action.
        using var game = ProgressFixture.Start(services: ads.Install + (Action<OutsideServices>)analytics.Install);

        // Raised without StartAnalytics having been called. Zero and NaN must be dropped; NaN
        // needs care because every ordered comparison with it is false. The remaining 0.25 goes
        // out twice, once as an analytics event and once as attribution revenue.
        foreach (var revenue in new[] { 0, double.NaN, 0.25 })
            ads.Listener.OnRevenuePaid(new AdInfo("net", "unit", AdFormat.Rewarded, "Casino", revenue));

        Assert.Equal(
            [
                "ad_impression ad_platform=fake ad_source=net ad_unit_name=unit ad_format=Rewarded value=0.25 currency=USD",
                "revenue net fake 0.25 USD country=VN ad_unit=unit ad_type=Rewarded placement=Casino",
            ],
            analytics.Events
        );
    }

    [Fact]
    public void A_second_manager_vanishes()
    {
        using var game = ProgressFixture.Start();
        var first = AdsManager.Instance;

        // The newcomer destroys itself on being added and leaves Instance pointing at the first.
        Assert.True(new Node().Add<AdsManager>().IsDestroyed);
        Assert.Same(first, AdsManager.Instance);
    }

    /// <summary>
    /// Turns a word from the test data into a listener call; any word but the first three means a
    /// failed display.
    /// </summary>
    void Raise(string happening)
    {
        Action raise = happening switch
        {
            "reward" => ads.Listener.OnRewardEarned,
            "click" => () => ads.Listener.OnClicked(AdFormat.Rewarded),
            "hide" => () => ads.Listener.OnHidden(AdFormat.Rewarded),
            _ => () => ads.Listener.OnDisplayFailed(AdFormat.Rewarded, "Broken"),
        };
        raise();
    }
}
