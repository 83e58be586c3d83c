using SkiaSharp;

namespace Varkune.Engine.Skeletons;

/// <summary>The geometry that limbs, cloth and ornaments are made of.</summary>
static class Outlines
{
    public static SKPath Polygon(IEnumerable<Vector2> points)
    {
        using var path = new SKPathBuilder();
        path.AddPoly([.. points.Select(point => new SKPoint(point.X, point.Y))]);
        return path.Detach();
    }

    public static SKPath Star(Vector2 centre, float outer, float inner, int rays) =>
        Polygon(
            Enumerable
                .Range(0, 2 * rays)
                .Select(i => centre + Angles.Direction(i * 180f / rays - 90) * (i % 2 == 0 ? outer : inner))
        );

    /// <summary>An oval for every four numbers: its centre and its two radii.</summary>
    public static SKPath Ovals(float[] numbers)
    {
        using var path = new SKPathBuilder();
        foreach (var oval in numbers.Chunk(4))
        {
            if (oval is [var x, var y, var across, var down])
                path.AddOval(new SKRect(x - across, y - down, x + across, y + down));
        }

        return path.Detach();
    }

    /// <summary>The separate outlines of a path, so that each can catch the light by itself.</summary>
    public static IEnumerable<SKPath> Contours(SKPath path)
    {
        using var measure = new SKPathMeasure(path, forceClosed: true);
        do
        {
            using var contour = new SKPathBuilder();
            measure.GetSegment(0, measure.Length, contour, startWithMoveTo: true);
            contour.Close();
            yield return contour.Detach();
        } while (measure.NextContour());
    }

    /// <summary>Evenly spaced values from one number to another, both included.</summary>
    public static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));

    /// <summary>A smooth curve through evenly spaced values, at a share of its way.</summary>
    public static float Spline(float[] values, float t)
    {
        var last = values.Length - 1;
        var i = Math.Clamp((int)(t * last), 0, last - 1);
        var u = t * last - i;
        var (a, b, c, d) = (values[Math.Max(i - 1, 0)], values[i], values[i + 1], values[Math.Min(i + 2, last)]);
        return b + u / 2 * (c - a + u * (2 * a - 5 * b + 4 * c - d + u * (3 * b - a - 3 * c + d)));
    }
}
