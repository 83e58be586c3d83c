namespace Varkune.Engine.Effects;

/// <summary>Random numbers that come out the same every frame for the same seed, so that particles need no memory.</summary>
struct Noise(int seed)
{
    const uint Stride = 0x9e3779b9;

    uint state = (uint)seed;

    /// <summary>An independent sequence for one layer, particle or flash.</summary>
    public readonly Noise For(int index) => new((int)Scramble(state + (uint)index * 0x632be5ab + 1));

    /// <summary>From 0 to 1.</summary>
    public float Next() => (Scramble(state += Stride) >> 8) / (float)(1 << 24);

    /// <summary>From -1 to 1.</summary>
    public float Signed() => Next() * 2 - 1;

    /// <summary>From a range's x to its y.</summary>
    public float Within(Vector2 range) => float.Lerp(range.X, range.Y, Next());

    static uint Scramble(uint bits)
    {
        bits = (bits ^ bits >> 16) * 0x7feb352d;
        bits = (bits ^ bits >> 15) * 0x846ca68b;
        return bits ^ bits >> 16;
    }
}
