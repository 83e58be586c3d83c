namespace Varkune.Game.Foundation;

/// <summary>The cooldown between free-gem videos.</summary>
public sealed class FreeGemVideoSchedule(CurrentUser user) : PeriodSchedule(user, TimeSpan.FromMinutes(2));
