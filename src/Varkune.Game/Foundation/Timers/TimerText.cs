namespace Varkune.Game.Foundation;

/// <summary>The forms in which a remaining time is shown.</summary>
public static class TimerText
{
    public const string Unknown = "...";
    public const string TimeUp = "Timeup";

    /// <summary>Like "26:05:09", with the hours counted over days.</summary>
    public static string TotalClock(TimeSpan span) => $"{(int)span.TotalHours:00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>Like "02:05:09", with the hours of the day.</summary>
    public static string Clock(TimeSpan span) => $"{span.Hours:00}:{span.Minutes:00}:{span.Seconds:00}";

    /// <summary>Like "02H 05M 09S".</summary>
    public static string Lettered(TimeSpan span) => $"{span.Hours:00}H {span.Minutes:00}M {span.Seconds:00}S";
}
