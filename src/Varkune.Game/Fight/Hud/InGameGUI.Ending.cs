using static Varkune.Game.Foundation.ConfigDailyMissionRecord;

namespace Varkune.Game.Fight;

// The end of a fight: what is booked, what the camera shows, and which result follows in each mode.
public sealed partial class InGameGUI
{
    /// <summary>A win in less fighting time than this earns the second star.</summary>
    public const float StarSeconds = 180;

    const float ShotSeconds = 3;
    const int LastLevelWithoutTalent = 3;
    const int LastEarlyChapter = 1;
    const int FreeSpinsADay = 5;

    bool hasActedEnd;
    bool awaitsExit;

    /// <summary>What the won fight earned, owed since the knock-out; none in a mode whose popup pays nothing.</summary>
    public WinSpoils? Spoils { get; private set; }

    /// <summary>A loss has been booked, and its share of the piggy bank added.</summary>
    public bool IsLossBooked { get; private set; }

    static bool IsLevelCompleted =>
        DataManager.I.GetCompletedLevel(SelectMapView.LevelSelected, GameManager.I.dif, SelectMapView.MapSelected);

    /// <summary>Books the result and plays it out. When both fighters fall, the first end stands.</summary>
    public void ActEndFight(bool isPlayerWin)
    {
        if (hasActedEnd)
            return;

        hasActedEnd = true;
        InputNote.I.ClearNotices();
        startShowDeadOne = false;
        menuBtn.SetActive(false);
        tfControl.LocalScale = Vector2.Zero;
        if (isPlayerWin)
            BookWin();
        else
            BookLoss();
        StartRoutine(isPlayerWin ? ActPlayerWin() : ActNPCWin());
    }

    /// <summary>Takes back the end of a fight that a late revive continues.</summary>
    public void Reopen()
    {
        StopAllRoutines();
        HideAll();
        hasActedEnd = awaitsExit = IsLossBooked = false;
        tfControl.LocalScale = Vector2.One;
    }

    /// <summary>Bridges the fall of one survival opponent to the arrival of the next.</summary>
    public void ActShowNewEnemy()
    {
        startShowDeadOne = false;
        StartRoutine(ShowNewEnemy());
    }

    /// <summary>The stars that a win earns as the fight stands: for winning, for speed and for health.</summary>
    public static bool[] EarnedStars()
    {
        var battle = InGameManager.I;
        return
        [
            true,
            battle.fightTime < StarSeconds || TutorialScene.isTutorial,
            battle.Player.HP > battle.Player.MaxHP / 2,
        ];
    }

    // The win and all it pays are stored in this one step, so that no moment parts them: the popup pays what is owed,
    // or else the next launch does.
    void BookWin()
    {
        switch (GameManager.I.gameMode)
        {
            case GameMode.VERSUS when TutorialScene.isTutorial:
                // The first fight is booked by its popup, and until then played again from the start.
                CountStoryFight();
                break;
            case GameMode.VERSUS:
                CountStoryFight();
                Spoils = BookCampaignWin();
                break;
            case GameMode.TOURNAMENT:
                CountTournamentFight("win");
                DataManager.I.OnWinTournament();
                Spoils = PopupWinTournament.Earn();
                break;
            case GameMode.BOSSMODE:
                Spoils = PopupWinBossMode.Earn();
                break;
        }

        Prefs.Flush();
    }

    // A loss is final by now, since a revive comes before it, so it is booked as soon as a win would be.
    void BookLoss()
    {
        IsLossBooked = true;
        switch (GameManager.I.gameMode)
        {
            case GameMode.VERSUS:
                CountStoryFight();
                PopupLose.ScorePiggy();
                break;
            case GameMode.TOURNAMENT:
                CountTournamentFight("lose");
                DataManager.I.OnLoseTournament();
                break;
        }

        Prefs.Flush();
    }

