namespace Varkune.Game.Foundation;

/// <summary>Plays a fighter's sounds. The sound setting is read once, when the fighter is built.</summary>
public sealed class AudioHandle : Component
{
    Sound[] sounds = [];

    public bool isMute { get; private set; }

    public void InitAudio(SoundData[] data)
    {
        isMute = !DataManager.I.isSoundOn;
        if (!isMute)
            sounds = [.. data.Select((entry, i) => new Sound(entry, CreateSource(i)))];
    }

    /// <summary>Takes the sounds of another stat sheet, entry for entry, after a transformation.</summary>
    public void LoadAudio(SoundData[] data)
    {
        foreach (var (sound, entry) in sounds.Zip(data))
            sound.SetSoundData(entry);
    }

    /// <summary>False when the fighter has no such sound.</summary>
    public bool PlaySound(SoundIndex index)
    {
        var sound = Find(index);
        sound?.Play();
        return isMute || sound is not null;
    }

    public void StopSound(SoundIndex index) => Find(index)?.Stop();

    public void StopSoundSmooth(SoundIndex index) => Find(index)?.StopSmooth();

    public void PauseSound(SoundIndex index) => Find(index)?.Pause();

    public void ResumeSound(SoundIndex index) => Find(index)?.Resume();

    AudioSource CreateSource(int index) => new Node($"{Node.Name}_sound_{index}").Add<AudioSource>();

    Sound? Find(SoundIndex index)
    {
        foreach (var sound in sounds)
        {
            if (sound.soundData.soundIndex == index)
                return sound;
        }

        return null;
    }
}
