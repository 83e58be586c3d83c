namespace Varkune.Game.Foundation;

/// <summary>A yes or no in the key-value store, kept as 1 or 0.</summary>
public static class StoredFlag
{
    public static bool Get(string key, bool fallback = false) => Prefs.GetInt(key, fallback ? 1 : 0) == 1;

    public static void Set(string key, bool value) => Prefs.SetInt(key, value ? 1 : 0);
}
