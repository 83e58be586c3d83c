/*
 * Paints the leaning plate and slot and the round disc, each in layers from back to front, so the
 * order of the calls decides what stays visible. Plate and Slot call LeanOver before drawing,
 * because the skew affects only what is drawn after it.
 */
using SkiaSharp;

namespace Varkune.Game.Look;

sealed partial class FinishArt
{
    const float Lean = 0.14f;

    /// <summary>The darker tone of a face; gold turns orange, since its violet shade would look muddy.</summary>
    Color Warmed => color == Theme.Gold ? Theme.Orange : color.Shaded();

    /// <summary>The depth of the dark edge under a plate's face.</summary>
    public static float LipOf(float height) => Math.Clamp(height * 0.1f, 3, 11);

    void LeanOver()
    {
        // Tall plates lean less, so that their corners stay within the sprite's margin.
        var lean = MathF.Min(Lean, 18 / Height);
        // The skew moves lower points left, and the shift by half evens this out: at height 100
        // the top goes 7 right and the bottom 7 left.
        brush.Canvas.Translate(lean * Height / 2, 0);
        brush.Canvas.Skew(-lean, 0);
    }

    void Plate()
    {
        // The face ends above the lip, where the darker box shows: height 60 gives a lip of 6 and
        // a face of 54.
        var face = box with { Bottom = Height - LipOf(Height) };
        var gloss = new SKRect(4, 3, Width - 4, 3 + face.Height * 0.44f);
        LeanOver();
        InkAndShadow(Corner);
        brush.Solid(Warmed.Mixed(Theme.Ink, 0.3f)).Box(box, Corner);
        brush.Down(face, color.Lit(0.22f), color, color.Mixed(Warmed, 0.6f)).Box(face, Corner);
        brush.Down(gloss, Gloss(0.26f), Gloss(0.06f)).Box(gloss, Corner * 0.7f);
        brush.Line(Gloss(0.6f), 1.6f).Path($"M{Corner},1.5H{Width - Corner}");
        if (color == Theme.Gold && Width > 2 * Height)
            Glint(face.Height);
    }

    void Glint(float depth)
    {
        // Both bands scale with the face: a depth of 50 makes the unit 5, so the first starts at
        // 25 and is 20 wide.
        var unit = depth / 10;
        brush.Solid(Gloss(0.22f));
        brush.Path($"M{5 * unit},2h{4 * unit}l{-3 * unit},{depth - 2}h{-4 * unit}Z");
        brush.Path($"M{10 * unit},2h{1.3f * unit}l{-3 * unit},{depth - 2}h{-1.3f * unit}Z");
    }

    void Slot()
    {
        LeanOver();
        // The radius grows with the box, which keeps the ink rim even round the corners.
        brush.Solid(Theme.Ink).Box(Grown(InkWidth), Corner + InkWidth);
        brush.Down(box, color.Mixed(Theme.Ink, 0.45f), color).Box(box, Corner);
        brush.Line(Theme.EdgeLight.WithAlpha(0.5f), 1.5f).Box(box, Corner);
    }

    void Disc()
    {
        // A disc 80 wide gets a ring of 5.6.
        var ring = Math.Clamp(Width * 0.07f, 2.5f, 6);
        var face = Grown(-ring);
        brush.Solid(Theme.Ink.WithAlpha(0.45f)).Oval(Grown(InkWidth, drop: 4));
        brush.Solid(Theme.Ink).Oval(Grown(InkWidth));
        brush.Down(box, Theme.Steel, Theme.Steel.Shaded().Mixed(Theme.Ink, 0.25f)).Oval(box);
        brush
            .Around(
                new SKPoint(Width / 2, Height * 0.3f),
                Width * 0.7f,
                color.Lit(0.25f),
                color,
                Warmed.Mixed(Theme.Ink, 0.25f)
            )
            .Oval(face);
        brush.Line(Theme.Ink, 2).Oval(face);
        brush.Solid(Gloss(0.17f)).Oval(new SKRect(Width * 0.2f, ring + 3, Width * 0.8f, Height * 0.45f));
    }
}
