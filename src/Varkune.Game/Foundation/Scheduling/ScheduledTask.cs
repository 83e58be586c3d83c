using System.Xml.Linq;

namespace Varkune.Game.Foundation;

/// <summary>Something that happens at a time of the game clock and outlives a run.</summary>
public abstract class ScheduledTask
{
    protected NextCall? nextCall;

    /// <summary>Two scheduled tasks never share one.</summary>
    public string? uniqueID { get; protected init; }

    /// <summary>Called when the task is scheduled. Without a first call it leaves the schedule again.</summary>
    public abstract NextCall? OnStart(DateTime time);

    public virtual void Serialize(XElement element) { }

    public virtual void Deserialize(XElement element) { }

    /// <summary>Runs a due call, and does so on every step until it plans another or unschedules the task.</summary>
    public void Update(DateTime currentTime)
    {
        try
        {
            if (nextCall is not { } call)
                TrueTime.Unschedule(this);
            else if (call.time <= currentTime)
                call.action();
        }
        catch (Exception exception)
        {
            Log.Error($"The timed task {uniqueID} failed", exception);
        }
    }

    internal void Start(DateTime time) => nextCall = OnStart(time);

    protected void SetNextCall(Action action, DateTime time) => nextCall = new NextCall(action, time);

    protected void SetNextCall(Action action, float seconds) => nextCall = new NextCall(action, seconds);

    /// <summary>What a task does next, and when.</summary>
    public readonly record struct NextCall(Action action, DateTime time)
    {
        /// <summary>Due after a delay, rounded to whole milliseconds.</summary>
        public NextCall(Action action, float seconds)
            : this(action, TrueTime.Now.AddMilliseconds(WholeMilliseconds(seconds * 1000))) { }

        static int WholeMilliseconds(float exact) => float.IsFinite(exact) ? (int)Math.Round(exact) : int.MinValue;
    }
}
