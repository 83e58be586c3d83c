namespace Varkune.Game.Foundation;

/// <summary>The wait for the next free common chest.</summary>
public sealed class CommonChestSchedule(CurrentUser user) : PeriodSchedule(user, TimeSpan.FromHours(6))
{
    public override string GetTimer() => Format(TimerText.Clock);
}
