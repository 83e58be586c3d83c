/*
 * Derives every sparkle's place, size and brightness from Seconds and Chance, with no state per
 * sparkle, so each runs through life after life on its own phase.
 */
namespace Varkune.Game.Look;

/// <summary>Sparkles that come and go all over a rectangle.</summary>
public sealed class Twinkles(Node? parent, int count) : Scatter(parent, "Sparkles", count)
{
    readonly Sprite sparkle = Sprite.At("Art/Effects/Sparkle");

    public Color Color { get; set; } = Theme.Gold.Lit(0.7f);
    public float SparkleSize { get; set; } = 34;
    public float LifeSeconds { get; set; } = 1.4f;

    /// <summary>How far a sparkle floats up in its life.</summary>
    public float Rise { get; set; } = 10;

    protected override void DrawSpeck(Painter painter, int speck)
    {
        var lives = Seconds / LifeSeconds + Chance(speck, 0);
        // Stepping by 3 gives each life its own three traits: lives of 2.25 make life 6 and age
        // 0.25, which reads traits 7 to 9. Trait 0 stays the phase.
        var (life, age) = ((int)lives * 3, lives % 1);
        var place = Rect.Min + Size * new Vector2(Chance(speck, life + 1), Chance(speck, life + 2));
        // Zero at both ends of a life, which hides the jump to the next place.
        var brightness = MathF.Sin(age * MathF.PI);
        var size = SparkleSize * float.Lerp(0.5f, 1, Chance(speck, life + 3)) * float.Lerp(0.5f, 1, brightness);
        painter.DrawSprite(
            sparkle,
            Rect.Around(place + Vector2.UnitY * Rise * age, new Vector2(size)),
            Color.WithAlpha(brightness)
        );
    }
}
