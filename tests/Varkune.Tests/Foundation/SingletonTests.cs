namespace Varkune.Tests;

public sealed class SingletonTests
{
    [Fact]
    public void A_manager_is_made_on_demand_and_replaced_when_its_scene_goes()
    {
        using var world = new World(new() { Scenes = [() => { }, () => new Node("Placed").Add<Manager>()] });
        Assert.False(Manager.IsInstanceValid);

        var made = Manager.I;
        new Node("Later").Add<Manager>();
        Assert.Equal("[@Manager]", made.Node.Name);
        Assert.Same(made, Manager.I);

        world.Scenes.Load(1);
        Assert.False(Manager.IsInstanceValid);
        Assert.Equal("Placed", Manager.I.Node.Name);
    }

    [Fact]
    public void A_self_registering_manager_keeps_its_place_until_it_is_destroyed()
    {
        using var world = new World(new());
        var first = new Node().Add<Manual>();
        new Node().Add<Manual>();
        Assert.Same(first, Manual.I);

        first.Node.Destroy();
        Assert.Null(Manual.I);
    }

    [Theory]
    [InlineData("Music", 1)]
    [InlineData("!EventSystem", 0)]
    public void Loading_a_scene_twice_leaves_one_of_each_marked_node(string name, int survivor)
    {
        List<Node> made = [];
        using var world = new World(
            new() { Scenes = [() => made.Add(new Node(name).Add<GlobalData>().Node), () => { }] }
        );

        world.Scenes.Load(0);
        world.Scenes.Load(1);

        // Making the World already ran scene 0, so Load(0) adds a second node: survivor 1 is the
        // newer, 0 the older.
        Assert.Equal([made[survivor]], world.Graph.Roots);
    }

    sealed class Manager : SceneSingleton<Manager>;

    sealed class Manual : ManualSceneSingleton<Manual>;
}
