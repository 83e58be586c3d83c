/*
 * Plays a fixed programme in a real window and gathers the figures into one summary. Run boots the
 * game, then measures menus, dialog openings, the heaviest fight, raw stepping speed, memory
 * growth over many fights and finally an empty scene. TimedWindow supplies the frame logs, and its
 * FastForward carries the long stretches whose frames are not logged. The parts share one game, so
 * their order matters: each leaves its state to the next, and the last hides everything.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Varkune.Playtest;

/// <summary>Measures start-up, menus, dialogs, fights and memory in a real window. It reports; it judges nothing.</summary>
sealed class BenchVerb() : Verb("bench", "Times the heaviest fight and the busiest menu in a real window")
{
    const double MenuSeconds = 5;
    const double FightSeconds = 25;
    const int HeaviestHero = 16;
    const int HeaviestOpponent = 59;

    static readonly ViewIndex[] Menus =
    [
        ViewIndex.MenuView,
        ViewIndex.ShopView,
        ViewIndex.SelectMapView,
        ViewIndex.SelectLevelView,
        ViewIndex.ArenaView,
        ViewIndex.CasinoView,
        ViewIndex.BattlePassView,
    ];

    static readonly DialogIndex[] Dialogs =
    [
        DialogIndex.SettingView,
        DialogIndex.PopupIAP,
        DialogIndex.BoosterDialog,
        DialogIndex.OnlineAndFreeDialog,
        DialogIndex.PackCombo,
        DialogIndex.popupTalent,
        DialogIndex.DialogBigBank,
        DialogIndex.PopupLife,
    ];

    /// <summary>
    /// Both the speed and the frame measurements use this setup, so their figures describe the same
    /// fight.
    /// </summary>
    static FightSetup HeaviestFight => FightSetup.AlongTheCampaign(HeaviestOpponent) with { Hero = HeaviestHero };

    protected override VerbResult Run(ParseResult arguments, PlaythroughOptions options)
    {
        // These three come before the window and the game, so that start-up already runs with them
        // in effect.
        NativeHeap.Tune();
        CodeWarmer.Start();
        ArtPreloader.Start(AssetLibrary.Bundled);
        // With vertical sync on, frame times would follow the display's refresh rate instead of
        // the work done.
        using var window = new GameWindow(new WindowOptions(options.Size, VSync: false), Serilog.Core.Logger.None);
        using var game = Playthrough.FirstLaunch(SeedSave, options);
        using var audio = new AudioDevice(game.World);
        using var screen = new TimedWindow(window, game);
        // The boot counts as over when the main scene is active and nothing covers it any more.
        screen.RunUntil(() => game.World.Scenes.ActiveIndex == SceneIndex.MainScene && !GlobalGUI.I.IsCovering);
        // Counted from the start of the process, so it includes loading the runtime. It has to be
        // taken before anything else runs.
        var bootMs = (int)(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds;

        AdvancedSave.Grant();
        (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (0, 0);
        FrameLog[] menus = [.. Menus.Select(menu => MeasureMenu(game, screen, menu))];
        FrameLog[] dialogs = [.. Dialogs.Select(dialog => MeasureOpening(game, screen, dialog))];
        var fight = MeasureFight(game, screen);
        // Declared outside because the figure is assigned within the callback that FastForward
        // runs.
        var stepsPerSecond = 0;
        screen.FastForward(() => stepsPerSecond = MeasureSteps(game));
        var (after10Mb, after100Mb) = MeasureGrowth(game, screen);
        // With each root switched off there is nothing of the game to draw, which leaves the cost
        // of a bare frame for comparison. It must stay last, since nothing switches the roots on
        // again.
        game.World.Graph.Roots.ToList().ForEach(root => root.SetActive(false));
        var blank = screen.Measure("blank", () => game.Wait(2));

        // Dialog openings are short bursts, so they stay out of the medians and percentiles and
        // count towards the worst frame and the longest pause. Each figure is the maximum over its
        // logs, not an average.
        FrameLog[] steady = [fight, .. menus];
        var summary = new
        {
            stepsPerSecond,
            bytesPerFrame = fight.BytesPerFrame,
            frameMsP50 = steady.Max(log => log.P50),
            frameMsP99 = steady.Max(log => log.P99),
            worstFrameMs = dialogs.Append(fight).Max(log => log.Worst),
            longestPauseMs = steady.Concat(dialogs).Max(log => log.LongestPause),
            blankFrameMsP50 = blank.P50,
            bootMs,
            peakMb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
            after10Mb,
            after100Mb,
            errors = Report("Error", game.Errors),
        };
        // Success depends on reported errors alone. Slow frames or high memory do not fail the
        // verb.
        return new VerbResult(summary, summary.errors == 0);
    }

    static void SeedSave(SaveSeed save) =>
        (save[BootGameManager.FirstLaunchOverKey], save[OfferKeys.RemoveAdsBought]) = (1, 1);

    /// <summary>
    /// The second of waiting and the closing of dialogs happen before the measurement, so the log
    /// holds the menu at rest and not its opening.
    /// </summary>
    static FrameLog MeasureMenu(Playthrough game, TimedWindow screen, ViewIndex menu)
    {
        ViewManager.SwitchView(menu);
        game.Wait(1);
        game.CloseDialogs();
        return screen.Measure($"{menu}", () => game.Wait(MenuSeconds));
    }

    /// <summary>
    /// Each dialog is opened over the same plain menu, so that the logs can be compared with one
    /// another.
    /// </summary>
    static FrameLog MeasureOpening(Playthrough game, TimedWindow screen, DialogIndex dialog)
    {
        ViewManager.SwitchView(ViewIndex.MenuView);
        game.Wait(0.5);
        game.CloseDialogs();

        // Opened from within a step, as a tap would, so that building it is timed too.
        Tween.Delay(DialogManager.I.Node, 0, () => DialogManager.Show(dialog));
        var log = screen.Measure($"opening {dialog}", () => game.Wait(1));
        // Closes the dialog after the log is complete, so that it does not stay on screen for the
        // next one. Nothing happens if none is shown.
        DialogManager.Shown?.SetActive(false);
        return log;
    }

    static FrameLog MeasureFight(Playthrough game, TimedWindow screen)
    {
        game.StartFight(HeaviestFight);
        return screen.Measure($"fight on {game.Battle.currentMap.Node.Name}", () => KeepFighting(game, FightSeconds));
    }

    /// <summary>
    /// Divides the steps taken by real seconds, not game seconds: 60000 steps in 20 seconds give
    /// 3000. The clock starts after StartFight, so loading the fight is not counted.
    /// </summary>
    static int MeasureSteps(Playthrough game)
    {
        const double Seconds = 1000;
        game.StartFight(HeaviestFight);
        var (clock, first) = (Stopwatch.StartNew(), game.Steps);
        KeepFighting(game, Seconds);
        return (int)((game.Steps - first) / clock.Elapsed.TotalSeconds);
    }

    // Nobody falls and KI is never short, so that special moves follow one another.
    static void KeepFighting(Playthrough game, double seconds)
    {
        BaseCharacter[] fighters = [game.Player, game.Opponent];
        // The condition doubles as a hook that tops up the fighters each time the bot asks whether
        // to stop. It returns false each time, so the fight runs for the full number of seconds.
        new FightBot(game).PlayUntil(
            () =>
            {
                foreach (var fighter in fighters)
                {
                    // Refilling at half leaves a wide margin, so that a strong combination does
                    // not end the fight between two checks.
                    if (fighter.HP < fighter.MaxHP / 2)
                        fighter.HP = fighter.MaxHP;
                    // True at each step number that is a multiple of five seconds' worth of steps,
                    // so KI is refilled at that pace.
                    if (game.Steps % (5 * Clock.StepsPerSecond) == 0)
                        fighter.KI = fighter.maxKI;
                }

                return false;
            },
            seconds
        );
    }

    static (long After10, long After100) MeasureGrowth(Playthrough game, TimedWindow screen)
    {
        // The parts run from left to right in the same game. The second goes on with fights 10 to
        // 99, so its figure is the memory after 100 fights in all.
        return (Fight(0, 10), Fight(10, 100));

        long Fight(int first, int end)
        {
            for (var i = first; i < end; i++)
            {
                // The remainder starts over with the first opponent when there are fewer records
                // than fights.
                var setup = FightSetup.AlongTheCampaign(i % ConfigDataManager.configFighterNPC.records.Count);
                screen.FastForward(() => game.StartFight(setup));
                for (var glance = 0; glance < 4; glance++)
                {
                    screen.FastForward(() => KeepFighting(game, 2));
                    // One step outside FastForward after each two seconds of play, four times in a
                    // fight.
                    game.Step();
                }
            }

            // As the game tidies at a change of scene: otherwise the figure counts, by chance, freed memory that
            // the allocator keeps for reuse (up to NativeHeap's slack) and that is not held by the game.
            GC.Collect();
            // Finalizers may release native memory, so they have to finish before the trim can
            // hand it back.
            GC.WaitForPendingFinalizers();
            NativeHeap.Trim();
            // The shift turns bytes into units of 1048576, so 524288000 gives 500.
            return Environment.WorkingSet >> 20;
        }
    }
}
