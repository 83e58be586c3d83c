namespace Varkune.Game.Foundation;

/// <summary>The cooldown between free-coin videos.</summary>
public sealed class FreeCoinVideoSchedule(CurrentUser user) : PeriodSchedule(user, TimeSpan.FromMinutes(2));
