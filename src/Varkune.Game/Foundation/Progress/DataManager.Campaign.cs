/*
 * Stores campaign progress as separate keys: the furthest position for each difficulty, flags for
 * each level and star, and one cached win. The position, the flags and the star total do not
 * update one another, so code that books a win must set each of them. CacheLevelWin holds a result
 * until it is booked, and ClearCacheLevelWin then drops it.
 */
namespace Varkune.Game.Foundation;

// How far the campaign has come. Levels, chapters ("maps") and stars count from 0; difficulty 0 is easy.
public sealed partial class DataManager
{
    const string MapKey = "campaign.target.map";
    const string LevelKey = "campaign.target.level";
    const string HardMapKey = "campaign.target.map.hard";
    const string HardLevelKey = "campaign.target.level.hard";
    const string StarTotalKey = "campaign.starreward";
    const string WinCacheKey = "cache.win.level";

    /// <summary>The furthest chapter reached on easy.</summary>
    public int MapCurrent
    {
        // Clamped on reading too, so a stored value outside the campaign still gives a valid
        // chapter: -1 reads as 0.
        get => Math.Clamp(Prefs.GetInt(MapKey), 0, GameConfig.LastChapter);
        // Only the upper end is limited, and a lower chapter than the present one is accepted.
        set => Prefs.SetInt(MapKey, Math.Min(value, GameConfig.LastChapter));
    }

    /// <summary>The furthest level reached in <see cref="MapCurrent"/>.</summary>
    public int LevelCurrent
    {
        get => Math.Clamp(Prefs.GetInt(LevelKey), 0, GameConfig.LastLevel);
        // Setting MapCurrent leaves this number alone, so a move to a new chapter must set both.
        set => Prefs.SetInt(LevelKey, Math.Min(value, GameConfig.LastLevel));
    }

    public int MapHardCurrent
    {
        // The hard position is stored and returned as given, without the limits of the easy one.
        get => Prefs.GetInt(HardMapKey);
        set => Prefs.SetInt(HardMapKey, value);
    }

    public int LevelHardCurrent
    {
        get => Prefs.GetInt(HardLevelKey);
        set => Prefs.SetInt(HardLevelKey, value);
    }

    /// <summary>A running total of stars won.</summary>
    public int StarReward
    {
        // Kept apart from the star flags: SetStarLevel does not add to it.
        get => Prefs.GetInt(StarTotalKey);
        set => Prefs.SetInt(StarTotalKey, value);
    }

    public void OnUnlockedLevel(int level, int dif, int map) => StoredFlag.Set(UnlockedKey(level, dif, map), true);

    /// <summary>
    /// Reads the key that OnUnlockedLevel sets, but as a number instead of a bool.
    /// </summary>
    public int OnGetUnlockLevel(int level, int dif, int map) => Prefs.GetInt(UnlockedKey(level, dif, map));

    public void SetCompletedLevel(int level, int dif, int map) => StoredFlag.Set(CompletedKey(level, dif, map), true);

    public bool GetCompletedLevel(int level, int dif, int map) => StoredFlag.Get(CompletedKey(level, dif, map));

    /// <summary>
    /// Each star has its own flag, so a level can hold its third star without its second.
    /// </summary>
    public void SetStarLevel(int level, int dif, int map, int star) =>
        StoredFlag.Set(StarKey(level, dif, map, star), true);

    public int GetStarLevel(int level, int dif, int map, int star) => Prefs.GetInt(StarKey(level, dif, map, star));

    public void CacheLevelWin(WinCache winCache) => StoredRecord.Save(WinCacheKey, winCache);

    /// <summary>The result still to be booked; one that is not a win when there is none.</summary>
    public WinCache GetCacheLevelWin() =>
        StoredRecord.Read<WinCache>(WinCacheKey, cache => cache.isStars.Length == GameConfig.StarsPerLevel)
        ?? new WinCache();

    public void ClearCacheLevelWin()
    {
        Prefs.SetString(WinCacheKey, "");
        // Flushed at once, so that a win already booked is not found again after the game closes.
        Prefs.Flush();
    }

    /// <summary>
    /// Level 3 on easy in chapter 1 gives storymode.level.3.dif.0.map1. The arguments are all plain
    /// numbers in the order level, difficulty, map; swapping two still compiles but addresses
    /// another level.
    /// </summary>
    static string UnlockedKey(int level, int dif, int map) => $"storymode.level.{level}.dif.{dif}.map{map}";

    static string CompletedKey(int level, int dif, int map) => $"campaign.complete.level.{level}.dif.{dif}.map{map}";

    static string StarKey(int level, int dif, int map, int star) =>
        $"campaign.star.level.{level}.dif.{dif}.map{map}.st{star}";
}
