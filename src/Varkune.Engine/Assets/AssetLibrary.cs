using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Varkune.Engine.Assets;

/// <summary>The files under one folder, by path with forward slashes. Safe to share between worlds and threads.</summary>
public sealed class AssetLibrary(string root)
{
    // Enough for a fight, the screens around it and a few faces seen lately.
    const int RecentlyUsedKept = 6;

    readonly ConcurrentDictionary<(Type, string), object> cache = [];
    readonly ConcurrentDictionary<Type, object> recentlyUsed = [];

    /// <summary>The assets beside the executable.</summary>
    public static AssetLibrary Bundled { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Root => root;

    public bool Exists(string file) => File.Exists(Path.Combine(root, file));

    /// <summary>The paths, without extension and in ordinal order, of a folder's files at any depth.</summary>
    public IReadOnlyList<string> List(string folder, string extension)
    {
        var directory = Path.Combine(root, folder);
        if (!Directory.Exists(directory))
            throw new AssetException(folder, "the folder is missing");

        return
        [
            .. Directory
                .EnumerateFiles(directory, "*" + extension, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file)[..^extension.Length].Replace('\\', '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    public byte[] ReadBytes(string file)
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(root, file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new AssetException(file, Exists(file) ? exception.Message : "the file is missing");
        }
    }

    public string ReadText(string file) => Encoding.UTF8.GetString(ReadBytes(file)).TrimStart('\uFEFF');

    /// <summary>A fresh copy of the JSON asset at a path given without its extension.</summary>
    public T Load<T>(string path)
    {
        var file = path + ".json";
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(file), AssetJson.Options)
                ?? throw new AssetException(file, "the file is empty");
        }
        catch (JsonException exception)
        {
            throw new AssetException(file, $"at {exception.Path}: {exception.Message.Split(" Path:")[0]}");
        }
    }

    /// <summary>A JSON asset read once and shared by all worlds, so it must never be changed.</summary>
    public T Shared<T>(string path)
        where T : class => Cached(path, static (assets, path) => assets.Load<T>(path));

    /// <summary>The SVG picture at a path given without its extension.</summary>
    public Sprite Sprite(string path) =>
        Cached(path, static (assets, path) => SvgArt.Read(path + ".svg", assets.ReadText(path + ".svg")));

    /// <summary>
    /// Something large made from assets, of which only a few are in use at once: it is shared while anything holds
    /// it and for a while after, then forgotten and made anew when next asked for. It must never be changed.
    /// </summary>
    public T Recent<T>(string key, Func<AssetLibrary, string, T> make)
        where T : class =>
        ((RecentlyUsed<T>)recentlyUsed.GetOrAdd(typeof(T), static _ => new RecentlyUsed<T>(RecentlyUsedKept))).Get(
            key,
            this,
            make
        );

    /// <summary>Anything made from assets once and never changed afterwards.</summary>
    public T Cached<T>(string key, Func<AssetLibrary, string, T> make)
        where T : class =>
        (T)(
            cache.TryGetValue((typeof(T), key), out var found)
                ? found
                : cache.GetOrAdd((typeof(T), key), make(this, key))
        );
}
