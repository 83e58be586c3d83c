namespace Varkune.Engine.Audio;

/// <summary>A world's sound output. A device or a recorder opens it and then pulls samples, from any thread.</summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    const int MostRemembered = 256;
    const int MostVoices = 64;
    const float LongestEffectSeconds = 10;
    const float LimiterKnee = 0.75f;

    readonly Lock gate = new();
    readonly List<Voice> voices = new(MostVoices);
    readonly Queue<string> played = new(MostRemembered);
    readonly List<AudioClip> expected = [];
    Task effectsInTurn = Task.CompletedTask;
    Task musicInTurn = Task.CompletedTask;
    bool waitsForClips;

    public static Mixer Current => World.Current.State<Mixer>();

    /// <summary>Whether anything listens. Until then no clip is rendered.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The paths of the latest clips that were started, oldest first, whether or not anything listens.</summary>
    public IReadOnlyCollection<string> Played => played;

    /// <summary>Begins to make sound. Call it on the game's thread.</summary>
    /// <param name="waitForClips">For a recorder, which can afford to wait and must miss nothing.</param>
    public void Open(bool waitForClips = false)
    {
        (IsOpen, waitsForClips) = (true, waitForClips);
        expected.ForEach(RenderInTurn);
    }

    /// <summary>Has a clip rendered in the background ahead of its first use, once something listens.</summary>
    public void Preload(AudioClip clip)
    {
        if (expected.Contains(clip))
            return;

        expected.Add(clip);
        if (IsOpen)
            RenderInTurn(clip);
    }

    /// <summary>Fills the buffer with the next interleaved left and right samples, each from -1 to 1.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (waitsForClips)
                    voices[i].Clip.Prepare();
                if (!voices[i].MixInto(output))
                    voices.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
            sample = Limit(sample);
    }

    internal void Remember(AudioClip clip)
    {
        if (played.Count == MostRemembered)
            played.Dequeue();
        played.Enqueue(clip.Path);
    }

    internal void Add(Voice voice)
    {
        if (voice.Clip.Samples is null)
            Task.Run(voice.Clip.Prepare);

        lock (gate)
        {
            // A device that has stopped pulling must not make the list grow for ever.
            if (voices.Count >= MostVoices)
                voices.RemoveAll(static other => other.IsStopped);
            voices.Add(voice);
        }
    }

    // Leaves ordinary levels alone and bends the peaks of a pile-up towards full scale.
    static float Limit(float sample)
    {
        const float Headroom = 1 - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }

    // One at a time, to spare the game's cores and memory, but in two queues, so that no effect waits for music.
    void RenderInTurn(AudioClip clip)
    {
        if (clip.Length > LongestEffectSeconds)
            musicInTurn = musicInTurn.ContinueWith(_ => PrepareMusic(clip), TaskScheduler.Default);
        else
            effectsInTurn = effectsInTurn.ContinueWith(_ => clip.Prepare(), TaskScheduler.Default);
    }

    // Mixing a track takes three times the memory that it keeps, and the game makes too little garbage
    // afterwards for the collector ever to hand that back by itself.
    static void PrepareMusic(AudioClip clip)
    {
        clip.Prepare();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }
}
