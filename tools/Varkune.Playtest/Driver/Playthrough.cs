using Microsoft.Extensions.Time.Testing;

namespace Varkune.Playtest;

/// <summary>Plays the real game with no display, through taps and keys. A logged error or a missing text fails the run.</summary>
public sealed partial class Playthrough : IDisposable
{
    readonly PlaythroughOptions options;
    readonly FakeTimeProvider wallClock;
    Renderer? renderer;
    bool isDisposed;

    Playthrough(PlaythroughOptions options, Action<SaveSeed>? save)
    {
        this.options = options;
        wallClock = new FakeTimeProvider(new DateTimeOffset(options.Now.DateTime, TimeSpan.Zero));
        DataFolder = options.DataFolder ?? Directory.CreateTempSubdirectory("varkune-").FullName;
        ToleratesErrors = options.ToleratesErrors;
        World = Launch(seed =>
        {
            if (options.Language is { } sheet)
                GameLanguage.All.First(language => language.Sheet == sheet).Choose();
            save?.Invoke(seed);
        });
    }

    /// <summary>The running world. A restart replaces it.</summary>
    public World World { get; private set; }

    public string DataFolder { get; }

    public DateTimeOffset Now => wallClock.GetUtcNow();

    /// <summary>The game at its boot screen, before the first step.</summary>
    public static Playthrough FirstLaunch(Action<SaveSeed>? save = null, PlaythroughOptions? options = null) =>
        new(options ?? new PlaythroughOptions(), save);

    /// <summary>A player who is past the first fight, booted to the main menu, with its greetings out of the way.</summary>
    public static Playthrough AtMainMenu(Action<SaveSeed>? save = null, PlaythroughOptions? options = null) =>
        FirstLaunch(
                seed =>
                {
                    seed[BootGameManager.FirstLaunchOverKey] = 1;
                    save?.Invoke(seed);
                },
                options
            )
            .Begin(game =>
            {
                game.UntilBooted();
                game.DismissDialogs();
            });

    /// <summary>A player at the main menu who has won every level before one, has today's gift, and sees no advertisements.</summary>
    public static Playthrough AtCampaignFront(int chapter, int level, PlaythroughOptions? options = null) =>
        AtMainMenu(save => save[OfferKeys.RemoveAdsBought] = save["isCollectDailyGift"] = 1, options)
            .Begin(_ => AdvancedSave.WinLevels(chapter * GameConfig.LevelsPerChapter + level));

    /// <summary>A world with one scene of the caller's making in place of the game's, after its first step.</summary>
    public static Playthrough InScene(Action build, PlaythroughOptions? options = null) =>
        FirstLaunch(null, (options ?? new PlaythroughOptions()) with { Scenes = [build] }).Begin(game => game.Step());

    /// <summary>Closes the game, lets time pass, and boots it again on the same folder.</summary>
    public void Restart(TimeSpan after = default)
    {
        World.Dispose();
        CheckErrors();
        wallClock.Advance(after);
        World = Launch(null);
        UntilBooted();
    }

    /// <summary>Kills the game between two steps, keeping only what they committed, and boots it again.</summary>
    public void Crash()
    {
        World.Abandon();
        CheckErrors();
        World = Launch(null);
        UntilBooted();
    }

    /// <summary>The first such component on an active node.</summary>
    public T Find<T>()
        where T : class => World.Graph.Find<T>() ?? throw Failure($"No {typeof(T).Name} is active.");

    /// <summary>Saves what the window would show as a PNG.</summary>
    public void Shot(string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        (renderer ??= new Renderer()).SavePng(World, file);
        CheckErrors();
    }

    public void Dispose()
    {
        if (isDisposed)
            return;

        isDisposed = true;
        World.Dispose();
        renderer?.Dispose();
        if (options.DataFolder is null)
            Directory.Delete(DataFolder, recursive: true);
        CheckErrors();
    }

    World Launch(Action<SaveSeed>? save) =>
        new(
            new WorldOptions
            {
                Scenes = options.Scenes,
                Assets = options.Assets,
                DataFolder = DataFolder,
                Seed = options.Seed,
                WallClock = wallClock,
                ViewSize = options.Size,
                Debug = options.Debug,
                Prepare = world =>
                {
                    save?.Invoke(new SaveSeed(world.Store));
                    options.Prepare?.Invoke(world);
                },
            }
        );

    // Until a factory returns, no caller can dispose of the playthrough.
    Playthrough Begin(Action<Playthrough> opening)
    {
        try
        {
            opening(this);
            return this;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    void UntilBooted()
    {
        if (options.Scenes != GameScenes.All)
            Step();
        else
            Until(
                () => World.Scenes.ActiveIndex >= SceneIndex.MainScene && World.Graph.Find<FadingOverlay>() is null,
                description: "the game to boot"
            );
    }
}
