/*
 * Starts a world whose one scene is Boot, which creates the services and then initialises
 * DataManager, with GameManager.Init as its callback. Start takes two steps before handing the
 * world over, and the caller has to dispose it. Overrides in services are applied through Prepare.
 */
namespace Varkune.Tests;

/// <summary>A world with the tables, the saved progress and the services loaded, and no screens.</summary>
static class ProgressFixture
{
    public static Playthrough Start(
        Action<SaveSeed>? save = null,
        Action<OutsideServices>? services = null,
        bool debug = false
    )
    {
        var options = new PlaythroughOptions
        {
            Scenes = [Boot],
            Debug = debug,
            Prepare = _ => services?.Invoke(OutsideServices.Current),
        };
        var game = Playthrough.FirstLaunch(save, options);
        game.Step(2);
        return game;
    }

    public static void StartAnalytics() =>
        AnalyticsManager.instance.StartRoutine(AnalyticsManager.instance.OnStartAnalytics());

    static void Boot()
    {
        GameServices.Create();
        DataManager.I.Init(() => GameManager.I.Init());
    }
}
