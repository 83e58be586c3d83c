/*
 * Checks the bundled sound scores as a whole: that names and files match, and that each rendered
 * sound keeps to set limits of loudness, peak and smoothness. The folder lists decide what is
 * tested, so a new score is covered without a change here. An effect whose path ends in "Loop" is
 * held to the rules for music instead of those for effects.
 */
using System.Text.RegularExpressions;

namespace Varkune.Tests;

public sealed class SoundAssetTests
{
    static readonly AssetLibrary Assets = AssetLibrary.Bundled;

    static IEnumerable<string> Effects =>
        Assets.List("Audio/Menu", ".json").Concat(Assets.List("Audio/Fighter", ".json"));
    static IEnumerable<string> Tracks => Assets.List("Audio/Music", ".json");

    [Fact]
    public void Every_sound_that_the_game_can_ask_for_has_a_score_and_no_score_is_unused()
    {
        var menu = Assets.Shared<MenuSound[]>(AudioManager.SoundsAsset);
        var music = Assets.Shared<Music[]>(AudioManager.MusicsAsset);
        // Gathers each quoted "Audio/..." path from the JSON assets. Comparing these with the
        // files in both directions finds a name without a score as well as a score that nothing
        // names.
        var named = Assets
            .List("", ".json")
            .SelectMany(path => Regex.Matches(Assets.ReadText(path + ".json"), "\"(Audio/[^\"]+)\""))
            .Select(match => match.Groups[1].Value);

        Assert.Equal([MenuSoundIndex.None], Enum.GetValues<MenuSoundIndex>().Except(menu.Select(s => s.soundIndex)));
        Assert.Equal([MusicIndex.None], Enum.GetValues<MusicIndex>().Except(music.Select(m => m.musicIndex)));
        Assert.Equal(Effects.Concat(Tracks).Order(), named.Distinct().Order());
    }

    [Fact]
    public void Effects_are_heard_at_once_above_the_music_and_neither_clip_nor_click() =>
        Assert.All(
            Effects.Where(path => !path.EndsWith("Loop")),
            path =>
            {
                var samples = Render(path);

                Assert.InRange(Loudness.Loudest(samples), -20, -9);
                Assert.InRange(Peak(samples), 0.1f, 0.9f);
                // The first tenth of a second must already sound, yet the very first and last
                // samples must be near zero, as a jump from or to silence clicks.
                Assert.InRange(Peak(samples[..Samples(0.1f)]), 0.01f, 0.9f);
                Assert.InRange(Peak([samples[0], samples[^1]]), 0, 0.005f);
            }
        );

    [Fact]
    public void Loops_are_equally_loud_with_no_hole_and_no_seam() =>
        Assert.All(
            Tracks.Concat(Effects.Where(path => path.EndsWith("Loop"))),
            path =>
            {
                var samples = Render(path);

                Assert.InRange(Loudness.Overall(samples), -22, -19);
                Assert.InRange(Peak(samples), 0.1f, 0.9f);
                // The last stretch may be shorter than a quarter of a second, so it is not judged.
                Assert.All(samples.Chunk(Samples(0.25f)).SkipLast(1), stretch => Assert.True(Peak(stretch) > 0.03f));

                // A click is a sharper corner in the wave than any just before it.
                float[] seam = [.. samples[^Samples(0.02f)..], .. samples[..4]];
                // Samples two apart belong to the same channel, so this is the bend over three
                // frames: 0.1, 0.2, 0.3 gives 0, and 0.1, 0.2, 0.5 gives 0.2. The last four values
                // are the ones that reach over the seam.
                var corners = seam.Skip(4).Select((sample, i) => sample - 2 * seam[i + 2] + seam[i]).ToArray();
                Assert.InRange(Peak(corners[^4..]), 0, 1.5f * Peak(corners[..^4]));
            }
        );

    static float[] Render(string path)
    {
        using var world = new World(new WorldOptions());
        return AudioClip.At(path).Render();
    }

    /// <summary>
    /// Rounds down to whole frames before counting channels, so that a cut never splits a left and
    /// right pair.
    /// </summary>
    static int Samples(float seconds) => (int)(seconds * Mixer.SampleRate) * Mixer.Channels;

    static float Peak(float[] samples) => samples.Max(MathF.Abs);
}
