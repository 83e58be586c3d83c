namespace Varkune.Game.Foundation;

/// <summary>The device's local time, as the current world sees it.</summary>
public static class DateTimeHelper
{
    public static DateTime GetTimeNow() =>
        DateTime.SpecifyKind(World.Current.Options.WallClock.GetLocalNow().DateTime, DateTimeKind.Local);

    public static DateTime GetTimeNow(long ticks) => new(ticks);

    /// <summary>The whole seconds left of today.</summary>
    public static int TimeEndOfDay()
    {
        var now = GetTimeNow();
        return (int)(now.Date.AddDays(1).AddMilliseconds(-1) - now).TotalSeconds;
    }
}
