namespace Varkune.Playtest;

/// <summary>A player far into the game, for runs that must reach everything.</summary>
public static class AdvancedSave
{
    /// <summary>Opens the whole easy campaign and every second hero, and fills the purse.</summary>
    public static void Grant()
    {
        var data = DataManager.I;
        WinLevels(GameConfig.ChapterCount * GameConfig.LevelsPerChapter);
        foreach (var hero in ConfigDataManager.Heroes)
        {
            data.AddFragment(hero.Id, 200, DataManager.CheatLocation);
            if (hero.Id % 2 == 0)
                hero.setUnlocked();
        }

        for (var stone = 0; stone < GameConfig.StoneKinds; stone++)
            data.EarnStone(stone, 60, DataManager.CheatLocation);
        data.AddZeni(400_000, DataManager.CheatLocation);
        data.AddDiamond(8_000, DataManager.CheatLocation);
        data.AddTicketSpin(12, DataManager.CheatLocation);
        data.AddCommonKey(5, DataManager.CheatLocation);
        data.AddEpicKey(5, DataManager.CheatLocation);
    }

    /// <summary>Books the first levels of the easy campaign as won, with one star each.</summary>
    public static void WinLevels(int count)
    {
        CampaignFront.Reach(0, 0, 0);
        for (var position = 0; position < count; position++)
        {
            var (map, level) = Math.DivRem(position, GameConfig.LevelsPerChapter);
            CampaignFront.Book(
                new WinCache
                {
                    map = map,
                    level = level,
                    isStars = [true, false, false],
                }
            );
            (level, map) = CampaignFront.After(level, map);
            CampaignFront.Reach(level, map, 0);
        }
    }
}
