namespace Varkune.Game.Foundation;

/// <summary>The daily missions, in the order they are listed.</summary>
public sealed class ConfigDailyMission : QZDataTable<ConfigDailyMissionRecord>
{
    /// <summary>The reward of each milestone of the medal track.</summary>
    public required GiftItem[] dailyTaskRewards { get; init; }
}