    static WinSpoils BookCampaignWin()
    {
        var win = new WinCache
        {
            level = SelectMapView.LevelSelected,
            map = SelectMapView.MapSelected,
            dif = GameManager.I.dif,
            isWin = true,
            isStars = EarnedStars(),
        };
        var spoils = PopupWin.Earn(win, isLesson: false);
        DataManager.I.CacheLevelWin(win);
        PopupWin.ScorePiggy();
        if ((win.level > LastLevelWithoutTalent || win.map > LastEarlyChapter) && spoils.IsFirstWin)
            DataManager.I.AddSlotTalentUpgrade();
        return spoils;
    }

    static void CountStoryFight() =>
        DataManager.I.UpdateDailyMission(
            GameManager.I.dif == 0 ? TypeMission.STORY_MODE_NORMAL : TypeMission.STORY_MODE_HARD,
            1
        );

    static void CountTournamentFight(string status)
    {
        DataManager.I.UpdateDailyMission(TypeMission.TOURNAMENT, 1);
        AnalyticsManager.instance.winrateTournament(status);
    }

    static void Leave(string placement, ViewIndex view, ViewParams parameters)
    {
        AdsManager.Instance.ShowIS(placement);
        GameManager.I.ClearToMenu(view, parameters);
        InGameManager.I.ChangeScene();
    }

    static void EndTrial()
    {
        var triedHero = GameManager.I.player;
        GameManager.I.EndHeroTrial();
        Leave("TRANING", ViewIndex.ShopView, new ShopViewParams(triedHero));
    }

    static Wait Play(Node miniGame)
    {
        miniGame.SetActive(true);
        return Wait.Until(() => !miniGame.ActiveSelf);
    }

    IEnumerator<Wait> ActPlayerWin()
    {
        CameraFxHandle.I.ShowP2(0, false);
        yield return Wait.Seconds(ShotSeconds);
        CameraFxHandle.I.ShowP1(0, false);
        yield return Wait.Seconds(ShotSeconds);
        switch (GameManager.I.gameMode)
        {
            case GameMode.VERSUS:
                HideAll();
                if (!TutorialScene.isTutorial && !IsLevelCompleted)
                    yield return Play(objLuckyCard);
                ViewManager.I.ShowWin();
                break;
            case GameMode.TRANING:
                EndTrial();
                break;
            case GameMode.TOURNAMENT:
                HideAll();
                DialogManager.I.ShowPopupWinTournament();
                break;
            case GameMode.BOSSMODE:
                HideAll();
                UiComponent.Create<PopupWinBossMode>(Node).Show();
                break;
            default:
                OfferExit();
                break;
        }
    }

    IEnumerator<Wait> ActNPCWin()
    {
        CameraFxHandle.I.ShowP1(0, false);
        yield return Wait.Seconds(ShotSeconds);
        CameraFxHandle.I.ShowP2(0, false);
        yield return Wait.Seconds(ShotSeconds);
        switch (GameManager.I.gameMode)
        {
            case GameMode.BOSSMODE:
                HideAll();
                ViewManager.I.ShowLose();
                break;
            case GameMode.TOURNAMENT:
                Leave("TOURNAMENT", ViewIndex.TournamentView, new TournamentViewParams { isWin = false });
                break;
            case GameMode.VERSUS:
                HideAll();
                if (Rng.Value > 0.5f && !TutorialScene.isTutorial && Prefs.GetInt(DailyKeys.FreeSpins) < FreeSpinsADay)
                    yield return Play(objFreeSpin);
                ViewManager.I.ShowLose();
                break;
            default:
                OfferExit();
                break;
        }
    }

    // No popup follows in this mode, so the pause screen is the only way out.
    void OfferExit()
    {
        awaitsExit = true;
        menuBtn.SetActive(true);
    }

    IEnumerator<Wait> ShowNewEnemy()
    {
        CameraFxHandle.I.ShowP2(0, false);
        yield return Wait.Until(() => startShowDeadOne);
        yield return Wait.Seconds(1);
        InGameManager.I.CreateNewNpcEnemy();
    }
}
