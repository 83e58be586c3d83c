using SkiaSharp;

namespace Varkune.Engine.Skeletons;

/// <summary>Half-widths along a bone, round at both joints so that no gap opens when it bends.</summary>
sealed record LimbProfile(float Length, float[] Widths)
{
    const int SideSteps = 14;
    const int CapSteps = 10;

    public SKPath Whole => Slice(0, 1, _ => -1, 1, Vector2.One);
    public SKPath LitSide => Slice(0, 1, t => -0.22f - 0.26f * MathF.Sin(t * 6.5f), 1, Vector2.One);
    public SKPath Highlight =>
        Slice(0.06f, 0.8f, t => 0.96f - 0.3f * float.SinPi((t - 0.06f) / 0.74f), 0.97f, Vector2.One);

    public LimbProfile Widened(float factor) => this with { Widths = [.. Widths.Select(width => width * factor)] };

    public LimbProfile Grown(float margin) => this with { Widths = [.. Widths.Select(width => width + margin)] };

    /// <summary>A stretch of the limb between two sides, where -1 is its shaded edge and 1 its lit one.</summary>
    /// <param name="caps">How far each end bulges: 1 is round, below 0 hollow.</param>
    public SKPath Slice(float from, float to, Func<float, float> low, float high, Vector2 caps)
    {
        return Outlines.Polygon([
            .. Outlines.Steps(from, to, SideSteps).Select(t => Point(t, high)),
            .. Cap(to, 1, caps.Y),
            .. Outlines.Steps(to, from, SideSteps).Select(t => Point(t, low(t))),
            .. Cap(from, -1, caps.X),
        ]);

        IEnumerable<Vector2> Cap(float t, int way, float bulge)
        {
            var (top, bottom) = (Point(t, high), Point(t, low(t)));
            var radius = (bottom.Y - top.Y) / 2 * way;
            return Outlines
                .Steps(0, 1, CapSteps)
                .Select(turn =>
                    (top + bottom) / 2 + radius * new Vector2(bulge * float.SinPi(turn), -float.CosPi(turn))
                );
        }
    }

    Vector2 Point(float t, float side) => new(t * Length, -side * Outlines.Spline(Widths, Math.Clamp(t, 0, 1)));
}
