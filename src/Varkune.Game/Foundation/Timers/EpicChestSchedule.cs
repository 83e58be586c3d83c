namespace Varkune.Game.Foundation;

/// <summary>The wait for the next free epic chest.</summary>
public sealed class EpicChestSchedule(CurrentUser user) : PeriodSchedule(user, TimeSpan.FromDays(1))
{
    public override string GetTimer() =>
        FormatOrTimeUp(static left => $"{left.Days:0}D {left.Hours:00}H {left.Minutes:00}M");
}
