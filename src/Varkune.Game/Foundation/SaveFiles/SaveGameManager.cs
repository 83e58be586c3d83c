/*
 * Gathers the JSON of registered objects into one document per file and hands each object its own
 * text back on load. Objects must be registered before Load, because only registered names receive
 * anything. Saving goes through SaveToFile, which scrambles the bytes and keeps the previous file
 * as a backup.
 */
using System.Text;
using System.Text.Json;

namespace Varkune.Game.Foundation;

/// <summary>Keeps registered objects in two scrambled files beside the key-value store.</summary>
public sealed partial class SaveGameManager : Singleton<SaveGameManager>
{
    public const string MANDATORY_SAVE_NAME = "mwovjtpamcjaytifnhyqlbprths";
    public const string OPTIONAL_SAVE_NAME = "nalgowuthvnapqyewngoapwvz";

    /// <summary>
    /// Contents holds its data in fields, which the serializer skips without IncludeFields.
    /// </summary>
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true, RespectNullableAnnotations = true };

    readonly Dictionary<string, ISaveData> mMandatory = [];
    readonly Dictionary<string, ISaveData> mOptional = [];

    public void RegisterMandatoryData(string name, ISaveData data) => mMandatory[name] = data;

    public void RegisterOptionalData(string name, ISaveData data) => mOptional[name] = data;

    public void Save(bool mandatory, bool optional)
    {
        if (mandatory)
            Save(MANDATORY_SAVE_NAME, mMandatory);
        if (optional)
            Save(OPTIONAL_SAVE_NAME, mOptional);
    }

    public void Load(bool mandatory, bool optional)
    {
        if (mandatory)
            Load(MANDATORY_SAVE_NAME, mMandatory);
        if (optional)
            Load(OPTIONAL_SAVE_NAME, mOptional);
    }

    /// <summary>Deletes both files with their backups, and forgets every registration.</summary>
    public void DeleteAll()
    {
        DeleteSave(MANDATORY_SAVE_NAME);
        DeleteSave(OPTIONAL_SAVE_NAME);
        mMandatory.Clear();
        mOptional.Clear();
    }

    void Save(string fileName, Dictionary<string, ISaveData> objects)
    {
        // With nothing registered, a write would replace the stored file with an empty document.
        if (objects.Count == 0)
            return;

        // A dictionary lists its keys and values in the same order, so equal indexes in the two
        // arrays belong together.
        var contents = new Contents
        {
            _keys = [.. objects.Keys],
            _values = [.. objects.Values.Select(data => JsonSerializer.Serialize(data.GetData(), Json))],
        };
        SaveToFile(fileName, JsonSerializer.SerializeToUtf8Bytes(contents, Json), hasBackup: true);
    }

    void Load(string fileName, Dictionary<string, ISaveData> objects)
    {
        // The first call turns to the backup only when the main file is missing; the second also
        // reaches it when the main file exists but cannot be read.
        var isRead = LoadFromFile(fileName, out var bytes) || LoadFromFile(BackupOf(fileName), out bytes);
        try
        {
            // An empty document still leads to SetData, so each object receives an empty text when
            // no file was read.
            var contents = JsonSerializer.Deserialize<Contents>(isRead ? Encoding.UTF8.GetString(bytes) : "{}", Json);
            foreach (var (name, data) in objects)
                data.SetData(contents?.TextOf(name) ?? "");
        }
        catch (JsonException exception)
        {
            Log.Warning($"The save file {fileName} cannot be read: {exception.Message}");
        }
    }

    sealed class Contents
    {
        public string[] _keys = [];
        public string?[] _values = [];

        /// <summary>
        /// An unknown name gives index -1, for which ElementAtOrDefault returns null, as it does
        /// past the end of a shorter _values.
        /// </summary>
        public string? TextOf(string name) => _values.ElementAtOrDefault(Array.IndexOf(_keys, name));
    }
}
