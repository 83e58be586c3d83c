namespace Varkune.Game.Foundation;

/// <summary>The day-long hero sale that begins with the first look at the login calendar.</summary>
public sealed class SaleHeroSchedule(CurrentUser user) : PeriodSchedule(user, TimeSpan.FromDays(1))
{
    public bool IsCountDown() => IsCounDown();

    public override string GetTimer() => Format(TimerText.Lettered);

    public string GetTimerMinutesAndHourAndSecond() => Format(TimerText.Clock);

    public override NextCall? OnStart(DateTime time) => ExpiredTime is null ? null : base.OnStart(time);
}
