namespace Varkune.Game.Foundation;

/// <summary>A manager that registers itself when it wakes and is never created on demand.</summary>
public abstract class ManualSceneSingleton<T> : Component
    where T : ManualSceneSingleton<T>
{
    public static T? I
    {
        get => World.Current.State<InstanceSlot<T>>().Live;
        set => World.Current.State<InstanceSlot<T>>().Live = value;
    }

    protected override void Awake() => I ??= (T)this;
}
