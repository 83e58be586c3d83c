namespace Varkune.Game.Screens;

/// <summary>How a won level moves the stored campaign on.</summary>
public static class CampaignFront
{
    /// <summary>The level after one; the last level of the last chapter is followed by itself.</summary>
    public static (int Level, int Map) After(int level, int map) =>
        level < GameConfig.LastLevel ? (level + 1, map)
        : map < GameConfig.LastChapter ? (0, map + 1)
        : (level, map);

    /// <summary>Opens a level, and makes it the front if it lies beyond the stored one.</summary>
    public static void Reach(int level, int map, int dif)
    {
        var data = DataManager.I;
        data.OnUnlockedLevel(level, dif, map);
        var front = dif == 0 ? (data.MapCurrent, data.LevelCurrent) : (data.MapHardCurrent, data.LevelHardCurrent);
        if ((map, level).CompareTo(front) <= 0)
            return;

        if (dif == 0)
            (data.MapCurrent, data.LevelCurrent) = (map, level);
        else
            (data.MapHardCurrent, data.LevelHardCurrent) = (map, level);
    }

    /// <summary>Stores a win's stars and completes its level.</summary>
    /// <returns>How many of the stars are new.</returns>
    public static int Book(WinCache win)
    {
        var newStars = 0;
        for (var star = 0; star < GameConfig.StarsPerLevel; star++)
        {
            if (!win.isStars[star] || DataManager.I.GetStarLevel(win.level, win.dif, win.map, star) > 0)
                continue;

            DataManager.I.SetStarLevel(win.level, win.dif, win.map, star);
            newStars++;
        }

        DataManager.I.SetCompletedLevel(win.level, win.dif, win.map);
        return newStars;
    }

    /// <summary>Books a win whose popup never got to, because the game was closed first.</summary>
    public static void CheckWinCache()
    {
        if (DataManager.I.GetCacheLevelWin() is not { isWin: true } win)
            return;

        DataManager.I.StarReward += Book(win);
        var (level, map) = After(win.level, win.map);
        Reach(level, map, win.dif);
        DataManager.I.ClearCacheLevelWin();
    }
}
