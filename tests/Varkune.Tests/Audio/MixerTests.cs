/*
 * Plays small hand-made clips through a test world's mixer and compares the samples that come out
 * with numbers worked out by hand. Play starts a source on a new node, Read pulls frames as a
 * device would, and Step moves the game on. The two are called apart, so each test decides how far
 * sound and game have come.
 */
namespace Varkune.Tests;

public sealed class MixerTests : IDisposable
{
    readonly World world = new(new WorldOptions());

    public void Dispose() => world.Dispose();

    [Fact]
    public void Without_a_device_a_sound_plays_and_ends_but_is_never_made()
    {
        // The factory throws, so making the clip would leave an error behind. At pitch 2 its
        // length of 1 runs out between the 29th and the 31st step.
        var source = Play(new AudioClip("Beep", 1, 1, () => throw new InvalidOperationException()), pitch: 2);

        Step(29);
        Assert.True(source.IsPlaying);
        Step(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, world.Errors.Count);
    }

    /// <summary>
    /// Volume halves the ramp to 0, 0.1, 0.2. At pitch 0.5 every second frame is a midpoint, and
    /// the 0.1 after 0.2 lies halfway from the last sample to the first, so the loop blends across
    /// its seam.
    /// </summary>
    [Theory]
    [InlineData(1, true, new[] { 0, 0.1f, 0.2f, 0, 0.1f })]
    [InlineData(1, false, new[] { 0, 0.1f, 0.2f, 0, 0 })]
    [InlineData(0.5f, true, new[] { 0, 0.05f, 0.1f, 0.15f, 0.2f, 0.1f, 0 })]
    public void Loops_are_gapless_at_any_pitch(float pitch, bool loop, float[] expected)
    {
        Mixer.Current.Open(waitForClips: true);
        Play(new AudioClip("Ramp", 1, 1, () => [0, 0.2f, 0.4f]), loop, pitch, volume: 0.5f);

        var output = Read(expected.Length);

        Assert.Equal(
            expected.SelectMany(sample => new[] { sample, sample }),
            output.Select(sample => MathF.Round(sample, 3))
        );
    }

    [Fact]
    public void A_pile_of_loud_sounds_is_limited_and_stereo_keeps_its_sides()
    {
        Mixer.Current.Open(waitForClips: true);
        for (var i = 0; i < 3; i++)
            Play(new AudioClip("Loud", 1, 2, () => [-0.45f, 0.1f]), loop: true);

        var output = Read(1);

        // Three times -0.45 is -1.35, which must be held within -1, while three times 0.1 comes
        // through as 0.3: limiting one side leaves the other alone.
        Assert.InRange(output[0], -0.9999f, -0.9f);
        Assert.Equal(0.3f, output[1], 0.0001f);
    }

    [Fact]
    public void Pausing_and_stopping_reach_silence_without_a_click()
    {
        var source = Play(new AudioClip("Hum", 1, 1, () => [0.5f]), loop: true);
        Mixer.Current.Open(waitForClips: true);
        Step(1);

        foreach (
            var (change, level) in new (Action, float)[]
            {
                (source.Pause, 0),
                (source.Resume, 0.5f),
                (source.Node.Destroy, 0),
            }
        )
        {
            change();
            var output = Read(500);
            // Output must begin near the level that the change before left, 0.5 or 0, and reach
            // the new one exactly within 500 frames.
            Assert.Equal(0.5f - level, output[0], 0.01f);
            Assert.Equal(level, output[^1]);
        }
    }

    [Fact]
    public void Neither_the_game_nor_the_device_waits_for_a_slow_clip()
    {
        using var mayFinish = new ManualResetEventSlim();
        // A mixer that waited would not hang the run: after 30 seconds the clip comes out empty
        // and the last assertion fails.
        var clip = new AudioClip("Slow", 1, 1, () => mayFinish.Wait(TimeSpan.FromSeconds(30)) ? [0.5f] : []);
        Mixer.Current.Open();

        Play(clip, loop: true);
        Assert.Equal([0, 0], Read(1));
        mayFinish.Set();
        clip.Render();

        Assert.Equal([0.5f, 0.5f], Read(1));
    }

    [Fact]
    public void A_clip_that_cannot_be_made_is_silent_and_reported()
    {
        Mixer.Current.Open(waitForClips: true);
        Play(new AudioClip("Broken", 1, 1, () => throw new FormatException()), loop: true);

        Assert.Equal([0, 0], Read(1));
        Step(1);
        Assert.Contains("Broken", Assert.Single(world.Errors.Lines));
    }

    static AudioSource Play(AudioClip clip, bool loop = false, float pitch = 1, float volume = 1)
    {
        var source = new Node().Add(
            new AudioSource
            {
                Clip = clip,
                Loop = loop,
                Pitch = pitch,
                Volume = volume,
            }
        );
        source.Play();
        return source;
    }

    static float[] Read(int frames)
    {
        var output = new float[frames * Mixer.Channels];
        Mixer.Current.Read(output);
        return output;
    }

    void Step(int count)
    {
        for (var i = 0; i < count; i++)
            world.Step();
    }
}
