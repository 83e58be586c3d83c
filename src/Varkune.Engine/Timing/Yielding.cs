using System.Runtime.InteropServices;

namespace Varkune.Engine.Timing;

/// <summary>
/// Lets work that can wait give way to the frame. Thread priorities have no effect on Linux, so there the thread's
/// own nice value is raised instead: the drawing threads then get the cores first whenever both want them.
/// </summary>
public static class Yielding
{
    const int PrioProcess = 0;
    const int Nice = 10;

    public static void LowerCurrentThread()
    {
        Thread.CurrentThread.Priority = ThreadPriority.Lowest;
        if (OperatingSystem.IsLinux())
            _ = SetPriority(PrioProcess, GetThreadId(), Nice);
    }

    /// <summary>A background thread that gives way to the frame from its first instruction.</summary>
    public static Thread Start(string name, Action work)
    {
        var thread = new Thread(() =>
        {
            LowerCurrentThread();
            work();
        })
        {
            Name = name,
            IsBackground = true,
        };
        thread.Start();
        return thread;
    }

    [DllImport("libc", EntryPoint = "setpriority")]
    static extern int SetPriority(int which, int who, int priority);

    [DllImport("libc", EntryPoint = "gettid")]
    static extern int GetThreadId();
}
