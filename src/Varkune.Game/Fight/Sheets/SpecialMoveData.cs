namespace Varkune.Game.Fight;

/// <summary>What the beam and the ultra have in common.</summary>
public abstract record SpecialMoveData
{
    /// <summary>Whether a hero takes its animation, skill and charge effect from the lists, by its rank-ups.</summary>
    public bool useDataWithRankUp { get; init; }
    public Projectile? projectile { get; init; }
    public Projectile[] projectiles { get; init; } = [];

    /// <summary>Effects that last until the skill is fired.</summary>
    public ParticleEffect[] prepareFx { get; init; } = [];

    /// <summary>Effects that last until the move ends.</summary>
    public ParticleEffect[] auraFx { get; init; } = [];
    public string anim { get; init; } = AnimationIndex.ULTIMATE_SKILL;
    public string[] anims { get; init; } = [];
    public required float endTime { get; init; }

    /// <summary>The wind-up, during which the opponent may teleport in.</summary>
    public required float chargeEnergyTime { get; init; }

    /// <summary>What one push adds to the skill in a clash.</summary>
    public float pushSpeed { get; init; }
    public required float kiCost { get; init; }

    /// <summary>Whether the fighter goes to within <see cref="flashDelta"/> of its opponent before it fires.</summary>
    public bool flash { get; init; }
    public float flashDelta { get; init; } = 10;

    /// <summary>The camera's size in the close-up.</summary>
    public float zoomSize { get; init; }

    /// <summary>Whether the computer uses the move only within <see cref="ranger"/>.</summary>
    public bool hasRanger { get; init; }
    public float ranger { get; init; }
}
