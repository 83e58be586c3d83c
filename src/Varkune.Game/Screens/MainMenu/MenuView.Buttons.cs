/*
 * Handles the main menu's button presses. Most of them either switch screens through GoTo or show
 * a dialog through Open, which hands OnRefreshItem to DialogManager. Features that can be locked
 * ask Bars() first and go no further when it returns true. Buttons that belong to a guided tour
 * also advance it, which has no effect unless that tour is running.
 */
namespace Varkune.Game.Screens;

public sealed partial class MenuView
{
    public void OnStartGame()
    {
        if (tutorialStart.isTutorialRunning)
        {
            tutorialStart.OnNextTutorial();
            // These tours start at their next OnShow once marked Due. When TotalLevel is past the
            // end of TourKeys the list is empty, which also keeps the index in range.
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
        if (!LockedFeature.Tournament.Bars())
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
        // Advanced before the lock is asked, so the tour moves on whether or not the dialog opens.
        tutorialTalent.OnNextTutorial();
        if (!LockedFeature.Talents.Bars())
            DialogManager.Show(DialogIndex.popupTalent, null, OnRefreshItem);
    }

    public override void OnShowChest()
    {
        tutorialKey.OnNextTutorial();
        if (tutorialChest.isTutorialRunning)
        {
            tutorialChest.OnNextTutorial();
            // Queues the next tour only when the press came during the chest tour; an ordinary
            // visit leaves its key as it was.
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
        // A broken bank is spent, not locked: it has nothing more to say.
        if (DataManager.I.isBuyPiggy)
            return;

        Sfx.Click();
        if (!LockedFeature.PiggyBank.Bars())
            DialogManager.Show(DialogIndex.DialogBigBank, null, OnRefreshItem);
    }

    public void OnDailyMission()
    {
        // The sound is picked before the panel toggles, while IsOpen still tells the old state: an
        // open panel plays BACK and closes, a closed one plays CLICK and opens.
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
