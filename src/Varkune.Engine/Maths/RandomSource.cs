namespace Varkune.Engine.Maths;

/// <summary>A seeded source of random numbers.</summary>
public sealed class RandomSource(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A number from 0 to 1.</summary>
    public float Value => random.NextSingle();

    /// <summary>A whole number from <paramref name="min"/> up to but excluding <paramref name="max"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * Value;

    public Vector2 InsideUnitCircle() => Angles.Direction(Range(0f, 360f)) * MathF.Sqrt(Value);
}
