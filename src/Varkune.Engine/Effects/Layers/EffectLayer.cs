using System.Text.Json.Serialization;

namespace Varkune.Engine.Effects;

/// <summary>One piece of an effect: where it sits, when it shows and how it grows and fades.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(SpriteLayer), "sprite")]
[JsonDerivedType(typeof(ParticleLayer), "particles")]
[JsonDerivedType(typeof(LineLayer), "line")]
[JsonDerivedType(typeof(BoltLayer), "bolts")]
[JsonDerivedType(typeof(VeilLayer), "veil")]
[JsonDerivedType(typeof(NestedLayer), "effect")]
public abstract class EffectLayer
{
    // Light on a floor is gone once its source is this far above it.
    const float FloorLightReach = 140;

    /// <summary>The sorting order on the stage.</summary>
    public int Order { get; init; } = 20;

    public Blend Blend { get; init; }
    public float Opacity { get; init; } = 1;
    public Vector2 Offset { get; init; }
    public float Rotation { get; init; }
    public Vector2 Scale { get; init; } = Vector2.One;

    /// <summary>Its place between the effect's node, 0, and the end of its <see cref="Effect.Length"/>, 1.</summary>
    public float Along { get; init; }

    /// <summary>Keeps the screen's up however the node is turned.</summary>
    public bool Upright { get; init; }

    /// <summary>Drops it to this height of the stage, upright and fainter the further it drops.</summary>
    public float? Floor { get; init; }

    public float Delay { get; init; }

    /// <summary>Seconds that it shows, fading through the second half; 0 for as long as the effect.</summary>
    public float Duration { get; init; }

    public float FadeIn { get; init; }

    /// <summary>The scale that it eases out from, over <see cref="GrowTime"/> or else its duration.</summary>
    public float GrowFrom { get; init; } = 1;

    public float GrowTime { get; init; }

    /// <summary>The asset file that it needs, if any.</summary>
    internal virtual string? File => null;

    internal void Show(Painter painter, EffectMoment moment)
    {
        var age = moment.Age - Delay;
        if (age < 0 || (Duration > 0 && age >= Duration))
            return;

        var (transform, opacity, density) = (painter.Transform, painter.Opacity, painter.RestingDensity);
        painter.Opacity *= Opacity * Fade(age);
        painter.Transform = Place(painter, moment);

        // One raster serves the whole growth.
        painter.RestingDensity = MathF.Max(density, painter.Density);
        painter.Transform = Matrix3x2.CreateScale(Growth(age)) * painter.Transform;
        if (painter.Opacity > 0 && painter.Density > 0)
            Draw(painter, moment with { Age = age });
        (painter.Transform, painter.Opacity, painter.RestingDensity) = (transform, opacity, density);
    }

    private protected abstract void Draw(Painter painter, EffectMoment moment);

    private protected static Matrix3x2 Turn(float degrees) => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));

    float Fade(float age) =>
        (FadeIn > 0 ? MathF.Min(age / FadeIn, 1) : 1) * (Duration > 0 ? MathF.Min(2 - 2 * age / Duration, 1) : 1);

    float Growth(float age)
    {
        var time = GrowTime > 0 ? GrowTime : Duration;
        return time > 0 ? float.Lerp(GrowFrom, 1, Ease.OutCubic.Apply(MathF.Min(age / time, 1))) : 1;
    }

    Matrix3x2 Place(Painter painter, EffectMoment moment)
    {
        var anchor = new Vector2(Along * moment.Length, 0);
        var frame = Matrix3x2.CreateTranslation(anchor) * painter.Transform;
        if (Upright || Floor is not null)
            frame = new Matrix3x2(painter.Density, 0, 0, -painter.Density, frame.M31, frame.M32);
        if (Floor is { } floor && moment.Effect.World.Camera is { } camera)
        {
            var source = moment.Effect.Node.ToWorld(anchor);
            frame.Translation = Vector2.Transform(source with { Y = floor }, camera.ViewMatrix);
            painter.Opacity *= Smoothing.Clamp01(1 - MathF.Abs(source.Y - floor) / FloorLightReach);
        }

        return Matrix3x2.CreateScale(Scale) * Turn(Rotation) * Matrix3x2.CreateTranslation(Offset) * frame;
    }
}
