namespace Varkune.Game.Look;

/// <summary>Light and glitter to put behind or over a prize.</summary>
public static class Flourishes
{
    public static Image AddGlow(this Node parent, Color color, float width, float? height = null) =>
        Light(parent, "Glow", color).Sized(width, height ?? width);

    public static Image AddRays(this Node parent, Color color, float size) =>
        Light(parent, "Rays", color).Sized(size).Spinning();

    public static Twinkles AddSparkles(this Node parent, float width, float height, int count = 9) =>
        new Twinkles(parent, count).Sized(width, height);

    /// <summary>A shower over the whole parent each time it is shown.</summary>
    public static ConfettiShower AddConfetti(this Node parent) => new ConfettiShower(parent).Stretch();

    static Image Light(Node parent, string name, Color color) =>
        new(parent, Sprite.At("Art/Effects/" + name), name)
        {
            Tint = color.WithAlpha(color.A * 0.65f),
            Blend = Blend.Additive,
            Fit = ImageFit.Stretch,
        };
}
