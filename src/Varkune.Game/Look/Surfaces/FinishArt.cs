/*
 * Draws the look of interface surfaces as stacked vector shapes. Paint maps a finish to one method
 * and runs it; the methods share the brush, the box and one base colour, from which they mix their
 * lighter and darker tones. SurfaceSprites runs this once per finish, size and colour and keeps
 * the result as a sprite. Ink, shadow and glow spill outside the box, so they have to fit in the
 * margin of 16 it leaves around the surface.
 */
using SkiaSharp;

namespace Varkune.Game.Look;

/// <summary>Paints each <see cref="Finish"/> into a box whose top left is the origin.</summary>
sealed partial class FinishArt(Brush brush, SKRect box, Color color)
{
    const float InkWidth = 3;

    float Width => box.Width;
    float Height => box.Height;
    /// <summary>
    /// Follows the shorter side within limits: 60 gives 10.2, while anything under about 29 stays
    /// at 5 and anything over about 82 at 14.
    /// </summary>
    float Corner => Math.Clamp(MathF.Min(Width, Height) * 0.17f, 5, 14);

    public void Paint(Finish finish)
    {
        Action paint = finish switch
        {
            Finish.Panel => Panel,
            Finish.Inset => Inset,
            Finish.Card => () => Card(hasBurst: false),
            Finish.Burst => () => Card(hasBurst: true),
            Finish.Rim => Rim,
            Finish.Plate => Plate,
            Finish.Slot => Slot,
            Finish.Disc => Disc,
            Finish.Frame => Frame,
            Finish.Ribbon => Ribbon,
            Finish.Bubble => Bubble,
            Finish.Balloon => Balloon,
            Finish.Tail => Tail,
            Finish.Fade => () => brush.Down(box, color, color.WithAlpha(0)).Box(box, 0),
            Finish.Gauge => Gauge,
            _ => () => brush.Solid(color).Box(box, Corner),
        };
        paint();
    }

    static Color Gloss(float alpha) => Color.White.WithAlpha(alpha);

    /// <summary>
    /// A negative amount shrinks the box. The drop moves it down without resizing it: Grown(2,
    /// drop: 5) runs from y = 3 to Height + 7.
    /// </summary>
    SKRect Grown(float by, float drop = 0) => new(-by, drop - by, Width + by, Height + by + drop);

    /// <summary>
    /// Has to run before the fill, which covers all but the outer ring. Each corner radius grows by
    /// as much as its box, keeping the curves parallel. The shadow shows mainly as 4 units below
    /// the ink.
    /// </summary>
    void InkAndShadow(float corner)
    {
        brush.Solid(Theme.Ink.WithAlpha(0.4f)).Box(Grown(2, drop: 5), corner + 2);
        brush.Solid(Theme.Ink).Box(Grown(InkWidth), corner + InkWidth);
    }

    void Panel()
    {
        InkAndShadow(Corner);
        brush.Down(box, color, color.Mixed(color.Shaded(), 0.9f)).Box(box, Corner);
        brush.Line(color.Mixed(Theme.EdgeLight, 0.5f).Lit(0.2f).WithAlpha(0.6f), 1.5f).Box(Grown(-1.5f), Corner - 1);
        // Runs only between the two corner curves, where the top edge is straight.
        brush.Line(Gloss(0.35f), 1.5f).Path($"M{Corner},1.5H{Width - Corner}");
    }

    void Inset()
    {
        brush.Solid(Theme.EdgeLight.WithAlpha(0.4f)).Box(Grown(1, drop: 1.5f), Corner + 1);
        // The dark top shade spans at most 44 units, so a tall inset looks no deeper than a short
        // one.
        brush.Down(box with { Bottom = MathF.Min(Height, 44) }, color.Mixed(Theme.Ink, 0.55f), color).Box(box, Corner);
        brush.Line(Theme.Ink, 2).Box(box, Corner);
    }

    void Card(bool hasBurst)
    {
        // Shared with Sunburst, so that the rays spread from the centre of the glow.
        var (heart, reach) = (new SKPoint(Width / 2, Height * 0.42f), MathF.Max(Width, Height) * 0.78f);
        InkAndShadow(Corner);
        brush
            .Around(heart, reach, color.Lit(0.3f), color, color.Shaded().Mixed(Theme.PanelDark, 0.3f))
            .Box(box, Corner);
        if (hasBurst)
            Sunburst(heart, reach);
        brush.Line(color.Lit(0.5f).WithAlpha(0.8f), 2).Box(Grown(-1), Corner - 1);
    }

    /// <summary>
    /// Twelve wedges start at 8, 38 and so on up to 338 degrees, each 13.5 wide. The gradient is
    /// set once and used by every path after it. The clip keeps the rays inside the rounded box and
    /// is lifted before Card draws its edge line.
    /// </summary>
    void Sunburst(SKPoint heart, float reach)
    {
        const int Spacing = 30;
        brush.Canvas.Save();
        brush.ClipTo(box, Corner);
        brush.Around(heart, reach, Gloss(0.3f), Gloss(0));
        for (var angle = 8; angle < 360; angle += Spacing)
        {
            var (from, to) = (Angles.Direction(angle) * reach, Angles.Direction(angle + Spacing * 0.45f) * reach);
            brush.Path($"M{heart.X},{heart.Y}l{from.X},{from.Y}l{to.X - from.X},{to.Y - from.Y}Z");
        }

        brush.Canvas.Restore();
    }

    void Rim()
    {
        // Seven faint strokes, 8 to 26 wide, overlap most near the edge and so build a glow that
        // fades outwards. The widest reaches 2 + 13 = 15 units past the box, just within the
        // sprite's margin of 16; a wider one would be cut off.
        for (var width = 8; width <= 26; width += 3)
            brush.Line(color.WithAlpha(0.07f), width).Box(Grown(2), Corner + 2);
        brush.Line(Theme.Ink, 8).Box(Grown(1), Corner + 1);
        brush.Line(color.Lit(0.2f), 4.5f).Box(Grown(0.5f), Corner + 1);
    }

    void Gauge()
    {
        brush.Down(box, color.Lit(0.55f), color, color.Mixed(Warmed, 0.7f)).Box(box, 2);
        brush.Solid(Gloss(0.35f)).Box(new SKRect(2, 1.5f, Width - 2, Height * 0.36f), 1);
    }
}
