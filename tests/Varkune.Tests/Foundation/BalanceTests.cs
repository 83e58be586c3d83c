/*
 * Puts each kind of balance through the same checks: changes are announced, reported to analytics
 * and stored, and a sum too large stops at the limit. The theories receive only an item's id and
 * look its add, spend and read delegates up in `Items`, so a new entry there is covered by both.
 */
namespace Varkune.Tests;

public sealed class BalanceTests
{
    /// <summary>
    /// Stones and fragments are kept per kind, so one of each stands for the rest. Fragments are
    /// spent by adding a negative amount.
    /// </summary>
    static readonly Dictionary<string, (Action<int, string> Add, Action<int, string> Spend, Func<int> Read)> Items =
        new()
        {
            ["coin"] = ((n, at) => Data.AddZeni(n, at), (n, at) => Data.SpendZeni(n, at), () => Data.zeni),
            ["gem"] = ((n, at) => Data.AddDiamond(n, at), (n, at) => Data.SpendDiamond(n, at), () => Data.diamond),
            ["ticket_spin"] = (
                (n, at) => Data.AddTicketSpin(n, at),
                (n, at) => Data.SpendTicketSpin(n, at),
                () => Data.ticket_spin
            ),
            ["common_key"] = (
                (n, at) => Data.AddCommonKey(n, at),
                (n, at) => Data.SpendCommonKey(n, at),
                () => Data.commonkey
            ),
            ["epic_key"] = ((n, at) => Data.AddEpicKey(n, at), (n, at) => Data.SpendEpicKey(n, at), () => Data.epickey),
            ["stone_6"] = (
                (n, at) => Data.EarnStone(6, n, at),
                (n, at) => Data.SpendStone(6, n, at),
                () => Data.stone_6
            ),
            ["hero_3"] = (
                (n, at) => Data.AddFragment(3, n, at),
                (n, at) => Data.AddFragment(3, -n, at),
                () => Data.GetFragment(3)
            ),
        };

    public static TheoryData<string> ItemIds => [.. Items.Keys];

    /// <summary>
    /// Evaluated at each use, so the delegates in `Items` reach the current manager, also after a
    /// restart.
    /// </summary>
    static DataManager Data => DataManager.I;

    [Theory]
    [MemberData(nameof(ItemIds))]
    public void A_change_is_announced_reported_and_kept(string item)
    {
        var analytics = new EventNames();
        using var game = ProgressFixture.Start(services: outside => outside.Analytics = analytics);
        AnalyticsManager.instance.StartRoutine(AnalyticsManager.instance.OnStartAnalytics());
        var (add, spend, read) = Items[item];
        List<int> announced = [];
        Data.OnItemChange += () => announced.Add(read());

        add(100, "cheat");
        game.Wait(2);
        spend(130, "Shop");
        add(50, "Gift");
        game.Wait(2);
        game.Restart();

        // 100 - 130 gives -30, and 50 more gives 20: a balance may fall below zero, and each
        // change is announced with the new value already readable.
        Assert.Equal([100, -30, 20], announced);
        // The first gain is missing here because its source is "cheat", and only the purchase and
        // the gift are reported, in that order.
        Assert.Equal(
            [$"spend_virtual_currency{item}", $"earn_virtual_currency{item}"],
            analytics.Names.Where(name => name.Contains("currency"))
        );
        Assert.Equal(20, read());
    }

    [Theory]
    [MemberData(nameof(ItemIds))]
    public void A_balance_stops_at_the_largest_value(string item)
    {
        using var game = ProgressFixture.Start();
        var (add, _, read) = Items[item];

        add(int.MaxValue - 1, "Gift");
        // Plain `int` addition would wrap round to -2147483645 here.
        add(5, "Gift");

        Assert.Equal(int.MaxValue, read());
    }

    [Fact]
    public void An_unknown_stone_changes_nothing_and_reads_as_the_first()
    {
        using var game = ProgressFixture.Start();

        // Each kind gets a different amount, so a mix-up would show. Kind 7 does not exist: its 8
        // stones must vanish, and reading it gives the 1 of kind 0, which would be 9 had they been
        // credited there.
        for (var kind = 0; kind < 8; kind++)
            Data.EarnStone(kind, kind + 1, "Gift");

        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 1], Enumerable.Range(0, 8).Select(Data.GetStone));
    }

    /// <summary>
    /// Keeps event names in the order of logging and drops their parameters. Dependencies are
    /// reported as available at once, without waiting on an outside service.
    /// </summary>
    sealed class EventNames : IAnalyticsClient
    {
        public List<string> Names { get; } = [];

        public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

        public void LogEvent(string name, params EventParameter[] parameters) => Names.Add(name);

        public void EnableCollection() { }

        public void SetUserId(string id) { }

        public void SetUserProperty(string name, string value) { }

        public void SetSessionTimeout(TimeSpan timeout) { }
    }
}
