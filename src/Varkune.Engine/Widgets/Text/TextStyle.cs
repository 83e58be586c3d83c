namespace Varkune.Engine.Widgets;

/// <summary>How a text looks. Derive one from another with <c>with</c>.</summary>
public sealed record TextStyle(FontStack Font, float Size, Color Color)
{
    /// <summary>When set, each line fades from <see cref="Color"/> down to this.</summary>
    public Color? BottomColor { get; init; }

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far the outline reaches beyond the letters, as a share of the size.</summary>
    public float Outline { get; init; }

    /// <summary>How far a second outline drops below the first, as a share of the size.</summary>
    public float Drop { get; init; }

    public float LineHeight { get; init; } = 1.2f;

    /// <summary>The share of its size that a text may shrink to in order to fit, though never below <see cref="SmallestSize"/>.</summary>
    public float ShrinkLimit { get; init; } = 0.5f;

    public float SmallestSize { get; init; } = 11;
}
