namespace Varkune.Game.Fight;

/// <summary>One picture of a stage, with its depth and motion.</summary>
public sealed record StageLayer
{
    /// <summary>The path of an SVG picture.</summary>
    public required string Art { get; init; }

    /// <summary>Where the picture's own (0, 0) lies while the camera is at the middle of the floor.</summary>
    public Vector2 At { get; init; }

    /// <summary>At 1, four units of the picture make one of the stage.</summary>
    public float Scale { get; init; } = 1;

    public bool Mirror { get; init; }
    public LayerSpan Span { get; init; }

    /// <summary>The share of the camera's sideways travel that the layer makes too: 0 on the floor, 1 infinitely far.</summary>
    public float Follow { get; init; }

    /// <summary>The same for the camera's rise.</summary>
    public float Lift { get; init; }

    /// <summary>For a floor: how far above <see cref="At"/> its lines meet. They keep pointing at the camera.</summary>
    public float Horizon { get; init; }

    /// <summary>The most pixels kept for a unit of the picture; far and soft layers need few.</summary>
    public float Density { get; init; } = 1.25f;

    public Color Tint { get; init; } = Color.White;
    public Blend Blend { get; init; }

    /// <summary>Drawn in front of the fighters.</summary>
    public bool Front { get; init; }

    /// <summary>For a repeated layer: its widths a second, leftwards.</summary>
    public float Scroll { get; init; }

    /// <summary>Turns about its upright axis.</summary>
    public bool Turn { get; init; }

    /// <summary>Degrees a second, like a wheel.</summary>
    public float Spin { get; init; }

    /// <summary>Units up and down.</summary>
    public float Bob { get; init; }

    /// <summary>Degrees to either side.</summary>
    public float Sway { get; init; }

    /// <summary>The share of its opacity that comes and goes.</summary>
    public float Pulse { get; init; }

    /// <summary>The seconds that one bob, sway or pulse takes.</summary>
    public float Period { get; init; } = 5;
}
