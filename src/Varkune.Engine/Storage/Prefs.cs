/*
 * Passes each call to the store of whichever world is current at that moment, and keeps no state
 * of its own.
 */
namespace Varkune.Engine.Storage;

/// <summary>The current world's <see cref="KeyValueStore"/>.</summary>
public static class Prefs
{
    static KeyValueStore Store => World.Current.Store;

    public static bool HasKey(string key) => Store.HasKey(key);

    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);

    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);

    public static void SetInt(string key, int value) => Store.SetInt(key, value);

    public static void SetString(string key, string value) => Store.SetString(key, value);

    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>
    /// Only marks a flush as due. The store takes its snapshot at the next Commit, so values set in
    /// between are included.
    /// </summary>
    public static void Flush() => Store.Flush();
}
