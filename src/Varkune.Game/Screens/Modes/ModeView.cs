namespace Varkune.Game.Screens;

/// <summary>What the mode and hero choice screens share: the backdrop, a difficulty and the way out.</summary>
public abstract class ModeView : View
{
    protected GameDifficult currentDifficult;

    /// <summary>The screen's guided tour, if it has one.</summary>
    protected TutorialView1? tutorialView;

    protected override UI2DManager.UI2D? Backdrop => UI2DManager.UI2D.ARCADE;

    public override void WalkedIn()
    {
        base.WalkedIn();
        LiftCurtain();
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        AudioManager.I.StopMusic();
    }

    protected static string TitleOf(ConfigGameModeRecord mode) => Loc.Get("Modes.Title", Loc.Get(mode.name));

    /// <summary>Training needs no lives or boosters, so it starts at once.</summary>
    protected static void BeginFight()
    {
        if (GameManager.I.gameMode == GameMode.TRANING)
            GameManager.I.OnPlay();
        else
            DialogManager.Show(DialogIndex.BoosterDialog);
    }

    protected ConfigGameModeRecord RecordOf(GameMode mode) =>
        ConfigDataManager.configGameMode.GetRecord(mode, currentDifficult)!;

    protected override void OnBackKey() => BackOrAdvance(tutorialView);
}
