/*
 * Paints the dialog finishes: a gilded frame, a folded ribbon, and a speech bubble made of a
 * balloon and a tail. Each method stacks shapes from back to front with the shared brush, so a
 * later call covers part of an earlier one and the order of calls is the design. Ribbon and Tail
 * draw free outlines through Inked, while Frame and Balloon fill rounded boxes.
 */
using SkiaSharp;

namespace Varkune.Game.Look;

sealed partial class FinishArt
{
    const float FrameCorner = 22;
    const float BubbleCorner = 16;

    void Frame()
    {
        // Inset by 6 on each side, so the gold box painted before it stays visible as a band 6
        // wide.
        var board = Grown(-6);
        brush.Solid(Theme.Ink.WithAlpha(0.4f)).Box(Grown(6, drop: 9), FrameCorner + 6);
        brush.Solid(Theme.Ink).Box(Grown(5, drop: 1), FrameCorner + 5);
        brush
            .Down(box, Theme.Gold.Lit(0.6f), Theme.Gold.Mixed(Theme.Orange, 0.5f), Theme.Orange.Shaded())
            .Box(box, FrameCorner);
        brush.Down(box, color, color.Shaded()).Box(board, FrameCorner - 4);
        brush.Around(new SKPoint(Width / 2, 0), Width * 0.55f, Gloss(0.12f), Gloss(0)).Box(board, FrameCorner - 4);
        brush.Line(Theme.Ink, 2.5f).Box(board, FrameCorner - 4);
        brush.Line(Theme.EdgeLight.WithAlpha(0.5f), 1.4f).Box(Grown(-10), FrameCorner - 7);

        var corner = Sprite.At("Art/Frames/Corner");
        // The corner art is drawn for the top left and mirrored into the others. For (1, 0) the
        // canvas moves to the top right and scales by (-1, 1); the last translation puts the
        // sprite's origin exactly on the corner.
        foreach (var (x, y) in new[] { (0, 0), (1, 0), (0, 1), (1, 1) })
        {
            brush.Canvas.Save();
            brush.Canvas.Translate(x * Width, y * Height);
            brush.Canvas.Scale(1 - 2 * x, 1 - 2 * y);
            brush.Canvas.Translate(-corner.Origin.X, -corner.Origin.Y);
            corner.Paint(brush.Canvas);
            brush.Canvas.Restore();
        }
    }

    void Ribbon()
    {
        var (tail, middle, hem) = (Height * 0.75f, Width / 2, Height * 0.84f);
        for (var side = 0; side < 2; side++)
        {
            var end =
                $"M{tail * 1.7f},{Height * 0.32f}H0L{tail * 0.38f},{Height * 0.68f}L0,{Height * 1.04f}H{tail * 1.7f}Z";
            Inked(end, color.Mixed(color.Shaded(), 0.4f), color.Shaded().Mixed(Theme.Ink, 0.2f));
            brush.Solid(Theme.Ink).Path($"M{tail * 1.7f},{Height * 1.04f}L{tail + 6},{hem}H{tail * 1.7f}Z");
            // Flips the canvas about the ribbon's middle, so the second pass draws the right end.
            // Two flips cancel out, which is why the band below needs no restore; an odd number of
            // passes would leave it mirrored.
            brush.Canvas.Scale(-1, 1, middle, 0);
        }

        var right = Width - tail;
        Inked(
            $"M{tail},4Q{middle},-8 {right},4L{right - 6},{hem}Q{middle},{hem - 10} {tail + 6},{hem}Z",
            color.Lit(0.22f),
            color.Mixed(Warmed, 0.4f)
        );
        brush
            .Line(Theme.Gold, 2)
            .Path(
                $"M{tail + 7},9Q{middle},-3 {right - 7},9M{tail + 11},{hem - 5}Q{middle},{hem - 15} {right - 11},{hem - 5}"
            );
    }

    void Bubble()
    {
        Balloon();
        Tail();
    }

    /// <summary>
    /// The gradient ends in the plain colour at the bottom edge, the same colour Tail uses, so the
    /// two join without a seam.
    /// </summary>
    void Balloon()
    {
        InkAndShadow(BubbleCorner);
        brush.Down(box, color.Lit(0.25f), color).Box(box, BubbleCorner);
    }

    void Tail()
    {
        Inked($"M{Width / 2 - 13},{Height - 2}l9,14l17,-14Z", color, color);
        // Wipes out the ink that the tail's own top edge leaves inside the balloon. It must come
        // after the outline and stops at the box's bottom, so the balloon's ink on either side of
        // the tail survives.
        brush.Solid(color).Box(SKRect.Create(Width / 2 - 20, Height - 8, 40, 8), 0);
    }

    /// <summary>
    /// The stroke is centred on the outline and twice the ink's width; the fill then hides its
    /// inner half, leaving 3 outside. The gradient spans the whole box, not the outline's own
    /// bounds.
    /// </summary>
    void Inked(string outline, Color top, Color bottom)
    {
        brush.Line(Theme.Ink, 2 * InkWidth).Path(outline);
        brush.Down(box, top, bottom).Path(outline);
    }
}
