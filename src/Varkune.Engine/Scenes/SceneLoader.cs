namespace Varkune.Engine.Scenes;

/// <summary>Replaces the loaded scene with another, by build index.</summary>
public sealed class SceneLoader(World world)
{
    SceneLoad? pending;

    /// <summary>Raised with the build index once a scene's components are awake.</summary>
    public event Action<int>? Loaded;

    public int ActiveIndex { get; private set; } = -1;

    /// <summary>How many scenes have been loaded so far.</summary>
    public int LoadCount { get; private set; }

    public SceneLoad LoadAsync(int index) => pending = new SceneLoad(index);

    /// <summary>Loads a scene at once.</summary>
    public void Load(int index)
    {
        (ActiveIndex, LoadCount) = (index, LoadCount + 1);
        try
        {
            world.Graph.Rebuild(world.Options.Scenes[index]);
            Loaded?.Invoke(index);
        }
        catch (Exception exception)
        {
            world.Errors.Report($"Scene {index} failed to load", exception);
        }
    }

    internal void Step()
    {
        pending?.Advance();
        if (pending is not { IsDone: true } finished)
            return;

        pending = null;
        Load(finished.Index);
    }
}
