/*
 * Builds a note by taking each layer in turn through one chain: raw wave, overdrive, up to three
 * filters, envelope, then levelling by its measured loudness, and adds it to the sum. One scratch
 * buffer, kept between notes, holds both the sum and the current layer, and Play returns a view of
 * it, so an instance must not play two notes at once.
 */
namespace Varkune.Engine.Audio;

/// <summary>Plays one note at a time, in mono. A note's samples last until the next is played.</summary>
sealed class Synthesiser
{
    const float LevelSeconds = 0.04f;
    const float EndFadeSeconds = 0.01f;

    float[] scratch = [];

    /// <param name="take">Takes differ in their noise and tuning; one take always sounds the same.</param>
    public ReadOnlySpan<float> Play(Layer[] layers, int key, float held, int take)
    {
        // The layers draw from this one sequence in order, so adding a noisy layer or moving one
        // changes the sound of those after it.
        var random = new Random(HashOf(key, take));
        var frames = layers.Max(layer => Signal.Frames(layer.Seconds(held)));
        if (scratch.Length < 2 * frames)
            scratch = new float[2 * frames];

        var note = scratch.AsSpan(0, frames);
        note.Clear();
        foreach (var layer in layers)
        {
            var samples = scratch.AsSpan(frames, Signal.Frames(layer.Seconds(held)));
            // Tones are added to what is there, which may be the previous layer or an earlier
            // note.
            samples.Clear();
            Oscillators.Add(samples, layer, Keys.Hz(key), random);
            Overdrive(samples, layer.Drive);
            Pass(samples, layer.LowPass, layer.Resonance, lows: 1);
            Pass(samples, layer.BandPass, layer.Resonance, middle: 1);
            Pass(samples, layer.HighPass, layer.Resonance, highs: 1);
            Shape(samples, layer, held);

            var gain = Signal.Gain(layer.Level) / LoudestLevel(samples);
            for (var i = 0; i < samples.Length; i++)
                note[i] += gain * samples[i];
        }

        return note;
    }

    static int HashOf(int key, int take) => unchecked((key * 31 + take + 1) * 1_103_515_245);

    static void Overdrive(Span<float> samples, float drive)
    {
        if (drive <= 0)
            return;

        for (var i = 0; i < samples.Length; i++)
        {
            var driven = samples[i] * drive;
            samples[i] = driven / MathF.Sqrt(1 + driven * driven);
        }
    }

    static void Pass(
        Span<float> samples,
        Sweep? cutoff,
        float resonance,
        float lows = 0,
        float middle = 0,
        float highs = 0
    )
    {
        if (cutoff is null)
            return;

        var filter = new Filter();
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlFrames == 0)
                filter.Tune(cutoff.At(i * Signal.FrameSeconds), resonance);
            samples[i] = filter.Next(samples[i], lows, middle, highs);
        }
    }

    static void Shape(Span<float> samples, Layer layer, float held)
    {
        var (gain, step) = (0f, 0f);
        for (var i = 0; i < samples.Length; i++)
        {
            if (i % Signal.ControlFrames == 0)
            {
                // The gain starts at 0 and glides to the envelope's value at the end of each
                // block, so it never jumps.
                var next = Envelope(layer, held, (i + Signal.ControlFrames) * Signal.FrameSeconds);
                step = (next - gain) / Signal.ControlFrames;
            }

            samples[i] *= gain;
            gain += step;
        }
    }

    static float Envelope(Layer layer, float held, float time)
    {
        // With Sustain at 0.5, the level one Decay after the attack is about 0.505, as Fading is
        // then 0.01. With Sustain at 0 the layer ends there, whatever was held, and the short end
        // fade takes what is left to zero.
        var level =
            time < layer.Attack
                ? time / layer.Attack
                : float.Lerp(layer.Sustain, 1, Signal.Fading(time - layer.Attack, layer.Decay));
        var fade = layer.Sustain > 0 ? layer.Release : EndFadeSeconds;
        return level * Math.Clamp((layer.Seconds(held) - time) / fade, 0, 1) * (1 + (layer.Tremolo?.At(time) ?? 0));
    }

    /// <summary>
    /// Slides a window over the layer, adding the newest square and dropping the oldest, and gives
    /// the root mean square of the strongest one. A layer shorter than the window is still divided
    /// by the full window, and the tiny floor keeps silence from making Play divide by zero.
    /// </summary>
    static float LoudestLevel(Span<float> samples)
    {
        var window = Signal.Frames(LevelSeconds);
        var (energy, most) = (0.0, 1e-12);
        for (var i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = energy > most ? energy : most;
        }

        return (float)Math.Sqrt(most / window);
    }
}
