using System.Diagnostics;

namespace Varkune.Playtest;

/// <summary>Draws every step of a playthrough in a real window, as fast as it can, and times step and picture together.</summary>
sealed class TimedWindow : IDisposable
{
    readonly Playthrough game;
    readonly GameLoop loop;
    FrameLog? log;

    public TimedWindow(GameWindow window, Playthrough game)
    {
        this.game = game;
        loop = new GameLoop(window, game.World);
        game.AroundStep = DrawFrame;
    }

    /// <summary>Keeps real time, as the game itself does, until a condition holds.</summary>
    public void RunUntil(Func<bool> condition)
    {
        while (!condition() && !game.World.QuitRequested)
            loop.RunFrame();
    }

    public FrameLog Measure(string name, Action play)
    {
        var measured = log = new FrameLog(name);
        play();
        log = null;
        Console.WriteLine(measured);
        return measured;
    }

    /// <summary>Gets something over with, undrawn.</summary>
    public void FastForward(Action play)
    {
        game.AroundStep = null;
        play();
        game.AroundStep = DrawFrame;
    }

    public void Dispose()
    {
        game.AroundStep = null;
        loop.Dispose();
    }

    void DrawFrame(Action step)
    {
        var (start, bytes, paused) = (
            Stopwatch.GetTimestamp(),
            GC.GetAllocatedBytesForCurrentThread(),
            GC.GetTotalPauseDuration()
        );
        loop.PollEvents();
        step();
        loop.Draw();
        log?.Add(
            Stopwatch.GetElapsedTime(start),
            GC.GetAllocatedBytesForCurrentThread() - bytes,
            GC.GetTotalPauseDuration() - paused
        );
    }
}
