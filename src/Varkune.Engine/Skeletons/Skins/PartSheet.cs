using SkiaSharp;

namespace Varkune.Engine.Skeletons;

/// <summary>
/// Every picture of a skin's parts side by side in one sprite. A figure drawn from one raster reaches the graphics
/// card as a single batch, where a raster for each of its hundred or so pictures would cost a draw each.
/// </summary>
sealed class PartSheet
{
    // Clear space around each picture, so that smoothing near an edge never reaches into a neighbour.
    const float Gap = 3;

    readonly Dictionary<Sprite, Vector2> corners = [];

    public PartSheet(IEnumerable<Sprite> pictures)
    {
        var placed = Pack([.. pictures.Distinct()], out var size);
        foreach (var (picture, corner) in placed)
            corners[picture] = corner;
        // It costs as much to paint as all its parts together: the background paints it, and no draft stands in.
        Sprite = new Sprite(size, canvas => Paint(canvas, placed)) { PaintsSlowly = true };
    }

    public Sprite Sprite { get; }

    /// <summary>Where a picture lies on the sheet, counted from the sheet's lower left.</summary>
    public Rect CellOf(Sprite picture)
    {
        var corner = corners[picture];
        return new Rect(corner.X, Sprite.Size.Y - corner.Y - picture.Size.Y, picture.Size.X, picture.Size.Y);
    }

    // Shelves of pictures, tallest first, about as wide as the sheet is tall; corners count from the top left.
    static List<(Sprite Picture, Vector2 Corner)> Pack(Sprite[] pictures, out Vector2 size)
    {
        var area = pictures.Sum(picture => (picture.Size.X + Gap) * (picture.Size.Y + Gap));
        var width = MathF.Max(
            MathF.Sqrt(area) * 1.1f,
            pictures.Select(picture => picture.Size.X + 2 * Gap).DefaultIfEmpty(1).Max()
        );
        var placed = new List<(Sprite, Vector2)>(pictures.Length);
        var (x, y, shelf) = (Gap, Gap, 0f);
        foreach (var picture in pictures.OrderByDescending(picture => picture.Size.Y))
        {
            if (x + picture.Size.X + Gap > width)
                (x, y, shelf) = (Gap, y + shelf + Gap, 0);
            placed.Add((picture, new Vector2(x, y)));
            x += picture.Size.X + Gap;
            shelf = MathF.Max(shelf, picture.Size.Y);
        }

        size = new Vector2(width, y + shelf + Gap);
        return placed;
    }

    static void Paint(SKCanvas canvas, List<(Sprite Picture, Vector2 Corner)> placed)
    {
        foreach (var (picture, corner) in placed)
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            canvas.Translate(corner.X, corner.Y);
            canvas.ClipRect(SKRect.Create(picture.Size.X, picture.Size.Y));
            picture.Paint(canvas);
        }
    }
}
