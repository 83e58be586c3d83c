namespace Varkune.Game.Progression;

/// <summary>The magic circle behind a conversion. It smoulders until it has something to work on.</summary>
public sealed class RuneCircle : Widget
{
    const float IdleOpacity = 0.22f;

    readonly Image ring;
    readonly Widget blaze;

    public RuneCircle(Node parent, Color color, float size)
        : base("RuneCircle", parent)
    {
        blaze = this.AddGroup("Blaze");
        blaze.AddGlow(color, size * 1.15f).Pulsing(0.06f);
        blaze.AddRays(color, size * 1.1f);
        blaze.AddSparkles(size, size * 0.8f);
        ring = this.AddIcon(Art, size).Spinning(10);
        ring.Tint = color.Lit();
        Light(false);
    }

    /// <summary>The bare circle, in white.</summary>
    public static Sprite Art => Sprite.At("Art/Conversion/RuneCircle");

    public void Light(bool isLit)
    {
        blaze.SetActive(isLit);
        ring.Opacity = isLit ? 1 : IdleOpacity;
    }
}
