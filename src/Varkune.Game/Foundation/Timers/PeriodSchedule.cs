using System.Xml.Linq;

namespace Varkune.Game.Foundation;

/// <summary>A timer with a fixed period and a stored end. Nothing happens when it ends: its feature polls it.</summary>
public abstract class PeriodSchedule : ScheduledTask
{
    const string EndAttribute = "time";

    readonly CurrentUser user;
    readonly TimeSpan delay;
    readonly bool beginsByItself;

    /// <param name="beginsByItself">Whether a period begins when the timer is scheduled without an end.</param>
    protected PeriodSchedule(CurrentUser user, TimeSpan delay, bool beginsByItself = false)
    {
        (this.user, this.delay, this.beginsByItself) = (user, delay, beginsByItself);
        uniqueID = GetType().Name;
    }

    public DateTime? ExpiredTime { get; private set; }

    /// <summary>Whether a period is running. Its last instant still counts.</summary>
    public bool IsCounDown() => TrueTime.IsKnown && ExpiredTime >= TrueTime.Now;

    /// <summary>Begins a period, unless one is running.</summary>
    public virtual void OnResetTimer()
    {
        if (IsCounDown())
            return;

        ExpiredTime = TrueTime.Now + delay;
        user.Save();
    }

    /// <summary>The remaining time as text.</summary>
    public virtual string GetTimer() => FormatOrTimeUp(TimerText.TotalClock);

    public override NextCall? OnStart(DateTime time)
    {
        if (ExpiredTime is { } end)
            return new NextCall(Update, end);

        if (beginsByItself)
            ExpiredTime = time + delay;
        user.Save();
        return null;
    }

    public override void Serialize(XElement element) => element.SetTime(EndAttribute, ExpiredTime);

    public override void Deserialize(XElement element) => ExpiredTime = element.GetTime(EndAttribute);

    /// <summary>Forgets an end that has come, and leaves the schedule.</summary>
    protected virtual void Update()
    {
        if (ExpiredTime <= TrueTime.Now)
            ExpiredTime = null;
        TrueTime.Unschedule(this);
    }

    /// <summary>The remaining time in the given form; zero once the end has passed.</summary>
    protected string Format(Func<TimeSpan, string> form) =>
        TrueTime.IsKnown && ExpiredTime is { } end
            ? form(IsCounDown() ? end - TrueTime.Now : TimeSpan.Zero)
            : TimerText.Unknown;

    protected string FormatOrTimeUp(Func<TimeSpan, string> form) =>
        TrueTime.IsKnown && ExpiredTime < TrueTime.Now ? TimerText.TimeUp : Format(form);
}
