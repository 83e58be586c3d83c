namespace Varkune.Engine.Timing;

/// <summary>What a <see cref="Routine"/> yields. Every wait but the end of the frame lasts at least until the next step.</summary>
public readonly struct Wait
{
    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new() { IsEndOfFrame = true };

    internal float Duration { get; init; }
    internal bool IsUnscaled { get; init; }
    internal bool IsEndOfFrame { get; init; }
    internal Func<bool>? Condition { get; init; }

    /// <summary>Seconds on the owner's clock: see <see cref="Node.IgnoresTimeScale"/>.</summary>
    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, IsUnscaled = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
