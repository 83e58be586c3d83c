/*
 * Drives a playthrough with random input for a budget of game steps, in rounds: up to four minutes
 * of random actions, then at most about five of trying to reach the main menu. A failed return is
 * recorded with the game's state and followed by a restart, so the next round can go on. Actions
 * of both phases pass through Do, which restarts the game after a quit and then notes the UI seen
 * and any balance below zero. The choices come from one seeded source, and the tap counts last
 * across rounds and restarts.
 */
namespace Varkune.Playtest;

/// <summary>Taps, presses, restarts and jumps the clock at random, and every so often looks for the way home.</summary>
public sealed class Monkey(Playthrough game, int seed)
{
    const int StepsAMinute = 60 * Clock.StepsPerSecond;
    const int StepsBetweenHomecomings = 4 * StepsAMinute;
    const int MostStepsToGetHome = 5 * StepsAMinute;

    static readonly Key[] AllKeys = [.. Enum.GetValues<Key>().Except([Key.None, Key.Pointer])];
    static readonly string[] WaysOut = ["Exit", "Home", "Close", "Back", "NoThanks", "Cancel", "Done", "OK"];

    readonly RandomSource random = new(seed);
    readonly Dictionary<string, int> taps = [];

    /// <summary>The screens and dialogs that it came upon.</summary>
    public SortedSet<string> Seen { get; } = [];

    /// <summary>Where it was each time that the main menu could not be reached.</summary>
    public List<string> Stuck { get; } = [];

    /// <summary>
    /// The texts hold a balance's index and not its amount, so one that stays negative over many
    /// actions is noted once.
    /// </summary>
    public HashSet<string> NegativeBalances { get; } = [];

    static bool IsHome =>
        World.Current.Scenes.ActiveIndex == SceneIndex.MainScene
        && ViewManager.I.CurrentView?.viewID == ViewIndex.MenuView
        && DialogManager.Shown is null
        && !GlobalGUI.I.IsCovering;

    bool IsFighting =>
        game.World.Graph.Find<InGameManager>()
            is { isFighting: true, pause: false, HasEnded: false, Player.isDead: false }
        && !game.ShowsAdvert;

    public void Play(double minutes)
    {
        var end = game.Steps + (long)(minutes * StepsAMinute);
        while (game.Steps < end)
        {
            // The last round is cut short at the end, but its homecoming still follows and may run
            // past it.
            var homecoming = Math.Min(end, game.Steps + StepsBetweenHomecomings);
            while (game.Steps < homecoming)
                Do(ActAtRandom);
            GoHome();
        }
    }

    void GoHome()
    {
        var limit = game.Steps + MostStepsToGetHome;
        while (!IsHome && game.Steps < limit)
            Do(HeadHome);
        if (IsHome)
            return;

        // The state has to be read before the restart, which leaves the place where it got stuck.
        Stuck.Add(game.State.ToString());
        game.Restart();
    }

    void Do(Action action)
    {
        action();
        if (game.World.QuitRequested)
            game.Restart();
        if (game.World.Scenes.ActiveIndex != SceneIndex.BootScene)
            TakeNotes();
    }

    void ActAtRandom()
    {
        // One roll picks from cumulative bands: 0.2% restart, 0.3% clock jump, 4.5% Escape and so
        // on. From 0.16 up, a running fight takes 74% and a tap 10%; outside a fight the tap gets
        // all 84%.
        var roll = random.Value;
        if (roll < 0.002f)
            game.Restart(TimeSpan.FromHours(random.Value < 0.5f ? 0 : random.Range(0f, 50f)));
        else if (roll < 0.005f)
            game.Skip(TimeSpan.FromMinutes(random.Range(1f, 1500f)));
        else if (roll < 0.05f)
            game.Press(Key.Escape);
        else if (roll < 0.09f)
            game.TapAt(game.World.ViewSize * new Vector2(random.Value, random.Value));
        else if (roll < 0.12f)
            TurnWheel();
        else if (roll < 0.16f)
            MashKey();
        else if (IsFighting && roll < 0.9f)
            Fight();
        else
            TapSomething();

        // Mostly too quick for the animations, where the faults hide; sometimes patient enough for a video.
        game.Wait(random.Value < 0.15f ? random.Range(1f, 4f) : random.Range(0f, 0.4f));
    }

