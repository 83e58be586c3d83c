namespace Varkune.Game.Fight;

/// <summary>Petals, snow, embers or the like, drifting across a stage for ever.</summary>
public sealed record StageParticles
{
    /// <summary>The path of an SVG picture.</summary>
    public required string Art { get; init; }

    /// <summary>How many there are over the whole stage; a view holds a quarter to a half of them.</summary>
    public required int Count { get; init; }

    /// <summary>The width of the largest; the smallest are half of it, and slower.</summary>
    public required float Size { get; init; }

    public Vector2 Velocity { get; init; }

    /// <summary>How far each strays from its line.</summary>
    public float Wander { get; init; }

    /// <summary>Degrees a second at most.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its opacity that comes and goes.</summary>
    public float Twinkle { get; init; }

    public Color Tint { get; init; } = Color.White;
    public Blend Blend { get; init; }

    /// <summary>The art of a layer that hides them; without it they are drawn over the whole backdrop.</summary>
    public string? Behind { get; init; }

    /// <summary>Drawn in front of the fighters.</summary>
    public bool Front { get; init; }
}
