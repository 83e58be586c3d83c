namespace Varkune.Engine.Timing;

/// <summary>A world's fixed-step time.</summary>
public sealed class Clock
{
    public const int StepsPerSecond = 60;
    public const float StepSeconds = 1f / StepsPerSecond;

    public float Scale { get; set; } = 1;

    /// <summary>The length of this step under the time scale that it began with.</summary>
    public float Delta { get; private set; } = StepSeconds;

    /// <summary>The real time that this step stands for, including any that was dropped after a stall.</summary>
    public double RealDelta { get; private set; }

    /// <summary>Scaled seconds since the world began.</summary>
    public double Now { get; private set; }

    public long Frame { get; private set; }

    internal void Advance(double droppedSeconds)
    {
        Frame++;
        Delta = StepSeconds * Scale;
        RealDelta = 1.0 / StepsPerSecond + droppedSeconds;
        Now += Delta;
    }
}
