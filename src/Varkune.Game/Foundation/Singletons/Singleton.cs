namespace Varkune.Game.Foundation;

/// <summary>A plain object of which each world has one, made on first use.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    public static T I => World.Current.State<T>();
}
