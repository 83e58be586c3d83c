/*
 * Launches a game whose one scene is Build, after Prepare has let the test swap outside services,
 * and takes one step before handing the game over.
 */
namespace Varkune.Tests;

/// <summary>Starts the services and the saved progress as the boot does, with no screens.</summary>
static class ServiceRun
{
    public static Playthrough Start(Action<OutsideServices>? swap = null, Action<SaveSeed>? save = null, bool debug = false)
    {
        var game = Playthrough.FirstLaunch(
            save,
            new PlaythroughOptions
            {
                Scenes = [Build],
                Debug = debug,
                Prepare = world => swap?.Invoke(world.State<OutsideServices>()),
            }
        );
        game.Step();
        return game;
    }

    /// <summary>
    /// Starts the routine without waiting for its end, so a caller whose routine needs game time
    /// must step the game itself.
    /// </summary>
    public static void StartAnalytics() => AnalyticsManager.instance.StartRoutine(AnalyticsManager.instance.OnStartAnalytics());

    static void Build()
    {
        GameServices.Create();
        DataManager.I.Init();
    }
}
