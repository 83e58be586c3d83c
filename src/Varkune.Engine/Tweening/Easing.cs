/*
 * Computes each curve from a share of the time. Apply holds the basic formulas, and Out and InOut
 * call back into it with a mirrored or doubled time. A change to an In formula therefore also
 * changes the curves made from it.
 */
namespace Varkune.Engine.Tweening;

public static class Easing
{
    /// <summary>
    /// Pulls the back curve below 0 before it rises: at t = 0.5 it gives 0.25 * (0.5 - 0.85), about
    /// -0.09.
    /// </summary>
    const float Overshoot = 1.70158f;

    /// <summary>Maps a share of the time, 0 to 1, to a share of the way.</summary>
    public static float Apply(this Ease ease, float t) =>
        ease switch
        {
            Ease.InSine => 1 - float.CosPi(t / 2),
            Ease.OutSine => Out(Ease.InSine, t),
            Ease.InOutSine => InOut(Ease.InSine, t),
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.InOutQuart => InOut(Ease.InQuart, t),
            Ease.OutQuint => 1 - MathF.Pow(1 - t, 5),
            Ease.OutExpo => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            Ease.OutCirc => MathF.Sqrt(t * (2 - t)),
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * float.CosPi(t * 20 / 3),
            Ease.OutBounce => Bounce(t),
            _ => t,
        };

    /// <summary>
    /// Plays the curve backwards and upside down: OutQuad at 0.25 is 1 - 0.75 * 0.75 = 0.4375.
    /// </summary>
    static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Both halves meet at 0.5, because the In curve ends at 1. InOutQuad at 0.75 is 1 - 0.25 / 2 =
    /// 0.875.
    /// </summary>
    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;

    // A fall and three hops, each half as long as the one before.
    static float Bounce(float t)
    {
        // The fall takes 1 unit and the hops 1, 0.5 and 0.25, which makes 2.75.
        var x = t * 2.75f;
        // Each arc is a parabola that reaches 1 at its edges and 1 - halfWidth² in its middle. At
        // t = 0.5, x is 1.375, in the first hop, and the result is 0.75 + 0.125² = 0.766.
        var (middle, halfWidth) = x switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfWidth * halfWidth + (x - middle) * (x - middle);
    }
}
