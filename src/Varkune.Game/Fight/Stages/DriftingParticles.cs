/*
 * Draws a fixed number of particles, working out each one afresh from its seed and the time, so
 * nothing is kept from frame to frame. A seed's X and Y give the starting place, Z the scale and W
 * the phase and spin. Draw wraps the drift into the widened stage area, adds the wander and skips
 * whatever lies out of view.
 */
namespace Varkune.Game.Fight;

/// <summary>Draws a stage's particles. Each one's place follows from the time alone, so they cost nothing to step.</summary>
public sealed class DriftingParticles(StageParticles particles, StageData stage) : Visual
{
    // Particles wrap round this far outside the stage, where no view reaches.
    const float Margin = CameraFxHandle.StageMargin * 2;

    readonly Sprite sprite = Sprite.At(particles.Art);
    readonly Rect area = new Rect(
        stage.Left,
        stage.Ground,
        stage.Right - stage.Left,
        stage.Sky - stage.Ground
    ).Inflated(Margin);
    readonly Vector4[] seeds = [.. Enumerable.Range(0, particles.Count).Select(_ => RandomSeed())];

    public override void Draw(Painter painter)
    {
        var (stageSpace, now) = (painter.Transform, Time.Now);
        // Widened by the particle's size, so that one whose centre is just out of view still shows
        // its edge.
        var view = World.Camera!.View.Inflated(particles.Size);
        var target = Rect.Around(Vector2.Zero, sprite.Size * (particles.Size / sprite.Size.X));
        foreach (var seed in seeds)
        {
            // Z from 0 to 1 gives a scale from 0.5 to 1, which also slows the drift of small
            // particles.
            var (scale, phase) = (0.5f + seed.Z / 2, seed.W * MathF.Tau + now * (1 + seed.W));
            var travel = new Vector2(seed.X, seed.Y) * area.Size + particles.Velocity * scale * now;
            var place = area.Min + new Vector2(Wrap(travel.X, area.Width), Wrap(travel.Y, area.Height));
            place += new Vector2(MathF.Sin(phase), MathF.Cos(phase * 0.7f)) * particles.Wander;
            if (!view.Contains(place))
                continue;

            // W below 0.5 turns one way and above it the other. The added 10 spreads the angles
            // from time zero: with a Spin of 30, a W of 1 starts at 300 degrees.
            var angle = float.DegreesToRadians(particles.Spin * (seed.W * 2 - 1) * (now + 10));
            painter.Transform =
                Matrix3x2.CreateScale(scale)
                * Matrix3x2.CreateRotation(angle)
                * Matrix3x2.CreateTranslation(place)
                * stageSpace;
            // A Twinkle of 0.4 makes the alpha swing between 0.6 and 1 of the tint's own.
            var shine = 1 - particles.Twinkle * (0.5f + MathF.Sin(phase * 2) / 2);
            painter.DrawSprite(sprite, target, particles.Tint.WithAlpha(particles.Tint.A * shine), particles.Blend);
        }
    }

    static Vector4 RandomSeed() => new(Rng.Cosmetic.Value, Rng.Cosmetic.Value, Rng.Cosmetic.Value, Rng.Cosmetic.Value);

    /// <summary>
    /// Floor keeps negative values in range: -30 with a length of 100 gives 70, where a remainder
    /// would leave -30.
    /// </summary>
    static float Wrap(float value, float length) => value - MathF.Floor(value / length) * length;
}
