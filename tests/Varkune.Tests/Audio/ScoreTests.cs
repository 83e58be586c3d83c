/*
 * Writes one-line scores to a temporary folder, renders them to samples and checks pitch, timing
 * and error messages. Tune builds the score and returns its clip, and Hz measures a stretch of the
 * result. The world's asset library reads from that folder, so the folder is made before the world
 * and removed after it.
 */
namespace Varkune.Tests;

public sealed class ScoreTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly World world;

    public ScoreTests() => world = new World(new WorldOptions { Assets = new AssetLibrary(folder.Root) });

    public void Dispose()
    {
        world.Dispose();
        folder.Dispose();
    }

    // At this tempo a bar lasts two seconds.
    [Theory]
    [InlineData("A4 A5", "C", new[] { 440f, 880 })]
    [InlineData("A4:3 . | %", "C C", new[] { 440f, 440, 440, 440 })]
    [InlineData("A4 | - Eb5", "C C", new[] { 440, 440, 440, 622.3f })]
    [InlineData("1 10", "Am F", new[] { 440, 1046.5f, 349.2f, 880 })]
    public void A_line_is_heard_in_tune_and_in_time(string line, string chords, float[] hzEachSecond)
    {
        // A number counts up from the root of the bar's chord: 10 is C6 over Am and A5 over F. A
        // line of one bar repeats under further chords.
        var samples = Tune(line, chords).Render();

        Assert.Equal(hzEachSecond.Length * Mixer.SampleRate * Mixer.Channels, samples.Length);
        foreach (var (second, hz) in hzEachSecond.Index())
            Assert.Equal(hz, Hz(samples, from: second + 0.15f, seconds: 0.25f), 5f);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_is_heard_at_its_beginning() =>
        Assert.Equal(440, Hz(Tune(". A4", "C").Render(), from: 0, seconds: 0.05f), 21f);

    [Theory]
    [InlineData("A4 H4", "C", "\"H4\" is not a note")]
    [InlineData("A4", "Cx", "\"Cx\" is not a chord")]
    [InlineData("A4:4 B4:3", "C", "has 7 steps")]
    [InlineData("A4 | B4", "C F G", "does not fit")]
    [InlineData(".", "C", "nothing to play")]
    public void A_slip_in_a_score_is_named_with_its_file(string line, string chords, string problem)
    {
        var message = Assert.Throws<AssetException>(() => Tune(line, chords).Render()).Message;

        Assert.StartsWith("assets/Tune.json", message);
        Assert.Contains(problem, message);
    }

    /// <summary>
    /// Both texts go into the JSON unescaped, so they must hold no quotes or backslashes.
    /// </summary>
    AudioClip Tune(string line, string chords)
    {
        folder.Write(
            "Tune.json",
            $$"""
            {
              "tempo": 120, "loop": true, "loudness": -20,
              "parts": { "voice": { "layers": [{ "wave": "Sine", "sustain": 1, "release": 0.1 }] } },
              "sections": [{ "name": "Only", "chords": "{{chords}}", "lines": { "voice": "{{line}}" } }]
            }
            """
        );
        return AudioClip.At("Tune");
    }

    /// <summary>
    /// Counts the left channel's upward zero crossings. One crossing more or less shifts the result
    /// by 1 / seconds, which is 4 Hz over 0.25 s and 20 Hz over 0.05 s, hence the callers'
    /// tolerances of 5 and 21.
    /// </summary>
    static float Hz(float[] stereo, float from, float seconds) =>
        Enumerable
            .Range((int)(from * Mixer.SampleRate), (int)(seconds * Mixer.SampleRate))
            .Count(frame => stereo[2 * frame] < 0 && stereo[2 * frame + 2] >= 0) / seconds;
}
