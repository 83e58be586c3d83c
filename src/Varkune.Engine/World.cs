using System.Reflection;

namespace Varkune.Engine;

/// <summary>One run of a game: its scenes, clock, random source, store and input. Worlds share no mutable state.</summary>
public sealed class World : IDisposable
{
    // "new T()" would wrap a constructor's exception, and so hide an asset's error from those who catch it.
    const BindingFlags AsThrown = BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions;

    [ThreadStatic]
    static World? current;

    static int stateSlotCount;

    object?[] states = [];
    double heldSeconds;
    bool isDisposed;

    public World(WorldOptions options)
    {
        Options = options;
        ViewSize = options.ViewSize;
        Random = new RandomSource(options.Seed);
        Errors = new ErrorLog(options.Logger);
        Graph = new SceneGraph(this);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(this);
        Scenes = new SceneLoader(this);
        Pointer = new PointerRouter(this);
        Texts = new Localizer(options.Assets);
        Enter();
        Store = new KeyValueStore(options.DataFolder, options.Logger);
        options.Prepare?.Invoke(this);
        if (options.Scenes.Count > 0)
            Scenes.Load(0);
    }

    /// <summary>The world that this thread last made, stepped or entered.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public WorldOptions Options { get; }
    public AssetLibrary Assets => Options.Assets;
    public Clock Clock { get; } = new();
    public RandomSource Random { get; }

    /// <summary>For what is only seen or heard, so that a change of looks never changes a game's outcome.</summary>
    public RandomSource CosmeticRandom { get; } = new(1);

    public ErrorLog Errors { get; }
    public SceneGraph Graph { get; }
    public SceneLoader Scenes { get; }
    public InputState Input { get; } = new();
    public PointerRouter Pointer { get; }
    public KeyValueStore Store { get; }
    public Localizer Texts { get; }

    /// <summary>The size of the picture in pixels.</summary>
    public Vector2 ViewSize { get; set; }

    /// <summary>The camera that the stage is seen through, if a scene has one.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>
    /// While this node lives, the game stands still as if another program covered it: only the pointer and the
    /// components under the node are stepped, and no routine or tween. The clock gains the real time afterwards.
    /// </summary>
    public Node? HeldBy
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    public bool QuitRequested { get; private set; }

    /// <summary>Why the game gave up, when it did not quit by the player's wish.</summary>
    public string? FatalError { get; private set; }

    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }

    /// <summary>Makes this the current world of the calling thread.</summary>
    public void Enter() => current = this;

    /// <summary>This world's one <typeparamref name="T"/>, made on first use. It is what "static" means here.</summary>
    public T State<T>()
        where T : class, new()
    {
        var slot = StateSlot<T>.Index;
        if (slot >= states.Length)
            Array.Resize(ref states, slot + 32);
        if (states[slot] is T existing)
            return existing;

        // A constructor may ask for other states and so replace the array.
        var created = (T)Activator.CreateInstance(typeof(T), AsThrown, null, null, null)!;
        states[slot] = created;
        return created;
    }

    /// <summary>Advances the game by one fixed step.</summary>
    /// <param name="droppedSeconds">Real time that passed without being stepped, after a stall.</param>
    public void Step(double droppedSeconds = 0)
    {
        Enter();
        Input.BeginStep();
        if (HeldBy is { } holder)
            StepHeld(holder, droppedSeconds);
        else
            StepAll(droppedSeconds);
        Graph.EndStep();
        Pointer.EndStep();
        Store.Commit();
        FailIfBroken();
    }

    /// <summary>Tells every component that the window went to the background or came back.</summary>
    public void SetPaused(bool paused)
    {
        Enter();
        Graph.Broadcast(paused ? Hook.Pause : Hook.Resume);
        Store.Commit();
    }

    public void Quit() => QuitRequested = true;

    /// <summary>Ends the run with one line for the player.</summary>
    public void Fail(string reason)
    {
        FatalError ??= reason;
        Errors.Report(reason);
        Quit();
    }

    /// <summary>Closes the game: components hear of it, then everything they wrote is saved.</summary>
    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        Enter();
        Graph.Broadcast(Hook.Quit);
        Store.Dispose();
        FailIfBroken();
        foreach (var state in states.OfType<IDisposable>())
            state.Dispose();
        current = null;
    }

    /// <summary>Ends the run as a killed process does: no component hears of it, and what no step committed is lost.</summary>
    public void Abandon()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        Enter();
        Store.Abandon();
        foreach (var state in states.OfType<IDisposable>())
            state.Dispose();
        current = null;
    }

    void StepAll(double droppedSeconds)
    {
        Clock.Advance(droppedSeconds + heldSeconds);
        heldSeconds = 0;
        Scenes.Step();
        Pointer.Step();
        Graph.Update();
        Routines.Step();
        Tweens.Step();
        Graph.LateUpdate();
        Routines.EndOfFrame();
    }

    void StepHeld(Node holder, double droppedSeconds)
    {
        heldSeconds += droppedSeconds + 1.0 / Clock.StepsPerSecond;
        Pointer.Step();
        Graph.Update(holder);
        Graph.LateUpdate(holder);
    }

    // Without a save, playing on only loses more progress; without an asset, the game would seem to hang.
    void FailIfBroken()
    {
        if (FatalError is null && (Errors.AssetFailure ?? Store.Failure) is { } failure)
            Fail(failure);
    }

    static class StateSlot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref stateSlotCount) - 1;
    }
}
