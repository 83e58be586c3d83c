namespace Varkune.Game.Foundation;

/// <summary>A half-minute timer that keeps its place in the stored profile.</summary>
public sealed class OnlineRewardSchedule(CurrentUser user)
    : PeriodSchedule(user, TimeSpan.FromSeconds(30), beginsByItself: true);
