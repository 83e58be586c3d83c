using System.Runtime.CompilerServices;

namespace Varkune.Playtest;

public sealed partial class Playthrough
{
    const double DefaultTimeout = 30;

    Action? plainStep;

    /// <summary>The steps so far, across restarts.</summary>
    public long Steps { get; private set; }

    /// <summary>When set, it is handed each ordinary step to run, so that it can draw or time it.</summary>
    public Action<Action>? AroundStep { get; set; }

    /// <summary>Advances the game, and the wall clock with it, by sixtieths of a second.</summary>
    public void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Advance(TimeSpan.Zero);
    }

    public void Wait(double seconds) => Step(StepsIn(seconds));

    /// <summary>Lets real time pass in a single step, as when the computer has slept.</summary>
    public void Skip(TimeSpan time) => Advance(time);

    /// <summary>Steps until a condition holds, and fails when that takes too many seconds of play.</summary>
    public void Until(
        Func<bool> condition,
        double timeout = DefaultTimeout,
        [CallerArgumentExpression(nameof(condition))] string description = ""
    )
    {
        if (!TryUntil(condition, timeout))
            throw Failure($"Waited {timeout} s in vain for {description}.");
    }

    /// <summary>Steps until a condition holds or the seconds have passed, and tells which.</summary>
    public bool TryUntil(Func<bool> condition, double timeout)
    {
        World.Enter();
        for (var left = StepsIn(timeout); !condition(); left--)
        {
            if (left <= 0)
                return false;
            Step();
        }

        return true;
    }

    static int StepsIn(double seconds) => (int)Math.Round(seconds * Clock.StepsPerSecond);

    static long TicksIn(long steps) => steps * TimeSpan.TicksPerSecond / Clock.StepsPerSecond;

    void Advance(TimeSpan dropped)
    {
        // A step is no whole number of ticks, so each is counted from the start.
        Steps++;
        wallClock.Advance(dropped + TimeSpan.FromTicks(TicksIn(Steps) - TicksIn(Steps - 1)));
        if (AroundStep is not null && dropped == TimeSpan.Zero)
            AroundStep(plainStep ??= () => World.Step());
        else
            World.Step(dropped.TotalSeconds);
        CheckErrors();
    }
}
