namespace Varkune.Game.Foundation;

/// <summary>A manager that is reached from anywhere through <see cref="I"/>.</summary>
public abstract class SceneSingleton<T> : Component
    where T : SceneSingleton<T>, new()
{
    /// <summary>The live instance: the last one used, else one found in the scene, else a new one.</summary>
    public static T I
    {
        get
        {
            var slot = World.Current.State<InstanceSlot<T>>();
            return slot.Live ?? FindOrCreate(slot);
        }
    }

    /// <summary>Whether <see cref="I"/> holds a live instance. Never finds or creates one.</summary>
    public static bool IsInstanceValid => World.Current.State<InstanceSlot<T>>().Live is not null;

    static T FindOrCreate(InstanceSlot<T> slot) =>
        slot.Live = World.Current.Graph.Find<T>() ?? new Node($"[@{typeof(T).Name}]").Add<T>();
}
