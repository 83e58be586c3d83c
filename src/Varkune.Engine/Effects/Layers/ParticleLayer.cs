namespace Varkune.Engine.Effects;

/// <summary>A burst or a stream of small pictures, drawn in one call. Ranges are [least, most].</summary>
public sealed class ParticleLayer : ArtLayer
{
    const float ShortestLife = 0.6f;
    const float FadeInShare = 0.12f;
    const float FadeOutShare = 0.4f;

    public required int Count { get; init; }

    /// <summary>The longest that a particle lives, in seconds.</summary>
    public required float Life { get; init; }

    /// <summary>Particles are born one after another and reborn when they die; otherwise all at once.</summary>
    public bool Loop { get; init; }

    /// <summary>The range of widths at birth.</summary>
    public required Vector2 Size { get; init; }

    public float EndScale { get; init; } = 1;

    /// <summary>Half the width and height of the box that they are born in.</summary>
    public Vector2 Area { get; init; }

    /// <summary>The share of the effect's length over which that box is drawn out.</summary>
    public float Stretch { get; init; }

    /// <summary>How far along its own direction a particle starts. With a negative speed they converge.</summary>
    public float Radius { get; init; }

    /// <summary>The range of directions, in degrees.</summary>
    public Vector2 Angle { get; init; } = new(0, 360);

    public Vector2 Speed { get; init; }

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>Points each picture along its flight.</summary>
    public bool Align { get; init; }

    /// <summary>Up to how many degrees a second each turns, from a random angle.</summary>
    public float Spin { get; init; }

    private protected override void Draw(Painter painter, EffectMoment moment)
    {
        if (!Loop && moment.Age >= Life)
            return;

        if (SpriteBatch.Begin(painter, moment.Art(Art), Count, Size.Y * MathF.Max(EndScale, 1)) is not { } batch)
            return;

        for (var i = 0; i < Count; i++)
        {
            var (place, angle, width, alpha) = Follow(i, moment);
            batch.Set(i, place, Angles.Direction(angle) * width, alpha);
        }

        batch.Draw(painter, Blend);
    }

    (Vector2 Place, float Angle, float Width, float Alpha) Follow(int index, EffectMoment moment)
    {
        var sinceFirstBirth = moment.Age - (Loop ? Life * index / Count : 0);
        var generation = Loop ? (int)(sinceFirstBirth / Life) : 0;
        var noise = moment.Noise.For(index).For(generation);
        var age = sinceFirstBirth - generation * Life;
        var share = age / (Life * float.Lerp(ShortestLife, 1, noise.Next()));
        if (share is < 0 or >= 1)
            return default;

        var direction = Angles.Direction(noise.Within(Angle));
        var velocity = direction * noise.Within(Speed);
        var slowdown = MathF.Exp(-Drag * age);
        var birthplace =
            Area * new Vector2(noise.Signed(), noise.Signed())
            + new Vector2(noise.Next() * Stretch * moment.Length, 0)
            + direction * Radius;
        var place = birthplace + velocity * (Drag > 0 ? (1 - slowdown) / Drag : age) + Gravity * age * age / 2;
        var angle =
            Align ? (velocity * slowdown + Gravity * age).Angle()
            : Spin > 0 ? noise.Next() * 360 + noise.Signed() * Spin * age
            : 0;
        var alpha = MathF.Min(Loop ? share / FadeInShare : 1, (1 - share) / FadeOutShare);
        return (place, angle, noise.Within(Size) * float.Lerp(1, EndScale, share), MathF.Min(alpha, 1));
    }
}
