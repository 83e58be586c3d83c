/*
 * Checks that values from remote.json in the game's data folder take effect once analytics starts,
 * and that a broken file or a throwing service leaves the defaults. Each test starts a game
 * through ProgressFixture, puts the file or the failing service in place, calls StartAnalytics and
 * reads the getters through the shared AnalyticsManager instance.
 */
namespace Varkune.Tests;

public sealed class RemoteSettingsTests
{
    static RemoteConfig Remote => AnalyticsManager.instance.remote;

    [Fact]
    public void The_file_counts_once_analytics_has_started()
    {
        using var game = WithFile(
            """{ "base_coin_win": 9000, "time_show_inter": 1.5, "show_button_try": "1", "show_is_start_level": 2, "version_current": 6.5, "lock_feature": 1 }"""
        );
        // The file is already on disk here but has no effect yet. Version gives 0.0, not the 3 it
        // passes as fallback.
        Assert.Equal((1500, 0.0, "com.varkune.game"), (Remote.base_CoinWin(), Version(), Remote.app_id_android()));

        ProgressFixture.StartAnalytics();

        // A loaded file replaces the defaults as a whole: it has no app id, so the id turns from
        // "com.varkune.game" into an empty string.
        Assert.Equal((9000, 6.5, ""), (Remote.base_CoinWin(), Version(), Remote.app_id_android()));
        // 1.5 does not pass as a whole number, so TimeShowInter gives 60.
        Assert.Equal((60, 200, 0f), (Remote.TimeShowInter(), Remote.xCoin_Win(), Remote.HP_NPC_RATE()));
        // The text "1" counts as true, the number 2 does not.
        Assert.Equal(
            (true, false, false),
            (Remote.IsShowButtonTry(), Remote.SHOW_IS_START_LEVEL(), Remote.isLockFeature())
        );

        static double Version() => Remote.GetDoubleValue("version_current", 3);
    }

    [Theory]
    [InlineData("""{ "base_coin_win": 9000, """)]
    [InlineData("[9000]")]
    [InlineData("null")]
    [InlineData("")]
    public async Task A_malformed_file_is_a_failed_fetch(string text)
    {
        using var game = WithFile(text);

        ProgressFixture.StartAnalytics();

        Assert.Equal(1500, Remote.base_CoinWin());
        // Bad text must come back as a status, not as an exception.
        Assert.Equal(FetchStatus.Failure, (await OutsideServices.Current.RemoteSettings.Fetch()).Status);
    }

    [Fact]
    public void A_service_that_throws_leaves_the_defaults()
    {
        using var game = ProgressFixture.Start(services: services => services.RemoteSettings = new BrokenSettings());

        ProgressFixture.StartAnalytics();

        // Start-up has to count as finished even though the fetch threw.
        Assert.True(Remote.IsInit);
        Assert.Equal((1500, "com.varkune.game"), (Remote.base_CoinWin(), Remote.app_id_android()));
    }

    static Playthrough WithFile(string text)
    {
        var game = ProgressFixture.Start();
        File.WriteAllText(Path.Combine(game.DataFolder, "remote.json"), text);
        return game;
    }

    sealed class BrokenSettings : IRemoteSettings
    {
        public Task<FetchInfo> Fetch() => throw new IOException();

        public void Activate() => throw new IOException();

        public string GetValue(string key) => throw new IOException();
    }
}
