namespace Varkune.Engine.Audio;

/// <summary>A room: diffusers that smear each sound, then delay lines that feed one another and dull as they do.</summary>
sealed class Reverb(float seconds)
{
    const float Diffusion = 0.65f;
    const float Brightness = 0.55f;
    const float LowCutHz = 220;
    const float OutputGain = 0.4f;

    // Keeps a dying tail away from subnormal numbers, which are very slow to work with.
    const float Floor = 1e-12f;

    // Primes, so that no two lines ring together.
    static readonly int[] DiffuserFrames = [149, 379, 557];
    static readonly int[] LineFrames = [1087, 1381, 1699, 2063, 2459, 2903, 3319, 3761];

    readonly float[][] diffusers = [.. DiffuserFrames.Select(frames => new float[frames])];
    readonly float[][] lines = [.. LineFrames.Select(frames => new float[frames])];
    readonly float[] losses =
    [
        .. LineFrames.Select(frames => Signal.Gain(-60 * frames * Signal.FrameSeconds / seconds)),
    ];
    readonly float[] dulled = new float[LineFrames.Length];
    Filter lowCut;
    int clock;

    /// <summary>Adds the room's answer to a mono signal to a stereo mix.</summary>
    public void AddTo(float[] mix, float[] sent, bool loop)
    {
        lowCut.Tune(LowCutHz, resonance: 0.7f);

        // A loop begins in a room that still rings with its end.
        for (var i = loop ? -Signal.Frames(1.5f * seconds) : 0; i < 0; i++)
            Next(sent[(i % sent.Length + sent.Length) % sent.Length]);

        for (var i = 0; i < sent.Length; i++)
        {
            var (left, right) = Next(sent[i]);
            mix[2 * i] += OutputGain * left;
            mix[2 * i + 1] += OutputGain * right;
        }
    }

    (float Left, float Right) Next(float sample)
    {
        sample = lowCut.Next(sample + ((clock & 1) == 0 ? Floor : -Floor), lows: 0, middle: 0, highs: 1);
        foreach (var diffuser in diffusers)
        {
            ref var stored = ref diffuser[clock % diffuser.Length];
            var delayed = stored;
            stored = sample + Diffusion * delayed;
            sample = delayed - Diffusion * stored;
        }

        var sum = 0f;
        for (var n = 0; n < lines.Length; n++)
            sum += dulled[n] += Brightness * (lines[n][clock % lines[n].Length] * losses[n] - dulled[n]);

        // A Householder reflection: every line feeds all the others, and no energy is gained.
        var shared = sample - 2 * sum / lines.Length;
        for (var n = 0; n < lines.Length; n++)
            lines[n][clock % lines[n].Length] = dulled[n] + shared;

        clock++;
        return (dulled[0] - dulled[3] + dulled[4] - dulled[7], dulled[1] - dulled[2] + dulled[5] - dulled[6]);
    }
}
