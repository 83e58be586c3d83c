namespace Varkune.Playtest;

/// <summary>A player far into the game, for runs that must reach everything.</summary>
public static class AdvancedSave
{
    /// <summary>Opens the whole easy campaign and every second hero, and fills the purse.</summary>
    public static void Grant()
    {
        var data = DataManager.I;
        for (var position = 0; position < GameConfig.ChapterCount * GameConfig.LevelsPerChapter; position++)
        {
            var (map, level) = Math.DivRem(position, GameConfig.LevelsPerChapter);
            data.OnUnlockedLevel(level, 0, map);
            data.SetCompletedLevel(level, 0, map);
            data.SetStarLevel(level, 0, map, 0);
        }

        (data.MapCurrent, data.LevelCurrent) = (GameConfig.LastChapter, GameConfig.LastLevel);
        foreach (var hero in ConfigDataManager.Heroes)
        {
            data.AddFragment(hero.Id, 200, DataManager.CheatLocation);
            if (hero.Id % 2 == 0)
                hero.setUnlocked();
        }

        for (var stone = 0; stone < 7; stone++)
            data.EarnStone(stone, 60, DataManager.CheatLocation);
        data.AddZeni(400_000, DataManager.CheatLocation);
        data.AddDiamond(8_000, DataManager.CheatLocation);
        data.AddTicketSpin(12, DataManager.CheatLocation);
        data.AddCommonKey(5, DataManager.CheatLocation);
        data.AddEpicKey(5, DataManager.CheatLocation);
    }
}
