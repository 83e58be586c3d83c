namespace Varkune.Game.Fight;

/// <summary>A stage as its file under assets/Map describes it. Lengths are stage units, with y up.</summary>
public sealed record StageData
{
    public required float Left { get; init; }
    public required float Right { get; init; }
    public required float Ground { get; init; }
    public required float Sky { get; init; }
    public required Vector2 PlayerSpawn { get; init; }
    public required Vector2 OpponentSpawn { get; init; }

    /// <summary>From back to front.</summary>
    public required StageLayer[] Layers { get; init; }

    public StageParticles[] Particles { get; init; } = [];
}
