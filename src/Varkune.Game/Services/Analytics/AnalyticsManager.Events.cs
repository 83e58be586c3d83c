/*
 * Gives the game's events their names and parameters, so callers pass plain values. Everything
 * ends in LogEvent, which drops it until analytics has started. The parameters are built before
 * that check, however, so the managers read here must exist even when nothing is sent, and an
 * exception from them reaches the caller.
 */
namespace Varkune.Game.Services;

public sealed partial class AnalyticsManager
{
    public void videoAds(string? location)
    {
        // A video without a location is not reported, since the event exists to tell where it was
        // asked for.
        if (!string.IsNullOrEmpty(location))
            LogEvent("videoAds", new("location", location), new("level", Text(GameManager.I.GetTotalLevel())));
    }

    public void winrate(string level, string status, string firstWinCount) =>
        LogResult("winrate", level, status, firstWinCount);

    public void winrate_bossmode(string level, string status, string firstWinCount) =>
        LogResult("winrate_bossmode", level, status, firstWinCount);

    /// <summary>Call it before the round is resolved: it names the round being played.</summary>
    public void winrateTournament(string status) =>
        LogEvent(
            "winrate_tournament",
            new("level", Text(DataManager.I.tournamentData.ERoundCurrent)),
            new("status", status)
        );

    public void hero_profile(int hero, string level)
    {
        if (TutorialScene.isTutorial)
            return;

        // The hero is an index into the configured list. Hero 3 at level 12 sends both hero_3 and
        // level_hero as "12", while level is whatever the caller passed.
        var heroLevel = Text(ConfigDataManager.Heroes[hero].getLevel());
        LogEvent("hero_profile", new("level", level), new($"hero_{hero}", heroLevel), new("level_hero", heroLevel));
    }

    public void tutorial_begin() => LogEvent("tutorial_begin");

    public void tutorial_complete() => LogEvent("tutorial_complete");

    public void Event_Level_Reach_5() => LogEvent("Level_Reach_5");

    public void Event_Level_Reach_10() => LogEvent("Level_Reach_10");

    public void Event_Level_Reach_15() => LogEvent("Level_Reach_15");

    /// <summary>
    /// Shared by the normal and boss modes, which differ only in the event name. Any difficulty
    /// other than 0 is reported as hard.
    /// </summary>
    void LogResult(string name, string level, string status, string firstWinCount) =>
        LogEvent(
            name,
            new("level", level),
            new("status", status),
            new("dif", GameManager.I.dif != 0 ? "hard" : "easy"),
            new("firstWinCount", firstWinCount)
        );
}