    void HeadHome()
    {
        // With a way out on show, 60% of the calls tap it, 24% press Escape and 16% tap something;
        // without one, Escape gets 60% and the tap 40%.
        if (IsFighting && (TutorialScene.isTutorial || TutorialUltraSkill.isTutorial))
            Fight();
        else if (
            random.Value < 0.6f
            && game.TappableControls.FirstOrDefault(control => WaysOut.Contains(control.Name)) is { } wayOut
        )
            Tap(wayOut);
        else if (random.Value < 0.6f)
            game.Press(Key.Escape);
        else
            TapSomething();
        // Time passes even if there was nothing to tap, so GoHome still reaches its limit.
        game.Wait(0.5);
    }

    void Fight()
    {
        if (random.Value < 0.3f)
            MashKey();
        else if (TutorialScene.isTutorialUI)
            Mash(game.KeyOfLesson());
        else
            new FightBot(game, random.Range(0, 1000)).PlayUntil(() => !IsFighting, 3);
    }

    void MashKey() => Mash(AllKeys[random.Range(0, AllKeys.Length)]);

    void Mash(Key key)
    {
        game.Hold(key);
        game.Wait(random.Value < 0.5f ? 0 : random.Range(0f, 2f));
        game.Release(key);
    }

    void TurnWheel()
    {
        game.World.Input.SendPointer(game.World.ViewSize * new Vector2(random.Value, random.Value));
        game.World.Input.SendWheel(random.Range(-4, 5));
        game.Step();
    }

    // It favours what it has tapped least, or it would seldom get past the close buttons.
    void TapSomething()
    {
        // The score shrinks with the root of the taps: after 99 taps it is at most 0.1, while an
        // untapped control can draw up to 1. With nothing tappable the result is null and no tap
        // follows.
        if (
            game.TappableControls.MaxBy(control =>
                random.Value / MathF.Sqrt(1 + taps.GetValueOrDefault($"{control}"))
            ) is
            { } chosen
        )
            Tap(chosen);
    }

    void Tap(Control control)
    {
        taps[$"{control}"] = taps.GetValueOrDefault($"{control}") + 1;
        // The pixel is worked out once, so the second tap of a double lands on the same spot even
        // if the first moved or closed the control.
        var pixel = Vector2.Transform(Sight.ReachOf(control) ?? control.Center, UiLayer.ToPixels(game.World));
        for (var count = random.Value < 0.15f ? 2 : 1; count > 0; count--)
            game.TapAt(pixel);
    }

    void TakeNotes()
    {
        Seen.UnionWith(game.World.Graph.Running.OfType<UiComponent>().Select(shown => shown.GetType().Name));
        var data = DataManager.I;
        var balances = Balances.Of(data.saveData);
        int[] amounts =
        [
            balances.Coins,
            balances.Gems,
            balances.Lives,
            balances.CommonKeys,
            balances.EpicKeys,
            balances.SpinTickets,
            .. Enumerable.Range(0, GameConfig.StoneKinds).Select(data.GetStone),
            .. ConfigDataManager.Heroes.Select(hero => data.GetFragment(hero.Id)),
        ];
        // Only the lowest balance is named, by its place in the array: 1 is gems, and the stones
        // begin at 6.
        if (amounts.Min() < 0)
            NegativeBalances.Add(
                $"Balance {amounts.IndexOf(amounts.Min())} of coins, gems, lives, keys, tickets, stones and fragments"
            );
    }
}
