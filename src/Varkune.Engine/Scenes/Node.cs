namespace Varkune.Engine.Scenes;

/// <summary>An object in the current world's scene: a transform, children and components.</summary>
public partial class Node
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];

    public Node(string name = "", Node? parent = null)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        Parent = parent;
        Siblings.Add(this);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    public World World { get; }
    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Set on a root, keeps it and its children when another scene is loaded.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>Fades this node and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>
    /// The largest scale that this node's animations take it to, or 0 for none. The pictures under it in the
    /// interface are painted once for that size, rather than enlarged on the way there and painted again.
    /// </summary>
    public float PeakScale { get; set; }

    /// <summary>Whether waits, tweens and animations here run on unscaled time. Inherited from the parent unless set.</summary>
    public bool IgnoresTimeScale
    {
        get => ignoresTimeScale ?? Parent?.IgnoresTimeScale ?? false;
        set => ignoresTimeScale = value;
    }

    /// <summary>The length of this step on this node's clock.</summary>
    public float DeltaTime => IgnoresTimeScale ? Clock.StepSeconds : World.Clock.Delta;

    /// <summary>The place among its siblings; in the interface, later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    bool? ignoresTimeScale;

    List<Node> Siblings => Parent?.children ?? World.Graph.RootList;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        RefreshActivation();
    }

    /// <summary>Moves the node to the end of another's children.</summary>
    public void SetParent(Node? parent, bool keepWorldTransform = false)
    {
        if (IsDestroyed || parent == Parent)
            return;

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldTransform)
        {
            Position = position;
            Rotation = rotation;
            if (Parent?.Scale is null or { X: not 0, Y: not 0 })
                LocalScale = scale / (Parent?.Scale ?? Vector2.One);
        }

        RefreshActivation();
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Attaches a component. On an active node it wakes at once, unless a scene or template is being built.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>The first such component on this node or below it, active or not.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>The first descendant of that name, at any depth.</summary>
    public Node? Find(string name) => SelfAndDescendants().Skip(1).FirstOrDefault(node => node.Name == name);

    public IEnumerable<Node> SelfAndDescendants() =>
        children.SelectMany(child => child.SelfAndDescendants()).Prepend(this);

    public bool IsUnder(Node ancestor) => this == ancestor || Parent?.IsUnder(ancestor) == true;

    /// <summary>Removes the node and its children for good, at once.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        IsDestroyed = true;
        DestroyChildren();
        foreach (var component in components.Where(component => component.IsAwake).ToArray())
            component.Call(Hook.Destroy);
        Siblings.Remove(this);
    }

    /// <summary>Removes the node after a delay on its own clock, active or not.</summary>
    public void Destroy(float delay) => Tween.Delay(this, delay, Destroy);

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    // The whole branch is marked before any hook runs, so that a hook sees its relatives as they will be.
    void RefreshActivation()
    {
        var changed = World.Graph.ActivationQueue;
        var first = changed.Count;
        MarkActivation(changed);
        var end = changed.Count;
        for (var i = first; i < end; i++)
            changed[i].Refresh();
        changed.RemoveRange(first, end - first);
    }

    void MarkActivation(List<Component> changed)
    {
        var active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        changed.AddRange(components);
        foreach (var child in children)
            child.MarkActivation(changed);
    }
}
