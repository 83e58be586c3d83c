namespace Varkune.Engine.Audio;

/// <summary>Measures stereo sound as the ear hears it, in LUFS, with a close match of the broadcast K-weighting.</summary>
public static class Loudness
{
    const int BlockFrames = Mixer.SampleRate / 100;
    const int MomentBlocks = 10;
    const float ShelfHz = 1682;
    const float ShelfGain = 1.585f;
    const float RumbleHz = 38;
    const float Offset = -0.691f;

    public static float Overall(float[] stereo) => Lufs(BlockPowers(stereo).Average());

    /// <summary>Of the loudest tenth of a second, which is how an effect is judged.</summary>
    public static float Loudest(float[] stereo)
    {
        var powers = BlockPowers(stereo);
        return Lufs(
            Enumerable.Range(0, powers.Length).Max(i => powers.Skip(i).Take(MomentBlocks).Sum()) / MomentBlocks
        );
    }

    static float Lufs(float power) => Offset + 10 * MathF.Log10(power + 1e-12f);

    static float[] BlockPowers(float[] stereo)
    {
        const int BlockSamples = BlockFrames * Mixer.Channels;
        var powers = new float[(stereo.Length + BlockSamples - 1) / BlockSamples];
        for (var channel = 0; channel < Mixer.Channels; channel++)
        {
            var (shelf, rumble) = (new Filter(), new Filter());
            shelf.Tune(ShelfHz, resonance: 0.707f);
            rumble.Tune(RumbleHz, resonance: 0.5f);
            for (var i = channel; i < stereo.Length; i += Mixer.Channels)
            {
                var heard = shelf.Next(stereo[i], lows: 1, middle: (1 + ShelfGain) / 2, highs: ShelfGain);
                heard = rumble.Next(heard, lows: 0, middle: 0, highs: 1);
                powers[i / BlockSamples] += heard * heard / BlockFrames;
            }
        }

        return powers;
    }
}
