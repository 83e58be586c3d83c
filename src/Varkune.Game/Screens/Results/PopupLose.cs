/*
 * Presents a lost fight and sends the player on. Show opens the popup, refreshes the alerts,
 * settles whether the tour is due, may offer a sale, and finally fills and draws the piggy bank.
 * The order matters: a running tour holds the sale back, and the bank must be scored before it is
 * drawn. The buttons either leave for another view through LeaveTo or open a dialog through
 * OpenDialog.
 */
namespace Varkune.Game.Screens;

/// <summary>Follows a lost campaign or boss fight. It pays nothing, and points to the ways of growing stronger.</summary>
public sealed partial class PopupLose : ResultPopup
{
    const string SaleCounterKey = "popuplose.counter";
    const int LossesBetweenSales = 3;
    const int LastLevelWithoutSales = 5;
    const int FirstLevelWithPiggy = 2;

    /// <summary>
    /// One pair per tier of the bank. The upper number is excluded, so the first tier adds 200 to
    /// 299.
    /// </summary>
    static readonly (int, int)[] PiggyScores = [(200, 300), (300, 500), (750, 1250)];

    public void Show()
    {
        Open(nameof(PopupLose), isWin: false);
        AudioManager.I.StopMusic();
        Sfx.Play(MenuSoundIndex.POPUP_LOSE);
        noteSpin.SetActive(!CurrentUser.main._FreeSpinVideoSchedule.IsCounDown());
        noteUpgrade.SetActive(HeroOutlook.AnyCanActWithChange());
        // Besides a tour that has not started, this brings it back at level position 1 while hero
        // 0 is still below level 2.
        var isTourDue =
            Prefs.GetInt(tutorialView.viewname) == TutorialView1.NotStarted
            || (TotalLevel == 1 && ConfigDataManager.Heroes[0].getLevel() < 2);
        // The tour's one step points at upgrading, so it becomes due only when the hero's level
        // can be paid for.
        if (isTourDue && HeroOutlook.CanPayLevel(GameManager.I.Hero))
            Prefs.SetInt(tutorialView.viewname, TutorialView1.Due);
        tutorialView.OnShow();

        var position = GameManager.I.GetLevelCurrent(SelectMapView.LevelSelected, SelectMapView.MapSelected);
        AnalyticsManager.instance.winrate($"{position}", "lose", "");
        // Count comes first, so it is called on every loss, even if a later test fails. A sale
        // needs a count of 4 or more, no tutorial or tour running, and a TotalLevel of at least 6;
        // the counter then starts again from 0.
        if (
            Count(SaleCounterKey) > LossesBetweenSales
            && !TutorialScene.isTutorial
            && !tutorialView.isTutorialRunning
            && TotalLevel > LastLevelWithoutSales
        )
        {
            Prefs.SetInt(SaleCounterKey, 0);
            SalePopups.ShowRandom();
        }

        btnTalent.ShowLocked(!LockedFeature.Talents.IsOpen);
        // Skipped when the loss is already booked, so that one fight does not fill the bank twice.
        if (!InGameGUI.I.IsLossBooked)
            ScorePiggy();
        piggy.GetPiggyBank();
    }

    /// <summary>Adds a loss's share to the piggy bank.</summary>
    public static void ScorePiggy() => PiggyPanel.Score(FirstLevelWithPiggy, PiggyScores);

    public void OnHome() => LeaveTo(ViewIndex.MenuView);

    public void OnSpin() => LeaveTo(ViewIndex.CasinoView);

    public void OnUpgrade() => LeaveTo(ViewIndex.ShopView);

    public void OnConvert() => OpenDialog(DialogIndex.PopupConvert);

    // The first-launch fight has no campaign position to replay, so its replay is the first level.
    public void OnReplay() =>
        OpenDialog(
            DialogIndex.BoosterDialog,
            new BoosterDialogParams
            {
                eType = BoosterDialogParams.EType.REPLAY,
                PrevLevel = Math.Max(0, SelectMapView.LevelSelected),
                PrevMap = Math.Max(0, SelectMapView.MapSelected),
            }
        );

    public void OnTalents()
    {
        // A locked feature still answers the tap, with its notice in place of the dialog.
        if (LockedFeature.Talents.IsOpen)
            OpenDialog(DialogIndex.popupTalent);
        else
            OpenDialog(DialogIndex.MessageDialog, new MessageDialogParams { msg = LockedFeature.Talents.Notice });
    }

    protected override void Update()
    {
        // GoesToDialog is asked only once a press has been taken. A press that remains moves a
        // running tour on, and leads home only when no tour is running.
        if (!BackKey.Take() || BackKey.GoesToDialog())
            return;

        if (tutorialView.isTutorialRunning)
            tutorialView.OnNextTutorial();
        else
            OnHome();
    }
}
