/*
 * Takes a won campaign fight from the opening of the popup to the way out. Show records the win,
 * moves the campaign on and grants the rewards, then waits for the player's choice about the
 * coins. Once that is settled Finish shows the ways on, and after them any tour, rating or sale.
 * win, isFirstWin and isLesson are set in Show and read by the later steps. Claim books the stars
 * when the popup closes, when the game quits, or before a booster dialog opens.
 */
namespace Varkune.Game.Screens;

/// <summary>Follows a won campaign fight: it moves the campaign on, pays, and books the stars when it goes.</summary>
public sealed partial class PopupWin : ResultPopup
{
    const string Location = "PopupWin";
    const string SaleCounterKey = "popupwin.counter";
    const int RatingLevel = 2;
    const int FirstLevelWithSales = 3;

    static readonly (int, int)[] PiggyScores = [(400, 600), (600, 1000), (1500, 2500)];

    WinCache win = new();
    bool isFirstWin;
    bool isLesson;
    bool isBackToWorldMap;

    public void Show()
    {
        Open(Location, isWin: true);
        AudioManager.I.StopMusic();
        Sfx.Play(MenuSoundIndex.POPUP_WIN);
        // Counted before GrantRewards picks the multiplier, so this win is included: the third
        // since the last multiplied claim already triples a first win.
        countWin++;
        isLesson = TutorialScene.isTutorial;
        // The lesson is pinned to map 0 and level 0 before win copies the selection below.
        if (isLesson)
        {
            (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (0, 0);
            Prefs.SetInt(BootGameManager.FirstLaunchOverKey, 1);
        }

        // What the knock-out decided stands, however long the player took to get here.
        var booked = InGameGUI.I.Spoils;
        // A copy is needed because AdvanceCampaign may move the selection to the next level; code
        // that means the fight just won must read win.
        win = new WinCache
        {
            level = SelectMapView.LevelSelected,
            map = SelectMapView.MapSelected,
            dif = GameManager.I.dif,
            isStars = booked?.Stars ?? InGameGUI.EarnedStars(),
        };
        var spoils = booked ?? Earn(win, isLesson);
        isFirstWin = spoils.IsFirstWin;
        if (!isLesson)
            AdvanceCampaign();
        Log.Debug($"Level Current = {win.level}");
        GrantRewards(spoils);
        // Booked spoils skip this, so the piggy bank is scored here only when the popup did the
        // earning itself.
        if (booked is null)
            ScorePiggy();
        ShowStars();
    }

    /// <summary>Adds a win's share to the piggy bank.</summary>
    public static void ScorePiggy() => PiggyPanel.Score(FirstLevelWithSales, PiggyScores);

    public void OnHome() => LeaveTo(ViewIndex.MenuView);

    public void OnUpgrade() => LeaveTo(ViewIndex.ShopView);

    /// <summary>
    /// The lesson has no replay and goes home. Otherwise the level comes from win, as the selection
    /// may already point at the next one.
    /// </summary>
    public void OnReplay()
    {
        if (isLesson)
            OnHome();
        else
            OpenBoosters(
                new()
                {
                    eType = BoosterDialogParams.EType.REPLAY,
                    PrevLevel = win.level,
                    PrevMap = win.map,
                }
            );
    }

    public void OnNext() =>
        OpenBoosters(new() { eType = BoosterDialogParams.EType.NEXT, isBackToWorldMap = isBackToWorldMap });

    protected override void Update()
    {
        if (BackKey.Take())
            BackKey.GoesToDialog();
    }

    /// <summary>
    /// Leaving without a choice still pays the coins, unmultiplied, and any hero card before the
    /// stars are booked.
    /// </summary>
    protected override void OnDisable()
    {
        PayWhatIsOwed();
        Claim();
    }

    // The gems and stones of a first win are paid, so the level must not count as unbeaten when the game comes back.
    protected override void OnQuit()
    {
        if (IsRunning)
            Claim();
    }

    /// <summary>
    /// Can run twice for one win, from OpenBoosters and again from OnDisable, so anything added
    /// here must bear repeating.
    /// </summary>
    void Claim()
    {
        if (!isLesson)
            CampaignFront.Book(win);
        DataManager.I.ClearCacheLevelWin();
    }

    // Booked first, so that the dialog previews a replay at what a replay pays.
    void OpenBoosters(BoosterDialogParams start)
    {
        Claim();
        OpenDialog(DialogIndex.BoosterDialog, start);
    }

    void AdvanceCampaign()
    {
        var position = $"{GameManager.I.GetLevelCurrent(win.level, win.map)}";
        AnalyticsManager.instance.hero_profile(GameManager.I.player, position);
        AnalyticsManager.instance.winrate(position, "win", "");

        // A hard chapter is opened by the easy campaign, never by the hard one before it.
        var endsChapter = win.level == GameConfig.LastLevel;
        isBackToWorldMap = endsChapter && (win.dif == 0 || win.map < GameConfig.LastChapter);
        // Winning the last level of a hard chapter leaves the selection where it is; other wins
        // move it to the level that follows.
        if (!endsChapter || win.dif == 0)
            (SelectMapView.LevelSelected, SelectMapView.MapSelected) = CampaignFront.After(win.level, win.map);
        CampaignFront.Reach(SelectMapView.LevelSelected, SelectMapView.MapSelected, win.dif);
    }

    IEnumerator<Wait> Finish()
    {
        yield return Wait.NextFrame;
        // Raises the stored count before it is tested, so with a threshold of 3 the sale comes on
        // the fourth counted win.
        var totalwin = Count(SaleCounterKey);
        piggy.GetPiggyBank();
        if (piggy.IsShown)
            yield return Wait.Seconds(PiggyPanel.FillSeconds);

        ShowWaysOn();
        if (isLesson)
            StartTour(tutorialGamePlay);
        if (isFirstWin)
            MarkMilestone();
        // The rating goes first, and the sale counter is not reset then, so a sale that was due
        // stays due for a later win.
        if (DataManager.I.saveData.ratingCounter == 0 && win.level == RatingLevel)
            DialogManager.Show(DialogIndex.RatingDialog);
        else if (totalwin > AnalyticsManager.instance.remote.ShowPackInGame() && TotalLevel >= FirstLevelWithSales)
        {
            Prefs.SetInt(SaleCounterKey, 0);
            SalePopups.ShowRandom();
        }
    }

    /// <summary>
    /// Called for first wins only, so replaying a level does not report its milestone again.
    /// </summary>
    void MarkMilestone()
    {
        switch (TotalLevel)
        {
            case LockedFeature.TalentsLevel:
                Prefs.SetInt(MenuView.TalentTourKey, TutorialView1.Due);
                StartTour(tutorialTalent);
                AnalyticsManager.instance.Event_Level_Reach_5();
                break;
            case 10:
                AnalyticsManager.instance.Event_Level_Reach_10();
                break;
            case 15:
                AnalyticsManager.instance.Event_Level_Reach_15();
                break;
        }
    }

    static void StartTour(TutorialView1 tour)
    {
        Prefs.SetInt(tour.viewname, TutorialView1.Due);
        tour.OnShow();
    }
}
