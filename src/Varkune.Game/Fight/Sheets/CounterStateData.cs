namespace Varkune.Game.Fight;

/// <summary>The counter's guard and its answer.</summary>
public sealed record CounterStateData
{
    /// <summary>The speed of the step forward, multiplied by <see cref="friction"/> every frame.</summary>
    public required float spd { get; init; }
    public required float friction { get; init; }
    public required float moveTime { get; init; }

    /// <summary>How long the guard waits for a blow.</summary>
    public required float endTime { get; init; }

    /// <summary>How long the answer lasts.</summary>
    public required float counterTime { get; init; }
    public Projectile[] projectile { get; init; } = [];
    public ParticleEffect[] particleFx { get; init; } = [];
}
