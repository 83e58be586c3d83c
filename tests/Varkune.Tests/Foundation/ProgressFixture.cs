namespace Varkune.Tests;

/// <summary>A world with the tables, the saved progress and the services loaded, and no screens.</summary>
static class ProgressFixture
{
    public static Playthrough Start(Action<SaveSeed>? save = null, Action<OutsideServices>? services = null)
    {
        var options = new PlaythroughOptions
        {
            Scenes = [Boot],
            Prepare = _ => services?.Invoke(OutsideServices.Current),
        };
        var game = Playthrough.FirstLaunch(save, options);
        game.Step(2);
        return game;
    }

    static void Boot()
    {
        GameServices.Create();
        DataManager.I.Init(() => GameManager.I.Init());
    }
}
