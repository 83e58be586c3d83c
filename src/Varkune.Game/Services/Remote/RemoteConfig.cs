using System.Globalization;
using Serilog;

namespace Varkune.Game.Services;

/// <summary>Typed reads of the remote settings. A read never fails: it falls back on the setting's default.</summary>
public sealed partial class RemoteConfig
{
    /// <summary>Whether the fetch has ended, well or badly.</summary>
    public bool IsInit { get; private set; }

    public long GetLongValue(string key, long valueDefault) =>
        long.TryParse(Read(key), CultureInfo.InvariantCulture, out var value) ? value : valueDefault;

    /// <summary>Once analytics has started, a key that the service lacks reads as the empty text.</summary>
    public string GetStringValue(string key, string valueDefault) => Read(key) ?? valueDefault;

    public bool GetBooleanValue(string key, bool valueDefault) =>
        Read(key)?.ToLowerInvariant() switch
        {
            "true" or "1" => true,
            "false" or "0" => false,
            _ => valueDefault,
        };

    /// <summary>Unlike the other reads it falls back on 0, whatever the default.</summary>
    public double GetDoubleValue(string key, double valueDefault) =>
        double.TryParse(Read(key), NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value)
            ? value
            : 0;

    /// <summary>Fetches and activates the settings. It may end on another thread, where there is no current world.</summary>
    public Task FetchDataAsync() =>
        FetchAndActivate(OutsideServices.Current.RemoteSettings, World.Current.Options.Logger);

    static string? Read(string key)
    {
        try
        {
            return AnalyticsManager.instance.IsInit ? OutsideServices.Current.RemoteSettings.GetValue(key) : null;
        }
        catch (Exception)
        {
            return null;
        }
    }

    static string Describe(FetchInfo fetch) =>
        fetch.Status switch
        {
            FetchStatus.Success => $"Remote data loaded and ready (last fetch time {fetch.Time}).",
            FetchStatus.Throttled => $"Fetch throttled until {fetch.Time}",
            FetchStatus.Pending => "Latest Fetch call still pending.",
            _ => "Fetch failed for unknown reason",
        };

    async Task FetchAndActivate(IRemoteSettings service, ILogger log)
    {
        try
        {
            var fetch = await service.Fetch().ConfigureAwait(false);
            log.Debug("Fetch completed successfully!");
            if (fetch.Status == FetchStatus.Success)
                service.Activate();
            log.Debug("{Line:l}", Describe(fetch));
        }
        catch (OperationCanceledException)
        {
            log.Debug("Fetch canceled.");
        }
        catch (Exception)
        {
            log.Debug("Fetch encountered an error.");
        }

        IsInit = true;
        log.Debug("Remote settings started");
    }

    bool IsOn(string key, int valueDefault) => GetLongValue(key, valueDefault) == 1;
}
