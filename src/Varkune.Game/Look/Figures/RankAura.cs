using SkiaSharp;

namespace Varkune.Game.Look;

/// <summary>How the aura of one rank looks.</summary>
/// <param name="Core">The paler colour of the flames' heart, the motes and the emblem.</param>
/// <param name="Emblem">The picture that turns behind the highest ranks.</param>
sealed record RankAura(
    Color Color,
    Color Core,
    float Glow,
    int Motes,
    int Flames = 0,
    float Size = 1,
    string? Emblem = null
)
{
    // The two large pictures are coloured once, which costs far less than tinting them in every frame.
    internal Sprite GlowArt => field ??= Coloured("Art/Auras/Glow", maxDensity: 1, (Color, 1));
    internal Sprite FlameArt => field ??= Coloured("Art/Auras/Flame", maxDensity: 5, (Color, 1), (Core, 0.72f));

    /// <summary>Copies of a white picture, one inside the other, all standing on its lower edge.</summary>
    static Sprite Coloured(string path, float maxDensity, params (Color Color, float Scale)[] copies)
    {
        var white = Sprite.At(path);
        return new Sprite(white.Size, Paint) { MaxDensity = maxDensity };

        void Paint(SKCanvas canvas)
        {
            foreach (var (color, scale) in copies)
            {
                using var tint = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
                using var paint = new SKPaint { ColorFilter = tint };
                canvas.SaveLayer(paint);
                canvas.Scale(scale, scale, white.Size.X / 2, white.Size.Y);
                white.Paint(canvas);
                canvas.Restore();
            }
        }
    }
}
