using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Varkune.Engine.Drawing;

/// <summary>Turns SVG text into a sprite. The root needs a view box and no width or height.</summary>
public static partial class SvgArt
{
    /// <summary>Reads only the size now; the shapes are parsed when first painted, which a run without a display never does.</summary>
    public static Sprite Read(string file, string svg)
    {
        var numbers = ViewBox().Match(svg).Groups[1].Captures;
        if (
            numbers.Select(number => float.Parse(number.Value, CultureInfo.InvariantCulture)).ToArray()
            is not [var x, var y, > 0 and var width, > 0 and var height]
        )
            throw new AssetException(file, "the picture has no viewBox");

        var picture = new Lazy<SKPicture>(() => Parse(file, svg));
        var parsing = new Lazy<Task>(() => Task.Run(() => picture.Value));
        return new Sprite(new Vector2(width, height), canvas => canvas.DrawPicture(picture.Value))
        {
            Origin = new Vector2(-x, -y),
            IsReady = () => picture.IsValueCreated || parsing.Value.IsCompleted,
        };
    }

    static SKPicture Parse(string file, string svg)
    {
        try
        {
            // Recorded anew so that the parser's document, far larger than the picture, can be collected.
            using var document = new SKSvg();
            var parsed = document.FromSvg(svg) ?? throw new InvalidDataException("the picture is empty");
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(parsed.CullRect).DrawPicture(parsed);
            return recorder.EndRecording();
        }
        catch (Exception exception)
        {
            throw new AssetException(file, exception.Message);
        }
    }

    [GeneratedRegex("""viewBox="(?:(-?\d+(?:\.\d+)?)[ "]){4}""")]
    private static partial Regex ViewBox();
}
