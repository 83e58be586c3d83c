namespace Varkune;

/// <summary>Puts a world, a window and the devices together for one sitting.</summary>
static class DesktopGame
{
    /// <summary>Plays until the game ends, and returns why it gave up, if it did.</summary>
    public static string? Play(WindowOptions windowOptions, WorldOptions worldOptions)
    {
        NativeHeap.Tune();
        CodeWarmer.Start();
        var art = ArtPreloader.Start(worldOptions.Assets);
        using var window = new GameWindow(windowOptions, worldOptions.Logger);
        var world = new World(
            worldOptions with
            {
                ViewSize = window.PixelSize,
                DeviceLanguage = SystemLanguage.Code() ?? worldOptions.DeviceLanguage,
                Prepare = Connect,
            }
        );
        using (world)
        {
            using var signals = new QuitSignals(world);
            using var audio = new AudioDevice(world);
            using var loop = new GameLoop(window, world);
            while (!world.QuitRequested)
            {
                loop.RunFrame();
                audio.IsPaused = window.IsMinimized;
                if (art.Failure is { } failure)
                    world.Fail(failure);
            }
        }

        // Read after closing, since the last save can fail too.
        return world.FatalError;
    }

    static void Connect(World world) => world.State<OutsideServices>().Browser = new SystemBrowser();
}
