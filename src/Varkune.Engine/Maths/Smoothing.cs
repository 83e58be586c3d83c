/*
 * Moves values towards a target one step at a time without keeping state, so a caller of Damp must
 * hand the same velocity back on each step.
 */
namespace Varkune.Engine.Maths;

public static class Smoothing
{
    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>
    /// Never overshoots the target. A negative maxChange makes Math.Clamp throw.
    /// </summary>
    public static float MoveTowards(float value, float target, float maxChange) =>
        value + Math.Clamp(target - value, -maxChange, maxChange);

    /// <summary>One step of a critically damped spring that nears its target in about <paramref name="smoothTime"/>.</summary>
    public static float Damp(float value, float target, ref float velocity, float smoothTime, float deltaTime)
    {
        var frequency = 2 / MathF.Max(smoothTime, 0.0001f);
        var decay = MathF.Exp(-frequency * deltaTime);
        var offset = value - target;
        // Solves the spring exactly for a resting target rather than adding up small steps, so
        // long steps stay stable. From 0 towards 1 with smoothTime 1 and deltaTime 0.5, drift is
        // -1 and the result about 0.26.
        var drift = (velocity + frequency * offset) * deltaTime;
        velocity = (velocity - frequency * drift) * decay;
        return target + (offset + drift) * decay;
    }

    public static Vector2 Damp(
        Vector2 value,
        Vector2 target,
        ref Vector2 velocity,
        float smoothTime,
        float deltaTime
    ) =>
        new(
            Damp(value.X, target.X, ref velocity.X, smoothTime, deltaTime),
            Damp(value.Y, target.Y, ref velocity.Y, smoothTime, deltaTime)
        );
}
