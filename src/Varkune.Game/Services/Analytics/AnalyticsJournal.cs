/*
 * Writes each analytics or attribution call as a JSON object with a time, a kind, a name and its
 * parameters. The public methods only shape their arguments; Write does the work for all of them.
 * It appends to the current file, and moves that file over the older one when it is full, so at
 * most two files remain. Without a data folder, or after one failed write, calls do nothing.
 */
using System.Text.Json;

namespace Varkune.Game.Services;

/// <summary>Stands in for analytics and attribution with one line of JSON a call, in the data folder.</summary>
public sealed class AnalyticsJournal(string? dataFolder, TimeProvider clock) : IAnalyticsClient, IAttribution
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.old.jsonl";
    public const long MostBytes = 512 * 1024;

    bool hasFailed;

    /// <summary>
    /// The task is already complete, so a start-up that polls it goes on without waiting a frame.
    /// </summary>
    public Task<DependencyStatus> CheckDependencies() => Task.FromResult(DependencyStatus.Available);

    public void EnableCollection() => Write("setting", "collection", [new("value", "on")]);

    public void SetUserId(string id) => Write("setting", "user_id", [new("value", id)]);

    public void SetUserProperty(string name, string value) => Write("property", name, [new("value", value)]);

    public void SetSessionTimeout(TimeSpan timeout) =>
        Write("setting", "session_timeout", [new("seconds", timeout.TotalSeconds)]);

    public void LogEvent(string name, params EventParameter[] parameters) => Write("event", name, parameters);

    public void LogAdRevenue(
        string network,
        string mediation,
        double revenue,
        string currency,
        params EventParameter[] details
    ) =>
        Write(
            "attribution",
            "ad_revenue",
            [
                new("network", network),
                new("mediation", mediation),
                new("revenue", revenue),
                new("currency", currency),
                .. details,
            ]
        );

    void Write(string kind, string name, EventParameter[] values)
    {
        if (dataFolder is null || hasFailed)
            return;

        // Parameter names must be unique within a call, including the four that LogAdRevenue adds
        // itself. A duplicate throws here, outside the try, and so reaches the caller.
        var parameters = values.ToDictionary(value => value.Name, value => value.Value);
        var line = JsonSerializer.Serialize(
            new
            {
                time = clock.GetUtcNow(),
                kind,
                name,
                parameters,
            }
        );
        try
        {
            var file = new FileInfo(Path.Combine(Directory.CreateDirectory(dataFolder).FullName, FileName));
            // The default serializer escapes non-ASCII characters, so the line's length is also
            // its size in bytes. Equality counts as full because of the newline: 524,000 bytes
            // plus a line of 287 ends at exactly 524,288, while a line of 288 would pass the
            // limit.
            if (file.Exists && file.Length + line.Length >= MostBytes)
                File.Move(file.FullName, Path.Combine(dataFolder, OlderFileName), overwrite: true);
            File.AppendAllText(file.FullName, line + "\n");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // One failure stops writing for the life of this object, which avoids a warning for
            // every later event.
            hasFailed = true;
            Log.Warning($"{FileName} cannot be written, so this run keeps no analytics: {exception.Message}");
        }
    }
}
