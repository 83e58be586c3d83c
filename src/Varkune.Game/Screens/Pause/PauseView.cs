/*
 * Stops game time while the pause menu is up and starts it again on the way out. PreWalkIn pauses
 * the fight and sets the time scale to 0. OnResume and OnExit both pass through BeginLeaving,
 * which sets it back to 1 and lets only the first of them go on. Resuming returns to the fight,
 * while leaving clears the run towards a view that suits its mode and then changes the scene.
 */
namespace Varkune.Game.Screens;

/// <summary>Freezes the fight, and offers to go on, to read the help or to leave.</summary>
public sealed class PauseView : View
{
    bool isLeaving;

    public override bool PreWalkIn()
    {
        // The last way out left this true, and unless it is cleared no button would respond on the
        // next pause.
        isLeaving = false;
        InGameManager.I.OnPause();
        AdsManager.Instance.ShowIS(nameof(PauseView));
        Time.Scale = 0;
        return base.PreWalkIn();
    }

    public void OnResume()
    {
        if (!BeginLeaving())
            return;

        InGameManager.I.OnResume();
        ViewManager.BackEmptyWithView(ViewIndex.EmptyView);
    }

    public void OnHelp()
    {
        // Reading the help is not leaving, so time stays stopped and the flag stays false.
        if (!isLeaving)
            ViewManager.SwitchView(ViewIndex.HelpView);
    }

    public void OnExit()
    {
        if (!BeginLeaving())
            return;

        var run = GameManager.I;
        // A tutorial is turned into null, so it takes the default case whatever mode it runs in.
        switch (TutorialScene.isTutorial ? (GameMode?)null : run.gameMode)
        {
            case GameMode.VERSUS:
                run.ClearToMenu();
                break;
            case GameMode.TOURNAMENT:
                // Walking out of a tournament fight counts as a loss, and the view that follows is
                // told the same.
                DataManager.I.OnLoseTournament();
                run.ClearToMenu(ViewIndex.TournamentView, new TournamentViewParams { isWin = false });
                break;
            case GameMode.BOSSMODE:
                run.ClearToMenu(ViewIndex.ArenaView, new ArenaParams { isBossMode = true });
                break;
            default:
                run.ClearToMenu(ViewIndex.MenuView);
                run.EndHeroTrial();
                break;
        }

        ViewManager.BackEmptyWithView(ViewIndex.EmptyView);
        InGameManager.I.ChangeScene();
    }

    public override void OnBack() => OnResume();

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Pause.Title", 480, 400).Content;
        var buttons = board.AddGroup("Buttons").AsColumn(22).At(0, -12);
        buttons
            .AddButton("Resume", Theme.Gold, 370, 92, OnResume)
            .WithIcon(Icons.Play)
            .Captioned("Pause.Resume")
            .Pulsing(0.02f);
        buttons.AddButton("Help", Theme.Blue, 370, 72, OnHelp).WithIcon(Icons.Help).Captioned("Pause.Help");
        buttons.AddButton("Exit", Theme.Red, 370, 72, OnExit).WithIcon(Icons.Home).Captioned("Pause.Exit");
    }

    // The buttons stay up for the few steps that the screen takes to walk out.
    bool BeginLeaving()
    {
        // Later taps get false, so one pause cannot clear the run or change the scene twice.
        if (isLeaving)
            return false;

        (isLeaving, Time.Scale) = (true, 1);
        return true;
    }
}
