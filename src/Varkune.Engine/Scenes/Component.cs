namespace Varkune.Engine.Scenes;

/// <summary>Behaviour attached to a <see cref="Scenes.Node"/>. An exception in a hook is logged and the game goes on.</summary>
public abstract class Component
{
    public Node Node { get; internal set; } = null!;

    public World World => Node.World;

    /// <summary>A disabled component gets no per-frame calls; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Node is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, and on an active node.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node.IsDestroyed;

    /// <inheritdoc cref="Node.DeltaTime"/>
    public float DeltaTime => Node.DeltaTime;

    internal bool IsAwake { get; private set; }
    internal bool HasStarted { get; set; }
    internal bool IsListed { get; set; }
    internal int RoutineGeneration { get; private set; }

    public void SetActive(bool active) => Node.SetActive(active);

    /// <summary>Runs the steps up to their first wait at once. On an inactive node nothing runs.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => World.Routines.Start(this, steps);

    /// <summary>Calls an action later, unless this node is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopAllRoutines() => RoutineGeneration++;

    /// <summary>Once, when the node is first active.</summary>
    protected virtual void Awake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="Update"/>.</summary>
    protected virtual void Start() { }

    protected virtual void Update() { }

    protected virtual void LateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>The window went to the background, or came back.</summary>
    protected virtual void OnPauseChanged(bool paused) { }

    /// <summary>The game is closing; what is written to the store now is still saved.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Calls whichever of the waking, enabling and disabling hooks are due.</summary>
    internal void Refresh()
    {
        if (Node.ActiveInHierarchy && World.Graph.Postpone(this))
            return;

        if (Node.ActiveInHierarchy && !IsAwake)
        {
            IsAwake = true;
            Call(Hook.Awake);
        }

        if (!Node.ActiveInHierarchy)
            StopAllRoutines();

        var shouldRun = Enabled && Node.ActiveInHierarchy;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            World.Graph.Enlist(this);
        Call(shouldRun ? Hook.Enable : Hook.Disable);
    }

    internal void Call(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            World.Errors.Report($"{GetType().Name} failed in {hook}", exception);
        }
    }

    void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Awake:
                Awake();
                break;
            case Hook.Enable:
                OnEnable();
                break;
            case Hook.Start:
                Start();
                break;
            case Hook.Update:
                Update();
                break;
            case Hook.LateUpdate:
                LateUpdate();
                break;
            case Hook.Disable:
                OnDisable();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.Pause or Hook.Resume:
                OnPauseChanged(hook == Hook.Pause);
                break;
            case Hook.Quit:
                OnQuit();
                break;
        }
    }
}
