/*
 * Reads the identifier from device.id or makes a new one, and answers a request to vibrate with a
 * log line.
 */
namespace Varkune.Game.Services;

/// <summary>A computer: its identifier is made once and kept in the data folder, and it cannot vibrate.</summary>
public sealed class DesktopDevice(string? dataFolder) : IDevice
{
    const string FileName = "device.id";

    /// <summary>
    /// Kept after the first read, so it stays the same for this object's life even when no file can
    /// be written.
    /// </summary>
    public string UniqueId => field ??= ReadOrMakeId();

    public void VibrateMedium() => Log.Debug("Haptics: medium impact");

    string ReadOrMakeId()
    {
        var fresh = Guid.NewGuid().ToString("N");
        if (dataFolder is null)
            return fresh;

        var file = Path.Combine(dataFolder, FileName);
        try
        {
            // A text that is no Guid counts as absent and is overwritten below.
            if (File.Exists(file) && Guid.TryParse(File.ReadAllText(file), out var kept))
                return kept.ToString("N");

            Directory.CreateDirectory(dataFolder);
            File.WriteAllText(file, fresh);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{FileName} cannot be kept, so this run has an identifier of its own: {exception.Message}");
        }

        return fresh;
    }
}
