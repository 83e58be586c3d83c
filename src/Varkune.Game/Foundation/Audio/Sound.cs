/*
 * Ties one SoundData entry to one source, so that AudioHandle can control it apart from the
 * fighter's other sounds. The entry can be swapped while the source stays.
 */
namespace Varkune.Game.Foundation;

/// <summary>One of a fighter's sounds, on a source of its own.</summary>
public sealed class Sound
{
    const float FadeSeconds = 0.4f;

    readonly AudioSource source;

    public Sound(SoundData data, AudioSource source)
    {
        this.source = source;
        SetSoundData(data);
    }

    public SoundData soundData { get; private set; } = null!;

    /// <summary>
    /// Only the clip and the loop flag change here; volume and pitch reach the source at the next
    /// Play.
    /// </summary>
    public void SetSoundData(SoundData data)
    {
        soundData = data;
        data.LoadInto(source);
        source.Loop = data.isLoop;
    }

    public void Play() => soundData.PlayOn(source);

    public void Stop() => source.Stop();

    public void StopSmooth() => source.FadeOut(FadeSeconds);

    public void Pause() => source.Pause();

    public void Resume() => source.Resume();
}
