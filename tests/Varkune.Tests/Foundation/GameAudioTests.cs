/*
 * Checks which sounds and music tracks play, using the mixer's log of played clips and the audio
 * sources running in the scene graph. The log shows what was ever started, while `Playing` shows
 * what is audible now, so a test picks the one that fits its claim.
 */
namespace Varkune.Tests;

public sealed class GameAudioTests
{
    [Fact]
    public void The_settings_silence_sounds_and_keep_music_from_changing()
    {
        using var game = ProgressFixture.Start();
        AudioManager.I.PlayMusic(MusicIndex.MENU);
        AudioManager.I.PlaySound(MenuSoundIndex.CLICK);

        (DataManager.I.isSoundOn, DataManager.I.isMusicOn) = (false, false);
        AudioManager.I.PlaySound(MenuSoundIndex.BACK);
        AudioManager.I.PlayMusic(MusicIndex.WORLDMAP);

        // Only the calls made before the switch are logged. Turning music off blocks a change of
        // track but does not stop the one playing.
        Assert.Equal(["Audio/Music/Menu", "Audio/Menu/Click"], Mixer.Current.Played);
        Assert.Equal((MusicIndex.MENU, true), (AudioManager.I.currentMusic, AudioManager.I.isMusicPlaying()));
    }

    [Fact]
    public void One_track_plays_at_a_time()
    {
        using var game = ProgressFixture.Start();

        AudioManager.I.PlayMusic(MusicIndex.MENU);
        AudioManager.I.PlayMusic(MusicIndex.PREPARE);
        // Ten minutes on, the second track must still be playing and the first must not have come
        // back.
        game.Skip(TimeSpan.FromMinutes(10));

        Assert.Equal("Audio/Music/Prepare", Assert.Single(Playing(game)).Clip!.Path);
        AudioManager.I.PlayMusic(MusicIndex.None);
        Assert.Empty(Playing(game));
        // `None` stops the sound but leaves the last track on record.
        Assert.Equal(MusicIndex.PREPARE, AudioManager.I.currentMusic);
    }

    [Fact]
    public void A_faded_charge_loop_is_at_full_volume_the_next_time()
    {
        using var game = ProgressFixture.Start();
        var fighter = Fighter();

        // `Fighter` registers only the charge loop, so any other sound is refused with false.
        Assert.False(fighter.PlaySound(SoundIndex.JUMP));
        fighter.PlaySound(SoundIndex.KI_CHARGE_LOOP);
        fighter.StopSoundSmooth(SoundIndex.KI_CHARGE_LOOP);
        game.Wait(0.2);
        // From 0.7 to 0.35 in 0.2 seconds is half the fade, so at an even pace it ends after about
        // 0.4; the 0.45 further down lies just past that.
        Assert.Equal(0.35f, Assert.Single(Playing(game)).Volume, 0.01f);
        fighter.PlaySound(SoundIndex.KI_CHARGE_LOOP);
        // Long enough for the interrupted fade to have finished, had the new start not cancelled
        // it.
        game.Wait(5);
        Assert.Equal(0.7f, Assert.Single(Playing(game)).Volume);
        fighter.StopSoundSmooth(SoundIndex.KI_CHARGE_LOOP);
        game.Wait(0.45);
        Assert.Empty(Playing(game));
    }

    [Fact]
    public void A_fighter_built_in_silence_stays_silent()
    {
        using var game = ProgressFixture.Start(save => save["SoundOn"] = 0);
        var fighter = Fighter();

        DataManager.I.isSoundOn = true;

        // True says that the sound is registered, not that it was heard. The setting counts at the
        // time the fighter is built, so switching it on afterwards changes nothing.
        Assert.True(fighter.PlaySound(SoundIndex.KI_CHARGE_LOOP));
        Assert.Empty(Mixer.Current.Played);
    }

    static IEnumerable<AudioSource> Playing(Playthrough game) =>
        game.World.Graph.Running.OfType<AudioSource>().Where(source => source.IsPlaying);

    static AudioHandle Fighter()
    {
        var handle = new Node("Fighter").Add<AudioHandle>();
        handle.InitAudio([
            new SoundData
            {
                soundIndex = SoundIndex.KI_CHARGE_LOOP,
                clip = "Audio/Fighter/KiChargeLoop",
                isLoop = true,
            },
        ]);
        return handle;
    }
}
