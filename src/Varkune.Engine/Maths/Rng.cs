namespace Varkune.Engine.Maths;

/// <summary>The current world's random source, for everything that decides an outcome.</summary>
public static class Rng
{
    /// <inheritdoc cref="World.CosmeticRandom"/>
    public static RandomSource Cosmetic => World.Current.CosmeticRandom;

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => World.Current.Random.Value;

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int min, int max) => World.Current.Random.Range(min, max);

    public static float Range(float min, float max) => World.Current.Random.Range(min, max);
}
