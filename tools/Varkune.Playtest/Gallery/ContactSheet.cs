/*
 * Tiles pictures into PNG sheets of black background, three across, with the file name of each
 * picture as its caption. SaveAll cuts the list into chunks and numbers them, and Save draws one
 * chunk and writes it. GalleryVerb calls it once for a page, after the page has been shot, so the
 * picture files must already be on disk.
 */
using SkiaSharp;

namespace Varkune.Playtest;

/// <summary>Lays pictures out small and captioned, so that a page can be judged at a glance.</summary>
static class ContactSheet
{
    const int Columns = 3;
    const int PicturesPerSheet = 12;
    const int CellWidth = 640;
    const int CellHeight = 360;
    const int CaptionHeight = 28;
    const int Gap = 6;
    const string CaptionFont = "Fonts/Kanit-SemiBold.ttf";

    /// <summary>Writes "NAME-1.png", "NAME-2.png" and so on.</summary>
    public static void SaveAll(string name, IReadOnlyList<string> pictures)
    {
        // Thirty pictures give sheets 1 to 3 with 12, 12 and 6 pictures. An empty list has no
        // chunks and writes nothing, so Save can count on at least one picture.
        foreach (var (index, chunk) in pictures.Chunk(PicturesPerSheet).Index())
            Save($"{name}-{index + 1}.png", chunk);
    }

    static void Save(string file, string[] pictures)
    {
        var (across, down) = (CellWidth + Gap, CellHeight + CaptionHeight);
        // Rounds up: 7 pictures give (7 + 2) / 3 = 3 rows.
        var rows = (pictures.Length + Columns - 1) / Columns;
        using var surface = SKSurface.Create(new SKImageInfo(Math.Min(Columns, pictures.Length) * across, rows * down));
        using var typeface = SKTypeface.FromFile(Path.Combine(AssetLibrary.Bundled.Root, CaptionFont));
        using var font = new SKFont(typeface, CaptionHeight * 0.6f);
        using var paint = new SKPaint { Color = SKColors.White };
        surface.Canvas.Clear(SKColors.Black);
        foreach (var (index, picture) in pictures.Index())
        {
            using var image = SKImage.FromEncodedData(picture);
            // Integer arithmetic finds the place: index 7 is column 1, row 2, so its corner is at
            // 646, 776.
            var cell = SKRect.Create(index % Columns * across, index / Columns * down, CellWidth, CellHeight);
            var place = cell.AspectFit(new SKSize(image.Width, image.Height));
            surface.Canvas.DrawImage(image, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            var caption = Path.GetFileNameWithoutExtension(picture);
            // The y of DrawText is the baseline. One font size (16.8) below the cell leaves 11.2
            // of the caption strip for letters that reach lower.
            surface.Canvas.DrawText(caption, cell.MidX, cell.Bottom + font.Size, SKTextAlign.Center, font, paint);
        }

        using var sheet = surface.Snapshot();
        using var png = sheet.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }
}
