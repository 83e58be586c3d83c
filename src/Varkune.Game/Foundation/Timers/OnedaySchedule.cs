namespace Varkune.Game.Foundation;

/// <summary>The game day: 24 hours from the first new-day check after the last one ended.</summary>
public sealed class OnedaySchedule(CurrentUser user) : PeriodSchedule(user, TimeSpan.FromDays(1), beginsByItself: true)
{
    public bool IsCountDown() => IsCounDown();

    public override string GetTimer() => Format(TimerText.Lettered);

    public string GetTimerHour() => Format(static left => $"{left.Hours:00}");

    public string GetTimerMinutesAndHourAndSecond() => Format(TimerText.Clock);

    // The end is kept until the reset replaces it. Without one, the next launch would begin a day with no reset.
    protected override void Update() => TrueTime.Unschedule(this);
}
