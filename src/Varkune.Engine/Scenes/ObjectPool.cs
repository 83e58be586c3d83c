namespace Varkune.Engine.Scenes;

/// <summary>Hands out copies of templates and takes them back for reuse. They live under its node and end with it.</summary>
public sealed class ObjectPool(string name) : Component
{
    readonly Dictionary<string, Stack<Node>> idle = [];
    readonly Dictionary<Node, Stack<Node>> lent = [];
    readonly List<(Node Instance, double Due)> returns = [];

    public string Name => name;

    /// <summary>The instances that are handed out at present.</summary>
    public IReadOnlyCollection<Node> Spawned => lent.Keys;

    /// <summary>The scene's pool of that name.</summary>
    public static ObjectPool? Find(string name) =>
        World.Current.Graph.Nodes.Select(node => node.Get<ObjectPool>()).FirstOrDefault(pool => pool?.Name == name);

    /// <summary>Makes instances in advance, unless a template of that name is already known.</summary>
    public void Register(Template template, int preload = 0)
    {
        if (idle.ContainsKey(template.Name))
            return;

        var shelf = idle[template.Name] = new Stack<Node>();
        for (var i = 0; i < preload; i++)
            shelf.Push(template.Instantiate(Node, active: false));
    }

    /// <summary>An active instance at the pool's origin, unturned and unscaled.</summary>
    public Node Spawn(Template template)
    {
        Register(template);
        var shelf = idle[template.Name];
        var instance = shelf.TryPop(out var used) ? used : template.Instantiate(Node, active: false);
        (instance.LocalPosition, instance.LocalRotation, instance.LocalScale) = (Vector2.Zero, 0, Vector2.One);
        lent[instance] = shelf;
        instance.SetActive(true);
        for (var i = 0; i < instance.Components.Count; i++)
            (instance.Components[i] as IPooled)?.OnSpawned(this);
        return instance;
    }

    /// <summary>Takes an instance back. One that is already back is left alone.</summary>
    public void Despawn(Node instance)
    {
        if (!lent.Remove(instance, out var shelf))
            return;

        CancelReturn(instance);
        if (instance.IsDestroyed)
            return;

        for (var i = 0; i < instance.Components.Count; i++)
            (instance.Components[i] as IPooled)?.OnDespawned();
        instance.SetActive(false);
        instance.KillTweens();
        instance.SetParent(Node);
        shelf.Push(instance);
    }

    /// <summary>Takes an instance back after scaled seconds, unless it comes back sooner.</summary>
    public void Despawn(Node instance, float delay)
    {
        if (lent.ContainsKey(instance))
            returns.Add((instance, World.Clock.Now + delay));
    }

    protected override void Update()
    {
        for (var i = 0; i < returns.Count; i++)
        {
            if (returns[i].Due > World.Clock.Now)
                continue;

            // Taking one back may add or cancel other returns.
            Despawn(returns[i].Instance);
            i = -1;
        }
    }

    void CancelReturn(Node instance)
    {
        for (var i = returns.Count - 1; i >= 0; i--)
        {
            if (returns[i].Instance == instance)
                returns.RemoveAt(i);
        }
    }
}
