namespace Varkune.Engine.Audio;

/// <summary>Plays one clip at a time, in real time. It keeps its own place, so it acts the same with no device.</summary>
public sealed class AudioSource : Component
{
    AudioClip? playing;
    Voice? voice;
    double seconds;
    float fadePerSecond;
    bool isPaused;

    /// <summary>What the next <see cref="Play"/> plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            if (value is not null)
                Mixer.Current.Preload(value);
        }
    }

    public bool Loop { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Max(value, 0);
    } = 1;

    public bool IsPlaying => playing is not null && !isPaused;

    /// <summary>Plays the clip from its beginning, ending whatever this source was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Node.ActiveInHierarchy)
            return;

        playing = Clip;
        Mixer.Current.Remember(playing);
        SyncVoice();
    }

    public void Stop()
    {
        voice?.IsStopped = true;
        (playing, voice, seconds, fadePerSecond, isPaused) = (null, null, 0, 0, false);
    }

    /// <summary>Lowers <see cref="Volume"/> to nothing, then stops.</summary>
    public void FadeOut(float duration)
    {
        if (duration > 0 && Volume > 0)
            fadePerSecond = Volume / duration;
        else
            Stop();
    }

    public void Pause() => SetPaused(true);

    public void Resume() => SetPaused(false);

    protected override void Update()
    {
        if (playing is null)
            return;

        if (playing.Failure is { } failure)
        {
            Log.Error($"The sound {playing.Path} could not be made", failure);
            Stop();
            return;
        }

        SyncVoice();
        if (!isPaused)
            seconds += World.Clock.RealDelta * Pitch;
        Volume = Math.Max(0, Volume - fadePerSecond * Time.UnscaledDelta);
        if (fadePerSecond > 0 && Volume == 0)
            Stop();
        else if (!Loop && seconds >= playing.Length)
            Finish();
    }

    protected override void OnDisable() => Stop();

    // The device runs a little behind the game, so the voice is left to play its last samples.
    void Finish()
    {
        voice = null;
        Stop();
    }

    void SetPaused(bool paused)
    {
        isPaused = paused;
        voice?.IsPaused = paused;
    }

    void SyncVoice()
    {
        if (voice is not null)
            (voice.Volume, voice.Pitch) = (Volume, Pitch);
        else if (IsPlaying && Mixer.Current.IsOpen)
            Mixer.Current.Add(voice = new Voice(playing!, Loop, seconds, Volume, Pitch));
    }
}
