namespace Varkune.Game.Foundation;

/// <summary>The cooldown between the lucky wheel's video spins.</summary>
public sealed class FreeSpinVideoSchedule(CurrentUser user) : PeriodSchedule(user, TimeSpan.FromMinutes(1));
