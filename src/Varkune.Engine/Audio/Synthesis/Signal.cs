namespace Varkune.Engine.Audio;

/// <summary>The arithmetic that all stages of the synthesiser share.</summary>
static class Signal
{
    /// <summary>Sweeps are worked out once for this many samples: far cheaper, and too fine to hear.</summary>
    public const int ControlFrames = 16;

    public const float FrameSeconds = 1f / Mixer.SampleRate;

    const int TableSize = 2048;

    static readonly float[] SineTable =
    [
        .. Enumerable.Range(0, TableSize + 1).Select(i => MathF.Sin(MathF.Tau * i / TableSize)),
    ];

    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static float Gain(float decibels) => MathF.Pow(10, decibels / 20);

    /// <summary>What is left of a sound that falls by 40 dB in the time of its decay.</summary>
    public static float Fading(float time, float decay) => MathF.Exp(-4.6f * time / decay);

    public static float Sine(float turns)
    {
        var place = turns * TableSize;
        var below = MathF.Floor(place);
        var index = (int)below & (TableSize - 1);
        return SineTable[index] + (SineTable[index + 1] - SineTable[index]) * (place - below);
    }

    public static void Scale(Span<float> samples, float gain)
    {
        foreach (ref var sample in samples)
            sample *= gain;
    }
}
