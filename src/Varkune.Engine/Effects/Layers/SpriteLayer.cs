namespace Varkune.Engine.Effects;

/// <summary>One picture that may spin, throb and flicker. Additive and soft, it is a glow.</summary>
public sealed class SpriteLayer : ArtLayer
{
    /// <summary>The size of the whole view box, whose (0, 0) lies on the layer's place.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>The share of the effect's length that is added to the width.</summary>
    public float Stretch { get; init; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>Up to how many degrees it is turned at random, anew with each flicker.</summary>
    public float Scatter { get; init; }

    /// <summary>The share by which it swells and shrinks, <see cref="Rate"/> times a second.</summary>
    public float Pulse { get; init; }

    /// <summary>The scale, such as [-1, 1], that it takes on every other beat of <see cref="Rate"/>.</summary>
    public Vector2 Flicker { get; init; } = Vector2.One;

    public float Rate { get; init; }

    private protected override void Draw(Painter painter, EffectMoment moment)
    {
        var beats = moment.Age * Rate;
        var swell = 1 + Pulse * float.SinPi(2 * beats);
        var angle = Spin * moment.Age + Scatter * moment.Noise.For((int)beats).Signed();
        var flicker = (int)beats % 2 == 0 ? Vector2.One : Flicker;
        painter.Transform = Matrix3x2.CreateScale(flicker * swell) * Turn(angle) * painter.Transform;

        var sprite = moment.Art(Art);
        var size = Size + new Vector2(Stretch * moment.Length, 0);
        painter.DrawSprite(sprite, new Rect(sprite.AroundOrigin.Min / sprite.Size * size, size), Color.White, Blend);
    }
}
