/*
 * Builds closed outlines from a curve and the widths along it. The constructor splits the flat x,
 * y pairs into two scaled arrays, Middle and Heading read the curve, and Point steps sideways from
 * it. Between walks one side forward and the other back, so the three shapes differ only in their
 * sides and notch.
 */
using SkiaSharp;

namespace Varkune.Engine.Skeletons;

/// <summary>A strip of cloth or hair: half-widths along a curve through points.</summary>
sealed class Ribbon
{
    const int Steps = 32;
    const float Nudge = 0.01f;

    readonly float[] xs;
    readonly float[] ys;
    readonly float[] widths;

    public Ribbon(float[] points, float[] widths, Vector2 scale)
    {
        // With an odd count the last chunk would hold one number, and reading its y would fail.
        if (points.Length < 4 || points.Length % 2 != 0 || widths.Length < 2)
            throw new FormatException("a <cloth> needs two or more points and widths");

        xs = [.. points.Chunk(2).Select(point => point[0] * scale.X)];
        ys = [.. points.Chunk(2).Select(point => point[1] * scale.Y)];
        this.widths = [.. widths.Select(width => width * scale.Y)];
    }

    public SKPath Fold => Between(_ => -1, t => -0.15f + 0.55f * MathF.Sin(t * 8 + 1), 0);
    public SKPath Hem => Between(_ => 0.62f, _ => 0.92f, 0);

    /// <param name="notch">How deep a swallowtail is cut into its end.</param>
    public SKPath Whole(float notch) => Between(_ => -1, _ => 1, notch);

    /// <summary>
    /// Sides are multiples of the half-width. The point between the two walks is the middle of the
    /// end, pulled back along the heading by the notch; at 0 the end stays straight.
    /// </summary>
    SKPath Between(Func<float, float> low, Func<float, float> high, float notch) =>
        Outlines.Polygon([
            .. Outlines.Steps(0, 1, Steps).Select(t => Point(t, low(t))),
            Point(1, (low(1) + high(1)) / 2) - Heading(1) * notch,
            .. Outlines.Steps(1, 0, Steps).Select(t => Point(t, high(t))),
        ]);

    Vector2 Middle(float t) => new(Outlines.Spline(xs, t), Outlines.Spline(ys, t));

    /// <summary>
    /// The clamps make the difference one-sided at the ends: at t = 1 it runs from 0.99 to 1.
    /// </summary>
    Vector2 Heading(float t) => (Middle(MathF.Min(1, t + Nudge)) - Middle(MathF.Max(0, t - Nudge))).Normalized();

    Vector2 Point(float t, float side) =>
        Middle(t) + Heading(t).Rotated(90) * side * MathF.Max(0, Outlines.Spline(widths, t));
}
