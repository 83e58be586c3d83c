namespace Varkune.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made later, off the game's thread.</summary>
public sealed class AudioClip
{
    internal const float FullScale = -short.MinValue;

    readonly Lazy<short[]> rendering;
    volatile short[]? samples;
    volatile Exception? failure;

    /// <param name="channels">1, or 2 for interleaved left and right.</param>
    /// <param name="render">Makes the samples at <see cref="Mixer.SampleRate"/>. It runs once at most, on any thread.</param>
    public AudioClip(string path, float length, int channels, Func<float[]> render)
    {
        (Path, Length, Channels) = (path, length, channels);
        rendering = new Lazy<short[]>(() => TryRender(render));
    }

    public string Path { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>Null until they have been made. Sixteen bits each, because music is kept for the whole run.</summary>
    internal short[]? Samples => samples;

    internal Exception? Failure => failure;

    /// <summary>The sound asset at a path given without its extension.</summary>
    public static AudioClip At(string path) => World.Current.Assets.Cached(path, ClipReader.Read);

    /// <summary>Makes the samples, or waits for the thread that is making them.</summary>
    internal void Prepare() => samples = rendering.Value;

    /// <summary>A copy of the samples, from -1 to 1, to be measured or saved. Throws what went wrong in making them.</summary>
    public float[] Render()
    {
        Prepare();
        return failure is null ? Array.ConvertAll(rendering.Value, sample => sample / FullScale) : throw failure;
    }

    short[] TryRender(Func<float[]> render)
    {
        try
        {
            var made = render();

            // Pinned, so that no collection stalls the game by moving minutes of music.
            var kept = GC.AllocateUninitializedArray<short>(made.Length, pinned: true);
            for (var i = 0; i < made.Length; i++)
                kept[i] = short.CreateSaturating(MathF.Round(made[i] * FullScale));
            return kept;
        }
        catch (Exception exception)
        {
            failure = exception;
            return [];
        }
    }
}
