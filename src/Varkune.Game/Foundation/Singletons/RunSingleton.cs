namespace Varkune.Game.Foundation;

/// <summary>A component of which a run has exactly one: the first outlives every scene, and later ones vanish.</summary>
public abstract class RunSingleton<T> : Component
    where T : RunSingleton<T>, new()
{
    /// <summary>The one instance, made on first use.</summary>
    public static T main => Slot.Live ??= World.Current.Graph.Find<T>() ?? new Node(typeof(T).Name).Add<T>();

    static InstanceSlot<T> Slot => World.Current.State<InstanceSlot<T>>();

    protected sealed override void Awake()
    {
        if ((Slot.Live ??= (T)this) != this)
        {
            Node.Destroy();
            return;
        }

        Node.SurvivesSceneLoads = true;
        OnCreated();
    }

    /// <summary>Once, on the instance that stays.</summary>
    protected virtual void OnCreated() { }
}
