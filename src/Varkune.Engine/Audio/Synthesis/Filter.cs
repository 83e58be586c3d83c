namespace Varkune.Engine.Audio;

/// <summary>A two-pole state-variable filter, which stays stable however fast it is swept.</summary>
struct Filter
{
    const float HighestCutoff = 0.45f * Mixer.SampleRate;

    float slope;
    float damping;
    float scale;
    float bandState;
    float lowState;

    public void Tune(float hz, float resonance)
    {
        slope = MathF.Tan(MathF.PI * Math.Clamp(hz, 1, HighestCutoff) * Signal.FrameSeconds);
        damping = 1 / resonance;
        scale = 1 / (1 + slope * (slope + damping));
    }

    /// <summary>Takes the next sample, and gives the blend of its low, middle and high bands that is asked for.</summary>
    public float Next(float sample, float lows, float middle, float highs)
    {
        var high = (sample - (slope + damping) * bandState - lowState) * scale;
        var band = slope * high + bandState;
        var low = slope * band + lowState;
        bandState = slope * high + band;
        lowState = slope * band + low;
        return lows * low + middle * damping * band + highs * high;
    }
}
