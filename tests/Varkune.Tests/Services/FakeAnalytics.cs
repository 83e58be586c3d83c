/*
 * Serves as both the analytics and the attribution client, turning each call into a line of text
 * or an entry in Properties. Both interfaces share one Events list, so tests can check their order
 * together.
 */
namespace Varkune.Tests;

/// <summary>Records events as "name key=value ...", or throws on every call.</summary>
sealed class FakeAnalytics : IAnalyticsClient, IAttribution
{
    public List<string> Events { get; } = [];
    public Dictionary<string, string> Properties { get; } = [];
    public Task<DependencyStatus> Check { get; init; } = Task.FromResult(DependencyStatus.Available);
    public bool Throws { get; set; }

    public void Install(OutsideServices services) => (services.Analytics, services.Attribution) = (this, this);

    public Task<DependencyStatus> CheckDependencies() => Check;

    public void EnableCollection() { }

    public void SetSessionTimeout(TimeSpan timeout) { }

    public void SetUserId(string id) => SetUserProperty("id", id);

    /// <summary>
    /// The throw comes before the assignment, so a failing client leaves Properties unchanged.
    /// </summary>
    public void SetUserProperty(string name, string value) =>
        Properties[name] = Throws ? throw new IOException() : value;

    public void LogEvent(string name, params EventParameter[] parameters) =>
        Events.Add(
            Throws ? throw new IOException() : name + string.Concat(parameters.Select(p => $" {p.Name}={p.Value}"))
        );

    /// <summary>
    /// Goes through LogEvent, so revenue lands in the same list, with its fixed values in the name,
    /// and fails under Throws as well.
    /// </summary>
    public void LogAdRevenue(
        string network,
        string mediation,
        double revenue,
        string currency,
        params EventParameter[] details
    ) => LogEvent($"revenue {network} {mediation} {revenue} {currency}", details);
}
