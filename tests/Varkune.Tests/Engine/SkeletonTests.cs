/*
 * Plays skeleton animations and checks which starts, events and ends they report, and in what
 * order. The constructor puts one figure into a world and lets three handlers write into one
 * shared list, so a single comparison covers both order and count. xUnit builds a new instance per
 * case, so the list starts empty, and Dispose ends the world. Time mostly moves through Step. The
 * last test leaves that figure alone and breaks a copy of the character files instead.
 */
namespace Varkune.Tests;

public sealed class SkeletonTests : IDisposable
{
    const string Jab = "Atk_Combo_0";

    /// <summary>
    /// Field initialisers run before the constructor body, so this world is there before the
    /// figure's Node, which is not told its world.
    /// </summary>
    readonly World world = new(new WorldOptions());
    readonly SkeletonAnimation figure;
    readonly List<string> heard = [];

    public SkeletonTests()
    {
        figure = new Node().Add(new SkeletonAnimation { Data = Figures.HeroData(0) });
        figure.Started += name => heard.Add($"start {name}");
        figure.Fired += (_, name) => heard.Add(name);
        figure.Completed += name => heard.Add($"end {name}");
    }

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(1, 5)]
    [InlineData(0.25f, 20)]
    public void A_blow_lands_once_and_later_in_slow_motion(float timeScale, int stepsToHit)
    {
        figure.TimeScale = timeScale;
        figure.Play(Jab);

        // The hit falls on step 5 at full speed and on step 5 / 0.25 = 20 at quarter speed;
        // stopping one short pins the exact step.
        Step(stepsToHit - 1);
        Assert.DoesNotContain("Hit", heard);
        Step(1);
        Assert.Contains("Hit", heard);

        Step(200);
        Assert.Equal([$"start {Jab}", "Hit", $"end {Jab}"], heard);
        Assert.Equal(Jab, figure.AnimationName);
    }

    [Fact]
    public void A_queued_loop_follows_and_fires_on_every_round()
    {
        figure.Play("Teleport");
        figure.Queue(Jab, loop: true);

        Step(50);

        Assert.Equal(
            ["start Teleport", "end Teleport", $"start {Jab}", "Hit", $"end {Jab}", "Hit", $"end {Jab}"],
            heard
        );
    }

    [Fact]
    public void A_blow_cut_short_by_a_handler_or_cleared_says_no_more()
    {
        // Added after the constructor's handler, so "Hit" is written down before Play adds "start
        // Block".
        figure.Fired += (_, _) => figure.Play("Block");
        figure.Play(Jab);
        figure.Queue("Teleport");
        // One second would outlast the whole jab, yet the handler replaces it at the hit, so
        // neither its end nor the queued Teleport is heard.
        figure.Advance(1);
        // Without this, the hundred steps could still bring the end of Block.
        figure.Clear();
        Step(100);

        Assert.Equal([$"start {Jab}", "Hit", "start Block"], heard);
    }

    [Fact]
    public void A_new_animation_takes_over_without_a_jump()
    {
        figure.Play(Figures.Guard, loop: true);
        var before = figure.BonePosition("nearFoot");

        figure.Play("Move_Forward");
        Assert.Equal(0, Vector2.Distance(before, figure.BonePosition("nearFoot")), 0.001);

        Step(15);
        Assert.True(Vector2.Distance(before, figure.BonePosition("nearFoot")) > 0.5f);
    }

    [Theory]
    [InlineData("Poses.json", "\"from\": \"guard\"", "\"from\": \"gaurd\"", "Poses.json", "gaurd")]
    [InlineData("Rig.json", "\"parent\": \"hips\"", "\"parent\": \"hip\"", "Rig.json", "\"hip\"")]
    [InlineData("Animations/Blows.json", "\"time\": 0.28", "\"time\": 0.01", "Blows.json", Jab)]
    [InlineData("Pieces/Hair.xml", "color=\"hair.deep\"", "color=\"hare\"", "Hair.xml", "hare")]
    [InlineData("Pieces/Hair.xml", "sway=", "swing=", "Hair.xml", "swing")]
    [InlineData("DataAssets/Players/0.json", "\"crest\"", "\"quiff\"", "0.json", "quiff")]
    public void A_slip_in_the_art_names_its_file(string file, string right, string wrong, string blamed, string cause)
    {
        using var folder = new TempFolder();
        var source = AssetLibrary.Bundled.Root;
        foreach (
            var original in Directory.EnumerateFiles(
                Path.Combine(source, "characters"),
                "*",
                SearchOption.AllDirectories
            )
        )
        {
            var copy = folder.PathOf(Path.GetRelativePath(source, original));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(original, copy);
        }

        // Replace leaves the text unchanged when `right` does not occur in it; the art would then
        // stay whole and the test fail, so the rows must match the wording of the files.
        folder.Write($"characters/{file}", folder.Read($"characters/{file}").Replace(right, wrong));
        using var damaged = new World(new WorldOptions { Assets = new AssetLibrary(folder.Root) });
        using var surface = SkiaSharp.SKSurface.CreateNull(1, 1);

        var problem = Assert.Throws<AssetException>(() => Portraits.Hero(0, 0).Paint(surface.Canvas));

        Assert.Contains(blamed, problem.Message);
        Assert.Contains(cause, problem.Message);
    }

    void Step(int count)
    {
        for (var i = 0; i < count; i++)
            world.Step();
    }
}
