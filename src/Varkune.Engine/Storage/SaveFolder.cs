using Serilog;

namespace Varkune.Engine.Storage;

/// <summary>The save and its previous copy in a data folder, which one instance holds at a time.</summary>
sealed class SaveFolder : IDisposable
{
    readonly string folder;
    readonly FileStream instanceLock;
    readonly List<string> setAside = [];

    public SaveFolder(string folder)
    {
        this.folder = folder;
        instanceLock = Lock();
    }

    /// <summary>The full paths that damaged files were moved to by <see cref="Read"/>.</summary>
    public IReadOnlyList<string> SetAside => setAside;

    string Current => Path.Combine(folder, "save.json");
    string Previous => Path.Combine(folder, "save.previous.json");
    string Temporary => Path.Combine(folder, "save.json.tmp");

    /// <summary>The newest sound save, or an empty one. Damaged files are set aside on the way.</summary>
    public Dictionary<string, object> Read(ILogger logger)
    {
        try
        {
            return ReadOrSetAside(Current, logger) ?? ReadOrSetAside(Previous, logger) ?? [];
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw new StorageException($"The save in {folder} cannot be read: {exception.Message}");
        }
    }

    /// <summary>Replaces the save in one move, so that a crash at any point leaves either the old one or the new.</summary>
    public void Write(Dictionary<string, object> values)
    {
        try
        {
            using (var stream = File.Create(Temporary))
            {
                SaveFormat.Write(stream, values);
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(Current))
                File.Replace(Temporary, Current, Previous);
            else
                File.Move(Temporary, Current);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw Unwritable(exception);
        }
    }

    public void Dispose() => instanceLock.Dispose();

    static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    // Each system has its own code for a lock that is held: Linux, macOS, Windows.
    static bool IsHeldByAnother(IOException exception) => exception.HResult is 11 or 35 or unchecked((int)0x80070020);

    FileStream Lock()
    {
        try
        {
            Directory.CreateDirectory(folder);
            return File.Open(
                Path.Combine(folder, "instance.lock"),
                FileMode.OpenOrCreate,
                FileAccess.Write,
                FileShare.None
            );
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new StorageException($"The game is already running with the data folder {folder}.", isInUse: true);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            throw Unwritable(exception);
        }
    }

    Dictionary<string, object>? ReadOrSetAside(string file, ILogger logger)
    {
        if (!File.Exists(file))
            return null;

        if (SaveFormat.Read(File.ReadAllBytes(file)) is { } values)
            return values;

        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(number => Path.Combine(folder, $"save.damaged-{number}.json"))
            .First(name => !Path.Exists(name));
        File.Move(file, aside);
        setAside.Add(aside);
        logger.Warning("{File:l} is damaged and was set aside as {Aside:l}", file, Path.GetFileName(aside));
        return null;
    }

    StorageException Unwritable(Exception cause) => new($"Progress cannot be saved in {folder}: {cause.Message}");
}
