/*
 * Runs the menu's visits on top of the widgets made by Build. Setup loads the save, applies a new
 * day and starts the tours that are due; PreWalkIn counts the visit; WalkedIn draws the badges and
 * may show an offer. Two DataManager events keep the screen current in between: one for mission
 * progress, added in Setup, and one for items, added in WalkedIn. WalkedOut removes both. Texts
 * that change with time are rewritten once a second from Update.
 */
using static Varkune.Game.Foundation.ConfigDailyMissionRecord;

namespace Varkune.Game.Screens;

/// <summary>The hub: it begins the day, keeps its badges up to date and leads to everything else.</summary>
public sealed partial class MenuView : View
{
    /// <summary>The stage of the tour to the epic key, which the menu starts and the epic chest tab finishes.</summary>
    public const string KeyTour = "epic_key_tutorial";

    /// <summary>The tour to the talents, which the win that opens them makes due.</summary>
    public const string TalentTourKey = "MenuGoTalent";

    /// <summary>
    /// The count must exceed this, so after an offer the next five visits pass and the sixth shows
    /// one.
    /// </summary>
    const int VisitsBetweenOffers = 5;
    /// <summary>
    /// The early offer needs a total level above this, so 3 is the first that qualifies.
    /// </summary>
    const int LastLevelWithoutOffer = 2;

    int visitCounter;

    static int TotalLevel => GameManager.I.GetTotalLevel();

