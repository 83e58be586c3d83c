namespace Varkune.Game.Foundation;

// Positions in the campaign. Levels and chapters count from 0.
public sealed partial class GameManager
{
    public bool isLevelBoss(int level) => level is 4 or 9 || isFinalBoss(level);

    public bool isFinalBoss(int level) => level == GameConfig.LastLevel || gameMode == GameMode.TOURNAMENT;

    public bool IsHardLevel() => false;

    /// <summary>The furthest level reached on easy, as one number.</summary>
    public int GetTotalLevel() => GetLevelCurrent(DataManager.I.LevelCurrent, DataManager.I.MapCurrent);

    public int GetLevelCurrent(int level, int map) => level + map * GameConfig.LevelsPerChapter;

    public bool isWeekend() => DateTimeHelper.GetTimeNow().DayOfWeek == DayOfWeek.Saturday;
}
