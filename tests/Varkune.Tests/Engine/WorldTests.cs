/*
 * Checks what a World promises the game: isolation from other worlds, the order of component
 * hooks, scene loading, error handling and input. Most tests build a world, hang a Probe in it
 * whose EachStep runs the code of interest, and call Step by hand. A Node made after a world joins
 * it without being told. BuildWanderer and Wander serve the isolation test by turning a run into a
 * list of numbers that can be compared.
 */
namespace Varkune.Tests;

public sealed class WorldTests
{
    [Fact]
    public void Two_worlds_stepped_in_turn_each_play_as_they_would_alone()
    {
        var alone = Wander(seed: 1, company: null);
        using var other = new World(new WorldOptions { Seed = 2, Scenes = [BuildWanderer] });
        other.Clock.Scale = 0.5f;
        other.Input.SendKey(Key.D, true);

        // The other world differs in seed, clock scale and held key, so a leak of any of these
        // would change the list. The run with seed 3 proves that the list does depend on the seed.
        Assert.Equal(alone, Wander(seed: 1, company: other));
        Assert.NotEqual(alone, Wander(seed: 3, company: null));
    }

    [Fact]
    public void A_component_hears_its_hooks_in_order()
    {
        using var world = new World(new WorldOptions());
        var parent = new Node();
        var probe = new Node("Child", parent).Add<Probe>();

        world.Step();
        parent.SetActive(false);
        world.Step();
        parent.SetActive(true);
        world.Step();
        world.SetPaused(true);
        parent.Destroy();
        world.Step();

        // The first step gives the hooks up to Late. The step while the parent is off adds
        // nothing, and the return brings Enable without a second Awake or Start. Destroy adds
        // Disable before Destroy, and the last step no Update.
        Assert.Equal(
            "Awake Enable Start Update Late Disable Enable Update Late Pause Disable Destroy",
            string.Join(' ', probe.Heard)
        );
    }

    [Fact]
    public void A_held_scene_load_waits_and_then_replaces_all_but_the_survivors()
    {
        using var world = new World(
            new WorldOptions { Scenes = [() => _ = new Node("Old"), () => _ = new Node("New")] }
        );
        _ = new Node("Kept") { SurvivesSceneLoads = true };
        var load = world.Scenes.LoadAsync(1);
        load.AllowActivation = false;

        for (var i = 0; i < 30; i++)
            world.Step();
        // A held load stops at 0.9 with the old scene still active, however many steps pass; the
        // first step after permission swaps the scenes.
        Assert.Equal((0, 0.9f), (world.Scenes.ActiveIndex, load.Progress));

        load.AllowActivation = true;
        world.Step();
        Assert.Equal(["Kept", "New"], world.Graph.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_component_that_throws_every_step_is_logged_once_and_the_game_goes_on()
    {
        using var world = new World(new WorldOptions());
        new Node().Add<Probe>().EachStep = () => throw new InvalidOperationException("broken");
        var steps = 0;
        new Node().Add<Probe>().EachStep = () => steps++;

        for (var i = 0; i < 3; i++)
            world.Step();

        // Three throws leave one line, while the second probe still counts all three steps.
        Assert.Contains("broken", Assert.Single(world.Errors.Lines));
        Assert.Equal((3, false), (steps, world.QuitRequested));
    }

    [Theory]
    [InlineData(null, "the file is missing")]
    [InlineData("""{"speed": 1, "sped": 2}""", "sped")]
    [InlineData("""{"speed": "fast"}""", "$.speed")]
    public void A_bad_asset_ends_the_game_with_one_line_that_names_it(string? content, string cause)
    {
        using var folder = new TempFolder();
        folder.Write("Sheet.json", content);
        using var world = new World(new WorldOptions { Assets = new AssetLibrary(folder.Root) });
        // Loaded within a step, so that the world itself meets the exception. Unlike the ordinary
        // exception in the test above, a bad asset requests a quit.
        new Node().Add<Probe>().EachStep = () => world.Assets.Load<Sheet>("Sheet");

        world.Step();

        Assert.True(world.QuitRequested);
        // The dot matches no line feed and \z allows none at the end, so this also proves that the
        // message is a single line.
        Assert.Matches(@"^assets/Sheet\.json: .*\z", world.FatalError);
        Assert.Contains(cause, world.FatalError);
    }

    [Fact]
    public void Quick_clicks_within_one_step_all_count_where_they_fell()
    {
        using var world = new World(new WorldOptions());
        var clicks = new List<float>();
        foreach (var x in (float[])[10, 20, 30])
        {
            world.Input.SendPointer(new Vector2(x, 0));
            world.Input.SendKey(Key.Pointer, true);
            world.Input.SendKey(Key.Pointer, false);
        }

        // All three clicks were sent before the first step. Each must show up in a step of its
        // own, in order and with its own position; keeping just the latest state would give a
        // single 30.
        for (var i = 0; i < 10; i++)
        {
            world.Step();
            if (world.Input.WasPressed(Key.Pointer))
                clicks.Add(world.Input.Pointer.X);
        }

        Assert.Equal([10, 20, 30], clicks);
    }

    [Fact]
    public void Losing_focus_lets_go_of_keys_and_clicks_nothing()
    {
        var clicks = 0;
        using var game = Playthrough.InScene(() =>
            new Button(new UiLayer("Layer", 0), "Buy", () => clicks++).Stretch()
        );
        game.World.Input.SendPointer(new Vector2(100));
        game.Hold(Key.Pointer);
        game.Hold(Key.D);

        // Letting go over the button would normally count as a click; ReleaseAll must drop the
        // press without one.
        game.World.Input.ReleaseAll();
        game.Step();

        Assert.Equal((0, false, null), (clicks, game.World.Input.IsHeld(Key.D), game.World.Pointer.Pressed));
    }

    /// <summary>
    /// Each number mixes the random source, the clock, the D key and a stored counter, so a leak in
    /// any of the four shows in the list.
    /// </summary>
    static void BuildWanderer() =>
        new Node().Add<Probe>().EachStep = () =>
        {
            var push = World.Current.Input.IsHeld(Key.D) ? 1 : 0;
            World.Current.State<List<float>>().Add(Rng.Value * Time.Delta + push + Prefs.GetInt("steps"));
            Prefs.SetInt("steps", Prefs.GetInt("steps") + 1);
        };

    static List<float> Wander(int seed, World? company)
    {
        using var world = new World(new WorldOptions { Seed = seed, Scenes = [BuildWanderer] });
        for (var i = 0; i < 20; i++)
        {
            // The company steps first, so the current world has to be switched back before this
            // one's step.
            company?.Step();
            world.Step();
        }

        return world.State<List<float>>();
    }

    /// <summary>
    /// Speed is an int and the one property, which is why "fast" and the extra key "sped" must be
    /// refused.
    /// </summary>
    sealed record Sheet(int Speed);
}
