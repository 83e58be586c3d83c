using System.Runtime.CompilerServices;

namespace Varkune.Playtest;

public sealed partial class Playthrough
{
    const double WayTimeout = 90;
    const double Glance = 0.25;

    static readonly string[] Dismissals = ["Claim", "NoThanks", "Cancel", "Done", "Close", "OK", "Card0/Open"];

    /// <summary>Whether a guide has brought the player to a booster dialog and points at its start button.</summary>
    public bool IsLedToFight => DialogManager.Shown is BoosterDialog && World.Graph.Find<TutorialView1>() is not null;

    /// <summary>Whether a screen is up, with no dialog, curtain or guide over it.</summary>
    public bool IsOn(ViewIndex screen) =>
        World.Scenes.ActiveIndex == SceneIndex.MainScene
        && ViewManager.I.CurrentView?.viewID == screen
        && DialogManager.Shown is null
        && !GlobalGUI.I.IsCovering
        && World.Graph.Find<TutorialView1>() is null;

    /// <summary>
    /// Taps the first of <paramref name="ways"/> that it can, over and over, until a condition holds. Like a player,
    /// it closes the advertisements and dialogs that come between, and does what a guide asks.
    /// </summary>
    public void FindWay(Func<bool> isThere, string[] ways, [CallerArgumentExpression(nameof(isThere))] string goal = "")
    {
        for (var limit = Steps + StepsIn(WayTimeout); !TryUntil(isThere, Glance); )
        {
            if (Steps > limit)
                throw Failure($"Found no way to {goal}.");

            if (ShowsAdvert)
                TapFirst(["Advert/Close", "Advert/Continue"]);
            else if (!TapFirst(ways))
                ClearTheWay();
        }
    }

    /// <summary>Goes from a result popup or a menu screen to the main menu, unless a guide insists on a fight.</summary>
    public void GoHome() => FindWay(() => IsOn(ViewIndex.MenuView) || IsLedToFight, ["NoThanks", "Home", "Back"]);

    /// <summary>Goes from the main menu to a level's booster dialog. Chapter and level count from 0.</summary>
    public void OpenLevel(int chapter, int level, bool isHard = false)
    {
        FindWay(() => Shows($"Chapter{chapter + 1}") && !GlobalGUI.I.IsCovering, ["Start"]);
        if (GameManager.I.dif == 1 != isHard)
            Tap(isHard ? "Hard" : "Easy");
        FindWay(() => DialogManager.Shown is BoosterDialog, [$"Level{level + 1}", $"Chapter{chapter + 1}"]);
    }

    /// <summary>Goes from the main menu or the bracket to the next round's booster dialog.</summary>
    public void OpenTournamentRound() =>
        FindWay(() => DialogManager.Shown is BoosterDialog, ["Play", "Enter", "Arena"]);

    /// <summary>Goes from the main menu to the booster dialog of the boss that the arena offers first.</summary>
    public void OpenBossFight() =>
        FindWay(() => DialogManager.Shown is BoosterDialog, ["Challenge", "BossTab", "Arena"]);

    /// <summary>Goes from a booster dialog to the end of the fight's intro.</summary>
    public void EnterFight() =>
        FindWay(() => World.Graph.Find<InGameManager>() is { isFighting: true, HasEnded: false }, ["Fight"]);

    /// <summary>Goes from a knock-out to its result popup, declining a revive and a spin, and taking a lucky card.</summary>
    public void ReachResult() =>
        FindWay(() => World.Graph.Find<ResultPopup>() is not null && !ShowsAdvert, ["NoThanks"]);

    void ClearTheWay()
    {
        if (World.Graph.Find<Spotlight>() is not null && TappableControls is [var highlighted])
            Click(highlighted);
        else if (!TapFirst(Dismissals) && DialogManager.Shown is not null)
            Press(Key.Escape);
    }

    bool TapFirst(string[] paths)
    {
        if (paths.SelectMany(Candidates).FirstOrDefault() is not { } control)
            return false;

        Click(control);
        return true;
    }

    // Unlike a tap, it does not mind when something comes between, since the caller looks again.
    void Click(Control control)
    {
        if (Sight.ReachOf(control) is null)
            ScrollTo(control);
        TryUntil(
            () =>
                Sight.ReachOf(control) is { } point
                    ? World.Pointer.TakesPresses(control, point)
                    : World.Pointer.TakesPresses(control),
            Patience
        );
        if (Sight.ReachOf(control) is { } point)
            TapAt(Vector2.Transform(point, UiLayer.ToPixels(World)));
    }
}
