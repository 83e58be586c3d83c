/*
 * Draws a sprite into the widget's rectangle, as nine slices when SliceBorder is above 0 and
 * otherwise by Fit. Draw sets the clip for a partial fill before either way of drawing and
 * restores the canvas after, so both are cut alike. Only the unsliced way heeds Fit and readies
 * Upcoming.
 */
using SkiaSharp;

namespace Varkune.Engine.Widgets;

/// <summary>A sprite in a rectangle, which starts at the sprite's own size.</summary>
public class Image : Widget
{
    public Image(Node? parent, Sprite? sprite = null, string name = "Image")
        : base(name, parent)
    {
        Sprite = sprite;
        // Taken once: setting Sprite later leaves the size as it is.
        SizeDelta = sprite?.Size ?? Vector2.Zero;
    }

    public Sprite? Sprite { get; set; }

    /// <summary>A sprite that is about to take this one's place; its pixels are made ahead, for this size.</summary>
    public Sprite? Upcoming { get; set; }
    public Color Tint { get; set; } = Color.White;
    public Blend Blend { get; set; }
    public ImageFit Fit { get; set; }
    public ImageFill Fill { get; set; }

    /// <summary>The share that is shown, 0 to 1.</summary>
    public float FillAmount
    {
        get;
        // Clamp would let NaN through, so it is caught first and shows nothing.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>When above 0, a frame this wide keeps its size and only the middle of the sprite is stretched.</summary>
    public float SliceBorder { get; set; }

    public override void Draw(Painter painter)
    {
        if (Sprite is not { } sprite || FillAmount == 0)
            return;

        var isPartial = FillAmount < 1;
        if (isPartial)
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas);
        }

        if (SliceBorder > 0)
            DrawSliced(painter, sprite);
        else
            DrawFitted(painter, sprite);

        if (isPartial)
            painter.Canvas.Restore();
    }

    void DrawFitted(Painter painter, Sprite sprite)
    {
        var (source, target) = (new Rect(Vector2.Zero, sprite.Size), Rect);
        var ratio = target.Size / sprite.Size;
        // Contain shrinks the target, Cover crops the source. A 100 by 50 sprite in a 200 by 200
        // rectangle has ratios 2 and 4: Contain fills 200 by 100, Cover reads the middle 50 by 50.
        if (Fit == ImageFit.Contain)
            target = Rect.Around(target.Center, sprite.Size * MathF.Min(ratio.X, ratio.Y));
        else if (Fit == ImageFit.Cover)
            source = Rect.Around(source.Center, target.Size / MathF.Max(ratio.X, ratio.Y));
        painter.DrawSprite(sprite, source, target, Tint, Blend);
        if (Upcoming is { } upcoming)
            painter.Prepare(upcoming, target);
    }

    void DrawSliced(Painter painter, Sprite sprite)
    {
        var whole = new Rect(Vector2.Zero, sprite.Size);
        for (var cell = 0; cell < 9; cell++)
            painter.DrawSprite(sprite, Slice(whole, cell), Slice(Rect, cell), Tint, Blend);
    }

    /// <summary>
    /// Cells count along x first: cell 5 is column 2, row 1. Sprite and target are cut by the same
    /// rule, so their cells pair up.
    /// </summary>
    Rect Slice(Rect rect, int cell)
    {
        var (x, width) = Span(rect.X, rect.Width, cell % 3);
        var (y, height) = Span(rect.Y, rect.Height, cell / 3);
        return new Rect(x, y, width, height);

        (float Start, float Length) Span(float start, float length, int third)
        {
            // At most half the length, so the two borders never overlap: 12 on a length of 20
            // becomes 10, leaving a middle of 0.
            var border = MathF.Min(SliceBorder, length / 2);
            return third switch
            {
                0 => (start, border),
                1 => (start + border, length - 2 * border),
                _ => (start + length - border, border),
            };
        }
    }

    void ClipToFill(SKCanvas canvas)
    {
        var rect = Rect;
        if (Fill is ImageFill.Clockwise or ImageFill.Anticlockwise)
        {
            using var wedge = new SKPathBuilder();
            wedge.MoveTo(rect.Center.X, rect.Center.Y);
            var sweep = FillAmount * (Fill == ImageFill.Clockwise ? -360 : 360);
            // The circle's diameter is the rectangle's diagonal, 50 for 30 by 40, so the wedge
            // reaches into the corners. The sweep stays short of a full turn, as Draw clips only
            // below 1.
            wedge.ArcTo(Painter.ToSkia(Rect.Around(rect.Center, new Vector2(rect.Size.Length()))), 90, sweep, false);
            using var path = wedge.Detach();
            canvas.ClipPath(path, antialias: true);
            return;
        }

        // Filling from the right must move X as well: at 0.25, a width of 40 starts 30 in and is
        // 10 wide. The last case keeps Y and cuts the height.
        var shown = Fill switch
        {
            ImageFill.FromLeft => rect with { Width = rect.Width * FillAmount },
            ImageFill.FromRight => rect with
            {
                X = rect.Right - rect.Width * FillAmount,
                Width = rect.Width * FillAmount,
            },
            _ => rect with { Height = rect.Height * FillAmount },
        };
        canvas.ClipRect(Painter.ToSkia(shown));
    }
}
