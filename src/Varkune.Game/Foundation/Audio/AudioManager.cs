namespace Varkune.Game.Foundation;

/// <summary>Plays the interface's sounds and the music, as far as the player's settings allow.</summary>
public sealed class AudioManager : SceneSingleton<AudioManager>
{
    public const string SoundsAsset = "Audio/MenuSounds";
    public const string MusicsAsset = "Audio/Musics";

    const string FighterFolder = "Audio/Fighter";

    readonly Dictionary<MenuSoundIndex, (MenuSound Entry, AudioSource Source)> sounds = [];
    readonly Dictionary<MusicIndex, (Music Entry, AudioSource Source)> musics = [];

    /// <summary>The last track that was started.</summary>
    public MusicIndex currentMusic { get; private set; }

    /// <summary>A sound that is still playing starts again; it never overlaps itself.</summary>
    public void PlaySound(MenuSoundIndex index)
    {
        if (DataManager.I.isSoundOn && sounds.TryGetValue(index, out var sound))
            sound.Entry.PlayOn(sound.Source);
    }

    public void PlayMusic(MusicIndex index)
    {
        if (!DataManager.I.isMusicOn)
            return;

        StopMusic();
        if (!musics.TryGetValue(index, out var music))
            return;

        music.Entry.PlayOn(music.Source);
        currentMusic = index;
    }

    /// <summary>Plays the current track again.</summary>
    public void PlayMusic() => PlayMusic(currentMusic);

    /// <summary>Plays a track unless one is already playing.</summary>
    public void KeepOrPlay(MusicIndex index)
    {
        if (!isMusicPlaying())
            PlayMusic(index);
    }

    public void StopMusic() => musics.GetValueOrDefault(currentMusic).Source?.Stop();

    public bool isMusicPlaying() => musics.GetValueOrDefault(currentMusic).Source is { IsPlaying: true };

    protected override void Awake()
    {
        foreach (var (i, sound) in World.Assets.Shared<MenuSound[]>(SoundsAsset).Index())
            sounds.TryAdd(sound.soundIndex, (sound, CreateSource($"sound_{i}", sound, loop: false)));
        foreach (var (i, music) in World.Assets.Shared<Music[]>(MusicsAsset).Index())
            musics.TryAdd(music.musicIndex, (music, CreateSource($"music_{i}", music, loop: true)));

        // A fight makes its first sound in the step that builds the fighters, too late to begin rendering it.
        foreach (var path in World.Assets.List(FighterFolder, ".json"))
            Mixer.Current.Preload(AudioClip.At(path));
    }

    AudioSource CreateSource(string name, ClipSettings entry, bool loop)
    {
        var source = new Node(name, Node).Add(new AudioSource { Loop = loop });
        entry.LoadInto(source);
        return source;
    }
}
