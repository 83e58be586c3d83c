namespace Varkune.Game.Screens;

public sealed partial class MenuView
{
    const int LastLevelWithoutPiggy = 1;

    public void OnStartGame()
    {
        if (tutorialStart.isTutorialRunning)
        {
            tutorialStart.OnNextTutorial();
            string[] nextTours =
                TotalLevel < SelectLevelGroup.TourKeys.Length
                    ? [nameof(SelectMapView), SelectLevelGroup.TourKeys[TotalLevel], nameof(BoosterDialog)]
                    : [];
            Array.ForEach(nextTours, tour => Prefs.SetInt(tour, TutorialView1.Due));
        }

        Log.Debug($"gameMode {GameManager.I.gameMode}");
        GameManager.I.gameMode = GameMode.VERSUS;
        GoTo(ViewIndex.SelectMapView);
    }

    public void OnStartTournament()
    {
        Sfx.Click();
        if (!LockedFeature.Bars(LockedFeature.TournamentLevel, "Tournament.Title"))
            TounamentView.Enter();
    }

    public void OnArena()
    {
        AudioManager.I.StopMusic();
        ViewManager.SwitchBehindCurtain(ViewIndex.ArenaView);
    }

    public void OnShop()
    {
        GoTo(ViewIndex.ShopView);
        tutorialView.OnNextTutorial();
    }

    public void OnHowToPlay() => GoTo(ViewIndex.TutorialView);

    public void OnCasino() => GoTo(ViewIndex.CasinoView);

    public void OnBattlePass() => GoTo(ViewIndex.BattlePassView);

    public void OnSetting() => Open(DialogIndex.SettingView);

    public void OnConvert() => Open(DialogIndex.PopupConvert);

    public void OnNoelGift() => Open(DialogIndex.OnlineAndFreeDialog);

    public void OnAdsAchievement() => Open(DialogIndex.AchievementDialog);

    public void OnShowSaleHero() => Open(DialogIndex.PackCombo);

    public void OnShowRemoveAds() => Open(DialogIndex.PopupRemoveAds);

    public void OnShowStarterPack()
    {
        Sfx.Click();
        PopupCombo.ShowStarterPack(Refresh);
    }

    public void OnTalent()
    {
        Sfx.Click();
        tutorialTalent.OnNextTutorial();
        if (!LockedFeature.Bars(LockedFeature.TalentsLevel, "Other.Talents"))
            DialogManager.Show(DialogIndex.popupTalent, null, OnRefreshItem);
    }

    public override void OnShowChest()
    {
        tutorialKey.OnNextTutorial();
        if (tutorialChest.isTutorialRunning)
        {
            tutorialChest.OnNextTutorial();
            Prefs.SetInt(nameof(TabChestCommon), TutorialView1.Due);
        }

        base.OnShowChest();
    }

    public void OnShowConvert()
    {
        Sfx.Click();
        OnShowChest();
    }

    public void OnPiggyBank()
    {
        if (TotalLevel > LastLevelWithoutPiggy && !DataManager.I.isBuyPiggy)
            Open(DialogIndex.DialogBigBank);
    }

    public void OnDailyMission()
    {
        Sfx.Play(OBJ_DAILY_TASK_PANEL.IsOpen ? MenuSoundIndex.BACK : MenuSoundIndex.CLICK);
        if (OBJ_DAILY_TASK_PANEL.IsOpen)
            OBJ_DAILY_TASK_PANEL.Close();
        else
            OBJ_DAILY_TASK_PANEL.Open();
        OBJ_DAILY_TASK_NOTE.SetActive(false);
    }

    void Open(DialogIndex dialog)
    {
        Sfx.Click();
        DialogManager.Show(dialog, null, OnRefreshItem);
    }
}
