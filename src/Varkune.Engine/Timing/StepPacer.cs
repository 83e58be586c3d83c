namespace Varkune.Engine.Timing;

/// <summary>Turns real time into fixed steps, whatever the display's rate.</summary>
public sealed class StepPacer
{
    /// <summary>After a stall so many steps are caught up, and the rest of the time is dropped.</summary>
    public const int MostStepsPerFrame = 5;

    static readonly TimeSpan Step = TimeSpan.FromSeconds(1.0 / Clock.StepsPerSecond);

    // The first step may run a little early. Otherwise a 60 Hz display's jitter gives frames of none and of two.
    static readonly TimeSpan FirstStepDue = Step * 0.75;

    TimeSpan backlog;

    public TimeSpan UntilNextStep => backlog < FirstStepDue ? FirstStepDue - backlog : TimeSpan.Zero;

    public void Pass(TimeSpan time) => backlog += time;

    /// <summary>How many steps to run now, and the time that they will not make up for.</summary>
    public (int Steps, TimeSpan Dropped) TakeSteps()
    {
        if (backlog < FirstStepDue)
            return (0, TimeSpan.Zero);

        var due = Math.Max(1, backlog.Ticks / Step.Ticks);
        var steps = (int)Math.Min(due, MostStepsPerFrame);
        backlog -= Step * due;
        return (steps, Step * (due - steps));
    }
}
