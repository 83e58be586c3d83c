/*
 * Keeps a world's root nodes and one flat list of the components to step. Enlist puts a component
 * on that list, Update and LateUpdate start newcomers before they call the rest, and only EndStep
 * takes entries off, so that indices hold while hooks run. Build delays waking until a whole tree
 * stands, and Rebuild uses it to swap scenes.
 */
namespace Varkune.Engine.Scenes;

/// <summary>A world's nodes, and the order in which their components are stepped: the order they were enabled in.</summary>
public sealed class SceneGraph(World world)
{
    readonly List<Component> running = [];
    /// <summary>
    /// Null except during a Build, when it gathers the components to refresh at the end.
    /// </summary>
    List<Component>? postponed;

    public IReadOnlyList<Node> Roots => RootList;

    /// <summary>The components being stepped. One that stopped during this step is still listed.</summary>
    public IReadOnlyList<Component> Running => running;

    public IEnumerable<Node> Nodes => RootList.SelectMany(root => root.SelfAndDescendants());

    internal List<Node> RootList { get; } = [];
    internal List<Component> ActivationQueue { get; } = [];

    /// <summary>The first such component on an active node.</summary>
    public T? Find<T>()
        where T : class => FirstActive(RootList, static node => node.Get<T>() is not null)?.Get<T>();

    public Node? FindWithTag(string tag) => FirstActive(RootList, node => node.Tag == tag);

    /// <summary>Runs a builder and only then wakes the components it added, so that they can find one another.</summary>
    public void Build(Action builder)
    {
        // A nested build joins the outer one, so its components wake only when the outermost
        // builder has returned.
        if (postponed is not null)
        {
            builder();
            return;
        }

        var waiting = postponed = [];
        try
        {
            builder();
        }
        finally
        {
            // Must be null before the refreshes below, or Postpone would take the same components
            // again while the list is being walked. After an exception it is reset too, and the
            // gathered components are not refreshed.
            postponed = null;
        }

        foreach (var component in waiting)
            component.Refresh();
    }

    /// <summary>
    /// True means that a build is under way and will refresh the component itself.
    /// </summary>
    internal bool Postpone(Component component)
    {
        postponed?.Add(component);
        return postponed is not null;
    }

    internal void Enlist(Component component)
    {
        // A component that stops and resumes within one step is still listed, so it keeps its
        // place and is not called twice.
        if (!component.IsListed)
            running.Add(component);
        component.IsListed = true;
    }

    internal void Update(Node? only = null)
    {
        StartNewcomers(only);
        CallRunning(Hook.Update, only);
    }

    internal void LateUpdate(Node? only = null)
    {
        StartNewcomers(only);
        CallRunning(Hook.LateUpdate, only);
    }

    /// <summary>
    /// The inner assignment clears the mark of whatever is removed, so that Enlist can add it
    /// again, at the end.
    /// </summary>
    internal void EndStep() => running.RemoveAll(static component => !(component.IsListed = component.IsRunning));

    internal void Broadcast(Hook hook)
    {
        // Copied first, since a hook may add or remove nodes.
        foreach (var component in Nodes.SelectMany(node => node.Components).Where(c => c.IsAwake).ToArray())
            component.Call(hook);
    }

    internal void Rebuild(Action builder)
    {
        foreach (var root in RootList.Where(root => !root.SurvivesSceneLoads).ToArray())
            root.Destroy();

        try
        {
            Build(builder);
        }
        catch (AssetException exception)
        {
            world.Fail(exception.Message);
        }
    }

    static Node? FirstActive(IReadOnlyList<Node> nodes, Func<Node, bool> matches)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            // Depth first, a node before its children; an inactive node rules out its whole
            // branch.
            if (node.ActiveInHierarchy && (matches(node) ? node : FirstActive(node.Children, matches)) is { } found)
                return found;
        }

        return null;
    }

    static bool IsWithin(Component component, Node? branch) => branch is null || component.Node.IsUnder(branch);

    void StartNewcomers(Node? only)
    {
        // Count is read anew each round, so components enlisted by a Start are started in this
        // same pass.
        for (var i = 0; i < running.Count; i++)
        {
            var component = running[i];
            if (!component.IsRunning || component.HasStarted || !IsWithin(component, only))
                continue;

            // Set before the call, so that a nested pass cannot start it again.
            component.HasStarted = true;
            component.Call(Hook.Start);
        }
    }

    void CallRunning(Hook hook, Node? only)
    {
        // A newcomer enlisted by a hook is reached here but skipped until StartNewcomers has run
        // again.
        for (var i = 0; i < running.Count; i++)
        {
            if (running[i] is { IsRunning: true, HasStarted: true } component && IsWithin(component, only))
                component.Call(hook);
        }
    }
}
