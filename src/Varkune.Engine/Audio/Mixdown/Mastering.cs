namespace Varkune.Engine.Audio;

/// <summary>Brings a stereo mix to its loudness, and turns it down ahead of any peak that would clip.</summary>
static class Mastering
{
    const float Ceiling = 0.89f;
    const int BlockSamples = 32 * Mixer.Channels;
    const float AttackPerBlock = 1.15f;
    const float ReleasePerBlock = 1.02f;
    const float TailSeconds = 0.08f;

    public static void Finish(float[] mix, float loudness, bool loop)
    {
        if (!loop)
            FadeTail(mix);
        Signal.Scale(mix, Signal.Gain(loudness - (loop ? Loudness.Overall(mix) : Loudness.Loudest(mix))));
        Limit(mix, loop);
    }

    static void FadeTail(float[] mix)
    {
        var count = Math.Min(Signal.Frames(TailSeconds) * Mixer.Channels, mix.Length / 4);
        for (var i = 0; i < count; i++)
            mix[^(i + 1)] *= (float)i / count;
    }

    // The gain is set at the edges of short blocks, and slides from one edge to the next.
    static void Limit(float[] mix, bool loop)
    {
        var gains = new float[(mix.Length + BlockSamples - 1) / BlockSamples + (loop ? 0 : 1)];
        Array.Fill(gains, 1);
        for (var i = 0; i < mix.Length; i++)
        {
            if (mix[i] is >= -Ceiling and <= Ceiling)
                continue;

            Lower(i / BlockSamples, Ceiling / MathF.Abs(mix[i]));
            Lower(i / BlockSamples + 1, Ceiling / MathF.Abs(mix[i]));
        }

        // A loop's edges form a ring, so the smoothing goes round twice.
        var edges = loop ? 2 * gains.Length : gains.Length;
        for (var edge = 1; edge < edges; edge++)
            Lower(edge, At(edge - 1) * ReleasePerBlock);
        for (var edge = edges - 2; edge >= 0; edge--)
            Lower(edge, At(edge + 1) * AttackPerBlock);

        for (var start = 0; start < mix.Length; start += BlockSamples)
        {
            var (from, to) = (At(start / BlockSamples), At(start / BlockSamples + 1));
            var count = from + to < 2 ? Math.Min(BlockSamples, mix.Length - start) : 0;
            for (var i = 0; i < count; i++)
                mix[start + i] *= float.Lerp(from, to, (float)i / count);
        }

        float At(int edge) => gains[edge % gains.Length];
        void Lower(int edge, float gain) => gains[edge % gains.Length] = MathF.Min(At(edge), gain);
    }
}
