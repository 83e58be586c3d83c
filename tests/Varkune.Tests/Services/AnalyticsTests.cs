/*
 * Follows events from the game's calls through AnalyticsManager to FakeAnalytics, which keeps them
 * as text in order of arrival. Nothing is sent until StartAnalytics has run and the dependency
 * check has succeeded, so most tests begin with Started, which does both and clears the login
 * event. Earned credits are gathered and sent later, spends go out at once, and the expected lists
 * depend on that order. The last test reads the journal files from the data folder instead.
 */
using System.Text.Json;

namespace Varkune.Tests;

public sealed class AnalyticsTests
{
    readonly FakeAnalytics client = new();

    static AnalyticsManager Analytics => AnalyticsManager.instance;

    [Fact]
    public void Events_are_dropped_until_the_service_is_ready()
    {
        // Keeps the check open until the test completes it, so that one event can be logged before
        // the service is ready and one after.
        var check = new TaskCompletionSource<DependencyStatus>();
        var slow = new FakeAnalytics { Check = check.Task };
        using var game = ProgressFixture.Start(services: slow.Install);

        ProgressFixture.StartAnalytics();
        game.Wait(1);
        Analytics.tutorial_begin();
        check.SetResult(DependencyStatus.Available);
        // The finished check is taken up during a step; tutorial_complete would otherwise still
        // come too early. The earlier tutorial_begin is lost, not queued.
        game.Step();
        Analytics.tutorial_complete();

        Assert.Equal(["login", "tutorial_complete"], slow.Events);
        Assert.Equal(DeviceInfo.UniqueId, slow.Properties["id"]);
        Assert.Equal($"{DataManager.I.saveData.playedDay}", slow.Properties["playDayTotal"]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_failed_check_leaves_analytics_off(bool faults)
    {
        // A check that throws and one that answers Unavailable must end alike: analytics off and a
        // single error logged.
        var check = faults
            ? Task.FromException<DependencyStatus>(new IOException())
            : Task.FromResult(DependencyStatus.Unavailable);
        using var game = ProgressFixture.Start(services: new FakeAnalytics { Check = check }.Install);
        game.ToleratesErrors = true;

        ProgressFixture.StartAnalytics();
        game.Step();

        Assert.False(Analytics.IsInit);
        Assert.StartsWith("Analytics stays off", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_burst_of_credits_goes_out_once_a_second_after_its_last()
    {
        using var game = Started();

        DataManager.I.AddZeni(10, "Win");
        DataManager.I.AddZeni(7, "Store");
        game.Wait(0.9);
        // Restarts the one-second wait and joins the earlier Win credit, so nothing is out after
        // 0.9 + 0.9 seconds. The batch then holds one sum for each location: Win 10 + 5 = 15 and
        // Store 7.
        DataManager.I.AddZeni(5, "Win");
        game.Wait(0.9);
        Assert.Empty(client.Events);
        game.Wait(0.2);
        // Pausing sends whatever is still waiting, so a batch that was not emptied would appear
        // twice below.
        game.World.SetPaused(true);

        Assert.Equal(
            [
                "earn_virtual_currencycoin action= itemsID=coin value=15 location=Win",
                "earn_virtual_currencycoin action= itemsID=coin value=7 location=Store",
            ],
            client.Events
        );
    }

    [Fact]
    public void Spends_go_out_at_once_and_pausing_sends_the_batch()
    {
        using var game = Started();

        DataManager.I.AddDiamond(9, "Gift");
        // Spent after the gift but listed first below, because the gift waits in the batch until
        // the pause sends it.
        DataManager.I.SpendDiamond(2, "Life");
        game.World.SetPaused(true);

        Assert.Equal(
            [
                "spend_virtual_currencygem action= itemsID=gem value=2 location=Life",
                "earn_virtual_currencygem action= itemsID=gem value=9 location=Gift",
            ],
            client.Events
        );
    }

    [Fact]
    public void Events_carry_the_state_of_the_game()
    {
        using var game = Started();
        (GameManager.I.dif, DataManager.I.MapCurrent, DataManager.I.LevelCurrent) = (2, 1, 3);
        ConfigDataManager.Heroes[4].AddLevel();

        Analytics.winrate("18", "win", "");
        // A video without a location is left out, so only the Casino one appears in the expected
        // list.
        Analytics.videoAds("");
        Analytics.videoAds("Casino");
        Analytics.hero_profile(4, "18");
        Analytics.winrateTournament("lose");

        // Difficulty 2 is written as hard, and map 1 with level 3 as level 18, which videoAds
        // works out without being given it.
        Assert.Equal(
            [
                "winrate level=18 status=win dif=hard firstWinCount=",
                "videoAds location=Casino level=18",
                "hero_profile level=18 hero_4=1 level_hero=1",
                "winrate_tournament level=Round_1_16 status=lose",
            ],
            client.Events
        );
    }

    [Fact]
    public void A_broken_client_never_interrupts_a_purchase()
    {
        using var game = Started();
        // Set after Started, because the login must succeed first. From here each logged event
        // throws an IOException.
        client.Throws = true;
        var before = DataManager.I.diamond;

        DataManager.I.AddDiamond(9, "Gift");
        DataManager.I.SpendDiamond(2, "Life");
        // Outlasts the batch's one second, so the delayed sending of the gift fails too, not just
        // the immediate spend.
        game.Wait(2);

        Assert.Equal(before + 7, DataManager.I.diamond);
    }

    [Fact]
    public void The_journal_holds_lines_of_json_and_stays_within_its_cap()
    {
        using var game = ProgressFixture.Start();
        ProgressFixture.StartAnalytics();

        // Forty events of 50,000 characters make over two million bytes, which forces the journal
        // on to a second file.
        for (var i = 0; i < 40; i++)
            Analytics.LogEvent($"event{i}", new EventParameter("padding", new string('x', 50_000)));

        var files = new DirectoryInfo(game.DataFolder).GetFiles("analytics*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, AnalyticsJournal.MostBytes));
        // The newest events are in analytics.jsonl, so its last line must be the fortieth event.
        var last = File.ReadLines(Path.Combine(game.DataFolder, "analytics.jsonl")).Last();
        Assert.Equal("event39", JsonElement.Parse(last).GetProperty("name").GetString());
    }

    /// <summary>
    /// The client has to be installed before analytics starts; clearing afterwards removes the
    /// login event, so tests can compare the whole list with their own events.
    /// </summary>
    Playthrough Started()
    {
        var game = ProgressFixture.Start(services: client.Install);
        ProgressFixture.StartAnalytics();
        client.Events.Clear();
        return game;
    }
}
