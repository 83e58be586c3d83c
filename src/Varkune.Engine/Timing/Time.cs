/*
 * Reads and sets the clock of the world that is current at the moment of the call.
 */
namespace Varkune.Engine.Timing;

/// <summary>The current world's <see cref="Clock"/>.</summary>
public static class Time
{
    public const float UnscaledDelta = Clock.StepSeconds;

    public static float Delta => World.Current.Clock.Delta;
    public static float Now => (float)World.Current.Clock.Now;
    /// <summary>
    /// Derived from the frame count, so neither the time scale nor dropped time enters it: frame 90
    /// gives 1.5.
    /// </summary>
    public static float UnscaledNow => (float)((double)Frame / Clock.StepsPerSecond);
    public static long Frame => World.Current.Clock.Frame;

    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
