namespace Varkune.Engine.Audio;

/// <summary>A sound whose length is known at once and whose samples are made later, off the game's thread.</summary>
public sealed class AudioClip
{
    readonly Lazy<float[]> rendering;
    volatile float[]? samples;
    volatile Exception? failure;

    /// <param name="channels">1, or 2 for interleaved left and right.</param>
    /// <param name="render">Makes the samples at <see cref="Mixer.SampleRate"/>. It runs once at most, on any thread.</param>
    public AudioClip(string path, float length, int channels, Func<float[]> render)
    {
        (Path, Length, Channels) = (path, length, channels);
        rendering = new Lazy<float[]>(() => TryRender(render));
    }

    public string Path { get; }

    /// <summary>In seconds, at pitch 1.</summary>
    public float Length { get; }

    public int Channels { get; }

    /// <summary>Null until they have been made.</summary>
    internal float[]? Samples => samples;

    internal Exception? Failure => failure;

    /// <summary>The sound asset at a path given without its extension.</summary>
    public static AudioClip At(string path) => World.Current.Assets.Cached(path, ClipReader.Read);

    /// <summary>Makes the samples, or waits for the thread that is making them.</summary>
    public float[] Render() => samples = rendering.Value;

    float[] TryRender(Func<float[]> render)
    {
        try
        {
            return render();
        }
        catch (Exception exception)
        {
            failure = exception;
            return [];
        }
    }
}
