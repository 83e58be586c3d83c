namespace Varkune.Engine.Effects;

/// <summary>Lightning: jagged white strokes in a glow, struck anew several times a second.</summary>
public sealed class BoltLayer : EffectLayer
{
    const int MostJoints = 40;
    const float GlowWidths = 3.2f;

    public int Count { get; init; } = 1;
    public float Width { get; init; } = 0.6f;

    /// <summary>How far the joints stray from the straight line.</summary>
    public float Jag { get; init; } = 4;

    /// <summary>The usual distance between joints.</summary>
    public float Step { get; init; } = 8;

    public float Rate { get; init; } = 14;

    /// <summary>Where a bolt ends, counted from the end of its <see cref="Stretch"/>.</summary>
    public Vector2 To { get; init; }

    /// <summary>The share of the effect's length that a bolt spans.</summary>
    public float Stretch { get; init; }

    /// <summary>How far, in x and y, a bolt's start may lie from its place.</summary>
    public Vector2 FromArea { get; init; }

    /// <summary>The same for its end.</summary>
    public Vector2 ToArea { get; init; }

    private protected override void Draw(Painter painter, EffectMoment moment)
    {
        Span<Vector2> joints = stackalloc Vector2[MostJoints];
        for (var i = 0; i < Count; i++)
        {
            var noise = moment.Noise.For(i).For((int)(moment.Age * Rate + (float)i / Count));
            var bolt = joints[..Strike(joints, noise, moment.Length)];
            var glow = moment.Effect.Palette.Main.WithAlpha(0.45f);
            Trace(painter, bolt, glow, Width * GlowWidths, Blend.Additive);
            Trace(painter, bolt, Color.White, Width, Blend.Normal);
        }
    }

    static void Trace(Painter painter, ReadOnlySpan<Vector2> joints, Color color, float width, Blend blend)
    {
        var paint = painter.Stroke(color, width, blend);
        for (var i = 1; i < joints.Length; i++)
            painter.Canvas.DrawLine(joints[i - 1].X, joints[i - 1].Y, joints[i].X, joints[i].Y, paint);
    }

    int Strike(Span<Vector2> joints, Noise noise, float length)
    {
        var from = FromArea * new Vector2(noise.Signed(), noise.Signed());
        var to = To + new Vector2(Stretch * length, 0) + ToArea * new Vector2(noise.Signed(), noise.Signed());
        var across = (to - from).Normalized().Rotated(90) * Jag;
        var last = Math.Clamp((int)(Vector2.Distance(from, to) / Step), 3, joints.Length - 1);
        (joints[0], joints[last]) = (from, to);
        for (var i = 1; i < last; i++)
            joints[i] = Vector2.Lerp(from, to, (i + 0.4f * noise.Signed()) / last) + across * noise.Signed();
        return last + 1;
    }
}
