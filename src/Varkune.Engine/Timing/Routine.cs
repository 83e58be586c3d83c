/*
 * Drives an iterator of waits. Step counts down the current wait and, once it is used up, calls
 * Resume, which checks the condition, moves the iterator on and stores the next wait. A routine is
 * over after Stop, at the end of its iterator, after an exception, or once its owner's generation
 * differs from the one noted at the start.
 */
namespace Varkune.Engine.Timing;

/// <summary>A sequence of timed steps. It ends when its owner's node is deactivated or destroyed.</summary>
public sealed class Routine
{
    // Sums of sixtieths fall a hair short of the seconds they stand for.
    const double Tolerance = 0.0001;

    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    readonly int generation;
    Wait wait;
    double remaining;
    long yieldedFrame;
    bool isOver;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        generation = owner.RoutineGeneration;
    }

    public bool IsRunning => !isOver && generation == owner.RoutineGeneration;

    internal bool WaitsForEndOfFrame => IsRunning && wait.IsEndOfFrame;

    public void Stop() => isOver = true;

    internal void Step(Clock clock)
    {
        // A routine that yielded in this frame is not counted down again in it, so a wait of zero
        // length lasts until the next frame.
        if (!IsRunning || wait.IsEndOfFrame || yieldedFrame == clock.Frame)
            return;

        remaining -= wait.IsUnscaled ? Clock.StepSeconds : owner.DeltaTime;
        if (remaining <= Tolerance)
            Resume(clock);
    }

    internal void Resume(Clock clock)
    {
        try
        {
            // The time is already used up here, so while the condition is false the next Step asks
            // again.
            if (wait.Condition?.Invoke() == false)
                return;

            if (!steps.MoveNext())
            {
                Stop();
                return;
            }

            wait = steps.Current;
            remaining = wait.Duration;
            yieldedFrame = clock.Frame;
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A timed step of {owner.GetType().Name} failed", exception);
        }
    }
}
