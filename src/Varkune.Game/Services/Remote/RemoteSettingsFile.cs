/*
 * Serves settings in two steps: Fetch parses the file into one dictionary, and Activate makes that
 * the one GetValue reads. Until Activate is called, newly fetched values stay unseen. A failed
 * read changes neither dictionary.
 */
using System.Text.Json;

namespace Varkune.Game.Services;

/// <summary>Stands in for the remote settings with one JSON object in the data folder, which may be absent.</summary>
public sealed class RemoteSettingsFile(string? dataFolder) : IRemoteSettings
{
    public const string FileName = "remote.json";

    Dictionary<string, string> fetched = [];
    Dictionary<string, string> active = [];

    public Task<FetchInfo> Fetch()
    {
        var status = TryRead() ? FetchStatus.Success : FetchStatus.Failure;
        return Task.FromResult(new FetchInfo(status, World.Current.Options.WallClock.GetLocalNow()));
    }

    /// <summary>
    /// Both fields then name one dictionary, which works because TryRead replaces fetched and never
    /// alters it in place.
    /// </summary>
    public void Activate() => active = fetched;

    public string GetValue(string key) => active.GetValueOrDefault(key, "");

    bool TryRead()
    {
        // Having no file is a success that leaves the earlier values as they are.
        if (dataFolder is null || !File.Exists(Path.Combine(dataFolder, FileName)))
            return true;

        try
        {
            var text = File.ReadAllText(Path.Combine(dataFolder, FileName));
            // The JSON text null deserializes to null; throwing here sends it to the same handler
            // as malformed text.
            var values =
                JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text)
                ?? throw new JsonException("It holds no object.");
            // 60 and "60" both become the text 60, and true becomes "True".
            fetched = values.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());
            return true;
        }
        catch (Exception exception)
            when (exception is JsonException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} is ignored: {exception.Message}");
            return false;
        }
    }
}
