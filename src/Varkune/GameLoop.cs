using System.Diagnostics;
using SDL;

namespace Varkune;

/// <summary>Runs a world in a window. <see cref="RunFrame"/> keeps real time; its parts are public for timing them.</summary>
public sealed class GameLoop(GameWindow window, World world) : IDisposable
{
    static readonly TimeSpan MinimizedNap = TimeSpan.FromMilliseconds(50);
    static readonly TimeSpan ShortestSuspension = TimeSpan.FromSeconds(1);

    // A picture that never comes, such as a broken one, keeps the window hidden no longer than this.
    static readonly TimeSpan LongestUnseenStart = TimeSpan.FromSeconds(3);

    readonly WindowEvents events = new(window, world);
    readonly Renderer renderer = new();
    readonly DetailGovernor governor = new();
    readonly StepPacer pacer = new();
    readonly long startTimestamp = Stopwatch.GetTimestamp();
    int drawnLoad;
    bool isWarmedUp;
    long lastTimestamp = Stopwatch.GetTimestamp();
    DateTimeOffset lastWallTime = world.Options.WallClock.GetUtcNow();

    /// <summary>Waits for the next step, takes in events, runs the steps that are due and draws.</summary>
    public void RunFrame()
    {
        pacer.Pass(TakeElapsed());
        Sleep(window.IsMinimized ? MinimizedNap : pacer.UntilNextStep);
        PollEvents();
        pacer.Pass(TakeElapsed());
        if (window.IsMinimized)
            return;

        var (steps, dropped) = pacer.TakeSteps();
        for (var i = 0; i < steps && !world.QuitRequested; i++)
        {
            world.Step(i == 0 ? dropped.TotalSeconds : 0);
            if (world.Options.Debug)
                InputTrace.Write(world);
        }

        if (steps > 0 && !world.QuitRequested)
            Draw();
    }

    public void PollEvents() => events.Poll();

    public void Draw()
    {
        if (window.BeginFrame() is not { } canvas)
            return;

        if (drawnLoad != world.Scenes.LoadCount)
            TidyUp();

        var size = canvas.DeviceClipBounds.Size;
        world.ViewSize = new Vector2(size.Width, size.Height);
        // Once the first picture is on the screen, so that a start is not left blank meanwhile.
        if (window.IsShown && !isWarmedUp)
        {
            renderer.WarmUp(canvas, world.ViewSize);
            isWarmedUp = true;
        }
        var start = Stopwatch.GetTimestamp();
        renderer.SoftensBackground = governor.IsReduced;
        // Until the window appears, its pictures are painted whole, so that the first one seen is sharp.
        renderer.PaintsAtOnce = !window.IsShown;
        renderer.Draw(world, canvas);
        if (renderer.WasSharp || Stopwatch.GetElapsedTime(startTimestamp) > LongestUnseenStart)
            window.Show();
        window.EndFrame();
        if (window.IsSoftware)
            governor.Note(Stopwatch.GetElapsedTime(start));
    }

    public void Dispose() => renderer.Dispose();

    // A change of scene is hidden by a curtain, and leaves most of the pictures and shapes unused. Shapes free their
    // memory only once finalised, so that is waited for before the memory is handed back.
    void TidyUp()
    {
        drawnLoad = world.Scenes.LoadCount;
        renderer.DropUnusedPictures();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        NativeHeap.Trim();
    }

    static void Sleep(TimeSpan time) => SDL3.SDL_DelayNS((ulong)time.TotalNanoseconds);

    // The steady clock stands still while the computer sleeps; only the wall clock tells how long that was.
    TimeSpan TakeElapsed()
    {
        var (timestamp, wallTime) = (Stopwatch.GetTimestamp(), world.Options.WallClock.GetUtcNow());
        var (steady, wall) = (Stopwatch.GetElapsedTime(lastTimestamp, timestamp), wallTime - lastWallTime);
        (lastTimestamp, lastWallTime) = (timestamp, wallTime);
        return wall - steady > ShortestSuspension ? wall : steady;
    }
}
