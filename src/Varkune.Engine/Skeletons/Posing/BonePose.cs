namespace Varkune.Engine.Skeletons;

/// <summary>How a pose sets one bone.</summary>
public readonly record struct BonePose()
{
    /// <summary>The offset from where the bone rests.</summary>
    public Vector2 At { get; init; }

    public float Turn { get; init; }

    /// <summary>Scales the bone's own art, not its children.</summary>
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Where a reaching limb ends, in the first bone's space.</summary>
    public Vector2 Reach { get; init; }

    /// <summary>The side that the elbow or knee points to: 1 anticlockwise, -1 clockwise, foreshortened between.</summary>
    public float Bend { get; init; }

    /// <summary>Which variant of its art the bone shows, such as a fist or a palm.</summary>
    public string? Show { get; init; }

    internal static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new()
        {
            At = Vector2.Lerp(from.At, to.At, t),
            Turn = float.Lerp(from.Turn, to.Turn, t),
            Scale = Vector2.Lerp(from.Scale, to.Scale, t),
            Reach = Vector2.Lerp(from.Reach, to.Reach, t),
            Bend = float.Lerp(from.Bend, to.Bend, t),
            Show = t < 0.4f ? from.Show : to.Show,
        };
}
