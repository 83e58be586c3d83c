using System.Text;

namespace Varkune.Game.Foundation;

// The files themselves. Scrambling ties them to this device; it is no secrecy.
public sealed partial class SaveGameManager
{
    public bool SaveToMandatoryFile(byte[] data) => SaveToFile(MANDATORY_SAVE_NAME, data, hasBackup: true);

    public bool LoadMandatoryFile(out byte[] data) => LoadFromFile(MANDATORY_SAVE_NAME, out data);

    /// <summary>Writes a file, first making the old one its backup if asked to. Tells whether it worked.</summary>
    public bool SaveToFile(string fileName, byte[] data, bool hasBackup) =>
        OnDisk(
            fileName,
            (file, backup) =>
            {
                if (hasBackup && File.Exists(file))
                    File.Move(file, backup, overwrite: true);
                File.WriteAllBytes(file, SimpleEncrypt(data));
                return true;
            }
        );

    /// <summary>Reads a file or, when it is missing, its backup. Tells whether it worked.</summary>
    public bool LoadFromFile(string fileName, out byte[] data)
    {
        var read = OnDisk(
            fileName,
            (file, backup) =>
                new[] { file, backup }.FirstOrDefault(File.Exists) is { } found
                    ? SimpleEncrypt(File.ReadAllBytes(found))
                    : null
        );
        data = read ?? [];
        return read is not null;
    }

    public void DeleteSave(string name) =>
        OnDisk(
            name,
            (file, backup) =>
            {
                File.Delete(file);
                File.Delete(backup);
                return true;
            }
        );

    public string StringToEncryptBase64(string text) =>
        Convert.ToBase64String(SimpleEncrypt(Encoding.UTF8.GetBytes(text)));

    /// <summary>The reverse of <see cref="StringToEncryptBase64"/>; empty for a text that is not Base64.</summary>
    public string EncryptBase64ToString(string text)
    {
        try
        {
            return Encoding.UTF8.GetString(SimpleEncrypt(Convert.FromBase64String(text)));
        }
        catch (FormatException exception)
        {
            Log.Warning(exception.Message);
            return "";
        }
    }

    /// <summary>Its own inverse.</summary>
    static byte[] SimpleEncrypt(byte[] data)
    {
        var key = Encoding.UTF8.GetBytes(DeviceInfo.UniqueId);
        return [.. data.Select((value, i) => (byte)(value ^ key[i % key.Length]))];
    }

    static string BackupOf(string fileName) => "_" + fileName;

    /// <summary>Works on the paths of a file and its backup; gives the default after an error or with no data folder.</summary>
    static T? OnDisk<T>(string fileName, Func<string, string, T> work)
    {
        if (World.Current.Options.DataFolder is not { } folder)
            return default;

        try
        {
            return work(Path.Combine(folder, fileName), Path.Combine(folder, BackupOf(fileName)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The save file {fileName} cannot be used: {exception.Message}");
            return default;
        }
    }
}
