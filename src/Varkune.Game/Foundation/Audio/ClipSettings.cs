namespace Varkune.Game.Foundation;

/// <summary>A clip, by its asset path, and how it is played.</summary>
public abstract class ClipSettings(float volume)
{
    public string clip = "";
    public float volume = volume;
    public float pitch = 1;

    /// <summary>Hands the clip to a source, which has it made ahead of its first use.</summary>
    public void LoadInto(AudioSource source) => source.Clip = clip.Length > 0 ? AudioClip.At(clip) : null;

    public void PlayOn(AudioSource source)
    {
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
    }
}