    bool IsTourRunning => Array.Exists(tours, tour => tour.isTutorialRunning);

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        // Comes before the day check and the badges, which read the loaded data.
        SaveGameManager.I.Load(true, true);
        DataManager.I.CheckResetNewDay();
        // Added before the LOGIN mission is reported below, so that an update raised by it reaches
        // the badge.
        DataManager.I.OnDailyQuestUpdate += ShowMissionNote;
        OBJ_DAILY_TASK_NOTE.SetActive(OBJ_DAILY_TASK_PANEL.CheckDailyTask());
        Refresh();
        DataManager.I.UpdateDailyMission(TypeMission.LOGIN);
        StartDueTours();
        CampaignFront.CheckWinCache();
        objNewHero.SetActive(ConfigDataManager.Heroes.Any(hero => GameManager.I.IsNewHero(hero.Id)));
        if (!DataManager.I.IsUnlockBattlePass)
            DataManager.I.UnlockBattlePass();
        btnTalent.ShowLocked(!LockedFeature.Talents.IsOpen);
        btnTournament.ShowLocked(!LockedFeature.Tournament.IsOpen);
        ShowFightingHero();
    }

    public override void Refresh()
    {
        // The starter offer goes once its own page is taken, but the combo offer stays until no
        // page is left. With two pages taken out of three, it still shows.
        objPackRemoveAds.SetActive(Prefs.GetInt(OfferKeys.RemoveAdsBought) != 1);
        objStarterPack.SetActive(!PopupPackCombo.All[PopupPackCombo.StarterPage].IsTaken);
        objSaleHero.SetActive(PopupPackCombo.All.Any(page => !page.IsTaken));
    }

    protected override UI2DManager.UI2D? Backdrop => UI2DManager.UI2D.MENU;

    public override bool PreWalkIn()
    {
        // Counted before WalkedIn compares it, so the current visit is included.
        visitCounter++;
        return base.PreWalkIn();
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        AudioManager.I.KeepOrPlay(MusicIndex.MENU);
        LiftCurtain();
        OnRefreshItem();
        DataManager.I.OnItemChange += OnRefreshItem;
        // There are two ways to an offer: enough visits, whatever the level, or a flag still false
        // with the level above 2. Showing one sets the flag and clears the count, so from then on
        // the visits decide for as long as the flag stays true.
        if (visitCounter > VisitsBetweenOffers || (!BootGameManager.isFirstOpen && TotalLevel > LastLevelWithoutOffer))
        {
            (BootGameManager.isFirstOpen, visitCounter) = (true, 0);
            SalePopups.ShowRandom();
        }

        tutorialStart.OnShow();
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        // Each visit adds the handlers again, so one left here would run twice on the next visit.
        DataManager.I.OnItemChange -= OnRefreshItem;
        DataManager.I.OnDailyQuestUpdate -= ShowMissionNote;
    }

    /// <summary>
    /// Works everything out from the current data and keeps nothing, so it serves as the item
    /// event's handler, as the first drawing and as the callback of the daily gift dialog.
    /// </summary>
    public void OnRefreshItem()
    {
        var (data, user) = (DataManager.I, CurrentUser.main);
        objChestNote.SetActive(PopupIAP.HasChestToOpen);
        objOnlineRewardNote.SetActive(GiftBadges.Any);
        objSpinNote.SetActive(!user._FreeSpinVideoSchedule.IsCounDown());
        objTalentNote.SetActive(data.CanUpgradeTalent);
        objUpgradeHeroNote.SetActive(HeroOutlook.AnyCanAct());
        notePiggyBank.SetActive(Piggy.IsFull && !data.isBuyPiggy);
        // ShowLocked sets the look first, then the bought state is added to it. An open but bought
        // bank turns grey, and one greyed by its lock stays so.
        btnPiggy.ShowLocked(!LockedFeature.PiggyBank.IsOpen).Greyed |= data.isBuyPiggy;
        ShowBattlePass();
        ShowFightingHero();
        Refresh();
    }

    protected override void Start()
    {
        // Only test mode goes on to the grants below.
        if (!BootGameManager.isTest)
            return;

        var data = DataManager.I;
        data.AddZeni(999999, DataManager.CheatLocation);
        data.AddDiamond(999999, DataManager.CheatLocation);
        data.AddTicketSpin(999, DataManager.CheatLocation);
        foreach (var hero in ConfigDataManager.Heroes)
            data.AddFragment(hero.Id, 99999, DataManager.CheatLocation);
        for (var stone = 0; stone < GameConfig.StoneKinds; stone++)
            data.EarnStone(stone, 999, DataManager.CheatLocation);
    }

    protected override void Update()
    {
        base.Update();
        if (World.Options.Debug && World.Input.WasPressed(Key.Digit6))
            DialogManager.Show(DialogIndex.popupTalent);
        // Once a second is enough for the countdown and spares rewriting the texts in each frame.
        if (World.Clock.Frame % Clock.StepsPerSecond == 0)
            Localize();
    }

    protected override void Localize()
    {
        txtDailyGift.Text = DataManager.I.isCollectDailyGift
            ? CurrentUser.main._OnedaySchedule.GetTimerMinutesAndHourAndSecond()
            : Loc.Get("Menu.DailyGift");
        // Map, level and hero level count from 0 in the data and from 1 on screen: map 0, level 4
        // reads as 1 and 5.
        txtFront.Text = Loc.Get("Menu.Front", DataManager.I.MapCurrent + 1, DataManager.I.LevelCurrent + 1);
        txtHeroLevel.Text = Loc.Get("Menu.HeroLevel", GameManager.I.Hero.getLevel() + 1);
    }

    protected override void OnBackKey()
    {
        // The checks stop at the first that applies, so one press closes a tooltip or goes to a
        // dialog, not both. A running tour swallows the key.
        if (DialogManager.I.IsCloseToolTip() || BackKey.GoesToDialog() || IsTourRunning)
            return;

        if (OBJ_DAILY_TASK_PANEL.IsOpen)
            OnDailyMission();
        else
            DialogManager.Show(DialogIndex.ExitGameDialog);
    }

    void StartDueTours()
    {
        tutorialKey.OnShow();
        // Stored as done once it is running, without waiting for the player to finish it.
        if (tutorialKey.isTutorialRunning)
            Prefs.SetInt(KeyTour, TutorialView1.Done);
        // The hero tour goes before the daily gift: the dialog opens only when that tour is not
        // due or no hero can act.
        if (HeroOutlook.AnyCanAct() && Prefs.GetInt(tutorialView.viewname) == TutorialView1.Due)
            tutorialView.OnShow();
        else if (!DataManager.I.isCollectDailyGift)
            DialogManager.Show(DialogIndex.OnlineAndFreeDialog, new OnlineParams(OnlineTab.DAILY), OnRefreshItem);

        // One at a time: two blockers would each cover the other's button. The second stays due for the next visit.
        foreach (var tour in (TutorialView1[])[tutorialChest, tutorialTalent])
        {
            if (!IsTourRunning)
                tour.OnShow();
        }

        // Keeps the talent dialog's own tour due at each Setup until the first upgrade has been
        // bought.
        if (DataManager.I.CanUpgradeTalent && DataManager.I.GetTalentUpgradeCount() <= 0)
            Prefs.SetInt(PopupTalent.TutorialKey, TutorialView1.Due);
    }

    void ShowMissionNote()
    {
        OBJ_DAILY_TASK_NOTE.SetActive(OBJ_DAILY_TASK_PANEL.ReCheckDailyTask());
        ShowBattlePass();
    }

    void ShowBattlePass()
    {
        var pass = PassStanding.Now;
        txtBattlePassTarget.Text = Amount.Text(pass.Target);
        imgBattlePassProgress.Show(pass.PointsInStep, PassStanding.StepPoints);
        objBattlePassNote.SetActive(PassStanding.HasRewardWaiting);
        // Reads the badge set just above, so the open chest and the badge agree.
        skgBattlePass.Sprite = objBattlePassNote.ActiveSelf ? Icons.EpicChestOpen : Icons.EpicChest;
    }

    void ShowFightingHero()
    {
        var hero = GameManager.I.Hero;
        // Runs on each item change, so the figure is asked to change only for another id; name and
        // rank are written each time.
        heroUI.OnShowIfChanged(hero.Id);
        (txtHeroName.Text, imgHeroRank.Sprite) = (hero.name, Icons.Rank(hero.getRank()));
    }
}
