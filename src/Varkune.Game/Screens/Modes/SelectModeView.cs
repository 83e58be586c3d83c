/*
 * Holds the chosen mode and difficulty, and redraws through ShowMode after a change. A card other
 * than the campaign's only brings up a message, so currentGameMode stays VERSUS. OnGo hands the
 * mode to GameManager and moves on to the map.
 */
namespace Varkune.Game.Screens;

/// <summary>Chooses a mode and a difficulty. Only the campaign is open.</summary>
public sealed partial class SelectModeView : ModeView
{
    GameMode currentGameMode = GameMode.VERSUS;

    public override void Setup(ViewParams? viewParams) => ShowMode();

    public override void WalkedIn()
    {
        AudioManager.I.PlayMusic(MusicIndex.MENU);
        base.WalkedIn();
        // Comes after the base call, which lifts the curtain over the screen that the tour
        // explains.
        tutorialView?.OnShow();
    }

    public void OnSelectMode(GameMode mode)
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        if (mode != GameMode.VERSUS)
        {
            MessageDialog.Say(Loc.Get("Modes.ComingSoon"));
            return;
        }

        currentGameMode = mode;
        ShowMode();
        tutorialView?.OnNextTutorial();
    }

    public void OnDifficultChange()
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        // Below HELL the enum value goes up by one; at HELL it wraps round to EASY.
        currentDifficult = currentDifficult < GameDifficult.HELL ? currentDifficult + 1 : GameDifficult.EASY;
        DataManager.I.SaveGameData();
        ShowMode();
    }

    public void OnGo()
    {
        // Set before GoTo, so that the mode is in place when the next view opens.
        GameManager.I.gameMode = currentGameMode;
        tutorialView?.OnNextTutorial();
        GoTo(ViewIndex.SelectMapView);
    }

    public override void OnBack() => BackForgetting(ViewIndex.MenuView);

    protected override void Localize() => ShowMode();

    void ShowMode()
    {
        var mode = RecordOf(currentGameMode);
        (LBL_MODE_NAME.Text, LBL_RULE.Text) = (TitleOf(mode), Loc.Get(mode.rule));
        btnDifficult.Captioned(DifficultyPicker.KeyOf(currentDifficult));
        for (var i = 0; i < imgActives.Count; i++)
            imgActives[i].SetActive(i == (int)currentGameMode);
    }
}
