namespace Varkune.Engine.Audio;

/// <summary>Makes a layer's raw wave.</summary>
static class Oscillators
{
    const float HighestStep = 0.45f;
    const float VibratoOnsetSeconds = 0.35f;

    public static void Add(Span<float> output, Layer layer, float noteHz, Random random)
    {
        if (layer.Wave == Wave.Noise)
        {
            for (var i = 0; i < output.Length; i++)
                output[i] += Noise(random);
        }
        else if (layer.Wave == Wave.Pluck)
            AddString(output, noteHz * layer.Ratio, random);
        else
        {
            AddTone(output, layer, noteHz, tuning: 1, gain: 1, phase: 0);
            if (layer.Detune <= 0)
                return;

            // Weaker and unevenly tuned, so that the three never cancel or beat in step.
            foreach (var side in (ReadOnlySpan<int>)[-1, 1])
            {
                var tuning = 1 + side * layer.Detune * (1 + 0.3f * Noise(random));
                AddTone(output, layer, noteHz, tuning, gain: 0.6f, random.NextSingle());
            }
        }
    }

    static void AddTone(Span<float> output, Layer layer, float noteHz, float tuning, float gain, float phase)
    {
        var (wave, fm) = (layer.Wave, layer.Fm);
        var (step, fmPhase, fmStep, fmDepth) = (0f, 0f, 0f, 0f);
        for (var i = 0; i < output.Length; i++)
        {
            if (i % Signal.ControlFrames == 0)
            {
                var time = i * Signal.FrameSeconds;
                step = MathF.Min(Pitch(layer, noteHz, time) * tuning * Signal.FrameSeconds, HighestStep);
                if (fm is not null)
                    (fmStep, fmDepth) = (step * fm.Ratio, fm.Index / MathF.Tau * Signal.Fading(time, fm.Decay));
                fmPhase -= (int)fmPhase;
            }

            output[i] +=
                gain
                * wave switch
                {
                    Wave.Saw => Saw(phase, step),
                    Wave.Square => Saw(phase, step) - Saw(phase < 0.5f ? phase + 0.5f : phase - 0.5f, step),
                    _ => Signal.Sine(fm is null ? phase : phase + fmDepth * Signal.Sine(fmPhase)),
                };
            fmPhase += fmStep;
            phase += step;
            if (phase >= 1)
                phase--;
        }
    }

    static float Pitch(Layer layer, float noteHz, float time)
    {
        var vibrato = (layer.Vibrato?.At(time) ?? 0) * MathF.Min(time / VibratoOnsetSeconds, 1);
        return (layer.Hz?.At(time) ?? noteHz) * layer.Ratio * (layer.Bend?.At(time) ?? 1) * (1 + vibrato);
    }

    // The jump is rounded off over a sample on either side (a polynomial band-limited step), or it would alias.
    static float Saw(float phase, float step)
    {
        var ramp = 2 * phase - 1;
        var (after, before) = (1 - phase / step, 1 - (1 - phase) / step);
        return after > 0 ? ramp + after * after
            : before > 0 ? ramp - before * before
            : ramp;
    }

    // Karplus-Strong: a burst goes round a delay one period long, and is smoothed on every lap.
    static void AddString(Span<float> output, float hz, Random random)
    {
        var period = MathF.Max(Mixer.SampleRate / hz - 0.5f, 2);
        var lap = (int)period;
        var share = period - lap;
        for (var i = 0; i < output.Length; i++)
        {
            // The ramp in the burst gives every note a firm fundamental, which noise alone leaves to chance.
            output[i] =
                i < lap + 2
                    ? 0.6f * Noise(random) + 1 - 2f * i / (lap + 1)
                    : ((1 - share) * output[i - lap] + output[i - lap - 1] + share * output[i - lap - 2]) / 2;
        }
    }

    static float Noise(Random random) => 2 * random.NextSingle() - 1;
}
