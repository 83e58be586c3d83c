/*
 * AnalyticsManager waits for CheckDependencies before its other calls, but AdRevenue logs its
 * events without waiting for that.
 */
namespace Varkune.Game.Services;

/// <summary>The service that collects analytics events.</summary>
public interface IAnalyticsClient
{
    Task<DependencyStatus> CheckDependencies();

    void EnableCollection();

    void SetUserId(string id);

    void SetUserProperty(string name, string value);

    void SetSessionTimeout(TimeSpan timeout);

    void LogEvent(string name, params EventParameter[] parameters);
}
