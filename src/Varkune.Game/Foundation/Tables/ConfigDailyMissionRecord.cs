namespace Varkune.Game.Foundation;

/// <summary>A daily mission.</summary>
/// <param name="eView">The screen that its button opens.</param>
/// <param name="idMission">What it counts.</param>
/// <param name="desciption">The key of its text.</param>
public sealed record ConfigDailyMissionRecord(
    ConfigDailyMissionRecord.EView eView,
    ConfigDailyMissionRecord.TypeMission idMission,
    string desciption,
    int target,
    int reward,
    CurrencyType reward_type
)
{
    public enum TypeMission
    {
        STORY_MODE_NORMAL,
        TOURNAMENT,
        VIDEOADS,
        CASINO,
        CHEST_EPIC,
        CHEST_COMMON,
        ONLINE_GIFT,
        UPGRADE_HERO,
        UNLOCK_HERO,
        CONVERT_CARD,
        REVIVE,
        LOGIN,
        ALL,
        STORY_MODE_HARD,
        SPLIT,
        MERGE,
    }

    public enum EView
    {
        CASINO,
        CONVERT,
        HEROES,
        TOURNAMENT,
        CAMPAIGN,
        CHEST,
        COIN,
        LIFE,
        GEM,
        ONLINE_REWARD,
        FREE_REWARD,
        SPLIT,
        MERGE,
    }
}
