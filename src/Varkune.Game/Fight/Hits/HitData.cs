namespace Varkune.Game.Fight;

/// <summary>What one attack of a stat sheet does to the fighter it lands on.</summary>
public sealed partial record HitData
{
    public required HitDataIndexName index { get; init; }
    public HitType hitType { get; init; }
    public HitDirection hitDirection { get; init; }

    /// <summary>The damage before levels, ranks and campaign position.</summary>
    public required int dame { get; init; }

    /// <summary>The name of the spark where the hit lands.</summary>
    public string? hitFx { get; init; }

    /// <summary>Whether skills take their spark from <see cref="hitFxs"/>, by their owner's rank-ups.</summary>
    public bool useFxWithRankUp { get; init; }
    public string[] hitFxs { get; init; } = [];
    public SoundIndex hitSound { get; init; }

    /// <summary>The knock-back's speed at first; it loses <see cref="friction"/> times itself a second.</summary>
    public float pushForce { get; init; }
    public float friction { get; init; }
    public float stunTime { get; init; }
    public float moveTime { get; init; }
    public bool canCounter { get; init; }
    public bool canBreakBlock { get; init; }
}
