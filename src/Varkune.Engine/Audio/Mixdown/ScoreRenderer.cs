/*
 * Lays every note of every part into one stereo mix, and a share of each into a mono send for the
 * room. Render drives it: each part's layers and notes are gathered, Play synthesises them and Lay
 * adds the samples to both buffers. The reverb needs the finished send, and mastering must come
 * last, since it measures and limits the whole mix. The buffers are only ever added to, so an
 * instance renders correctly once.
 */
namespace Varkune.Engine.Audio;

/// <summary>Plays a whole score into interleaved stereo samples.</summary>
sealed class ScoreRenderer(Score score, AssetLibrary assets)
{
    const string InstrumentFolder = "Audio/Instruments/";
    const int EchoRepeats = 3;
    const float EchoPan = 0.7f;

    readonly Synthesiser synthesiser = new();
    readonly float[] mix = new float[Signal.Frames(score.Measure()) * Mixer.Channels];
    readonly float[] sent = new float[Signal.Frames(score.Measure())];

    public float[] Render()
    {
        // The loop below visits only declared parts, so a line under a misspelt name would
        // otherwise be silently dropped.
        if (
            score.Sections.SelectMany(section => section.Lines.Keys).Except(score.Parts.Keys).FirstOrDefault() is
            { } name
        )
            throw new FormatException($"there is no part \"{name}\"");

        foreach (var (partName, part) in score.Parts)
            Play(part, LayersOf(partName, part), Notation.Read(score, partName));
        new Reverb(score.Room).AddTo(mix, sent, score.Loop);
        Mastering.Finish(mix, score.Loudness, score.Loop);
        return mix;
    }

    Layer[] LayersOf(string name, Part part)
    {
        var shared = part.Instrument is null ? [] : assets.Shared<Layer[]>(InstrumentFolder + part.Instrument);
        return shared.Length + part.Layers.Length > 0
            ? [.. shared, .. part.Layers]
            : throw new FormatException($"the part \"{name}\" has no instrument");
    }

    // Music repeats itself, so each different note is synthesised once and laid down wherever it occurs.
    void Play(Part part, Layer[] layers, List<Note> notes)
    {
        // When no layer sustains, the held time is grouped as 0, so notes of one key but different
        // lengths share one synthesis.
        var ringsOut = layers.All(layer => layer.Sustain == 0);
        float[] pans = part.Wide ? [-1, 1] : [part.Pan];
        // A wide part sounds twice, hard left and hard right, so each take is cut to 1/√2 to keep
        // the total power.
        var level = Signal.Gain(part.Level) / MathF.Sqrt(pans.Length);
        foreach (var alike in notes.GroupBy(note => (note.Key, Held: ringsOut ? 0 : (float)note.Held)))
        foreach (var (take, pan) in pans.Index())
        {
            var samples = synthesiser.Play(layers, alike.Key.Key, alike.Key.Held, take);
            foreach (var note in alike)
            {
                var gain = level * note.Force;
                Lay(samples, note.Start, gain, pan, part.Reverb);
                for (var repeat = 1; repeat <= EchoRepeats && part.Echo is { } echo; repeat++)
                {
                    var start = note.Start + repeat * echo.Beats * score.BeatSeconds;
                    // Compounds: with a feedback of 0.5 the repeats have 0.5, 0.25 and 0.125 of
                    // the note's gain, going left, right, left.
                    gain *= echo.Feedback;
                    Lay(samples, start, gain, repeat % 2 == 0 ? EchoPan : -EchoPan, part.Reverb);
                }
            }
        }
    }

    void Lay(ReadOnlySpan<float> samples, double start, float gain, float pan, float reverb)
    {
        // Constant-power panning: -1 gives left 1 and right 0, and 0 gives about 0.707 on both
        // sides.
        var (right, left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        var (frame, loop) = (Signal.Frames(start), score.Loop);
        foreach (var sample in samples)
        {
            if (frame >= sent.Length)
            {
                if (!loop)
                    return;
                // What runs past a loop's end, even an echo that starts beyond it, lands at the
                // beginning, where the next round would hear it.
                frame %= sent.Length;
            }

            var value = gain * sample;
            mix[2 * frame] += left * value;
            mix[2 * frame + 1] += right * value;
            sent[frame++] += reverb * value;
        }
    }
}
