namespace Varkune.Game.Progression;

/// <summary>The heroes screen: the roster, and all that makes the chosen hero grow.</summary>
public sealed partial class ShopView : View
{
    const string Location = "ShopView";
    const int TrialOpponent = 20;

    static DataManager Data => DataManager.I;

    static ConfigUpgradeHeroRecord Prices => ConfigDataManager.HeroPrices;

    HeroDataRecord Hero => ConfigDataManager.Heroes[snapList.Page];

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        var heroId = viewParams is ShopViewParams { heroId: >= 0 } asked ? asked.heroId : GameManager.I.player;
        snapList.GoTo(heroId, atOnce: true);
        Refresh();
    }

    protected override UI2DManager.UI2D? Backdrop => UI2DManager.UI2D.SHOP;

    public override void WalkedIn()
    {
        base.WalkedIn();
        LiftCurtain();
        AudioManager.I.KeepOrPlay(MusicIndex.MENU);
        snapList.PageChanged += OnSelectItem;
        Data.OnItemChange += Refresh;
        StartTourIfDue();
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        snapList.PageChanged -= OnSelectItem;
        Data.OnItemChange -= Refresh;
    }

    public override void Refresh()
    {
        foreach (var card in shopItems)
            card.OnShow();
        ShowHero();
        ShowActions();
        inforHero.OnShowInfor(Hero, showFragments: HeroReadouts.GrowsWithFragments(Hero));
        stats.OnShow(Hero);
        if (!fxUpgrade.IsPlaying)
            UnlockStats.RevealDueFeature(Hero, featureBanner);
    }

    public override void OnBack()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        if (tutorialView.isTutorialRunning)
        {
            tutorialView.OnNextTutorial();
            GameManager.I.gameMode = GameMode.VERSUS;
            ViewManager.SwitchBehindCurtain(ViewIndex.SelectMapView);
        }
        else
            GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.SwitchPrevious(ViewIndex.SelectLevelView));
    }

    public void OnSelectHero()
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        GameManager.I.player = Hero.Id;
        fxUpgrade.Cheer();
        Refresh();
    }

    public void OnRankup()
    {
        Sfx.Click();
        DialogManager.Show(DialogIndex.PopupRankup, new PopupRankupParams { idHero = Hero.Id }, Refresh);
    }

    public void OnShowInfoRank()
    {
        Sfx.Click();
        DialogManager.Show(DialogIndex.PopupInforRank, new InforRankParams { ID = Hero.Id });
    }

    public void OnTrial()
    {
        var run = GameManager.I;
        (run.playerCache, run.player) = (run.player, Hero.Id);
        (run.npc, run.rankPlayerTest, run.gameMode) = (TrialOpponent, (int)Hero.getRank(), GameMode.TRANING);
        GlobalGUI.I.loadMainMenu.ShowBackground(SceneIndex.Battle);
        ViewManager.SwitchView(ViewIndex.EmptyView);
    }

    protected override void Localize() => Refresh();

    protected override void OnBackKey()
    {
        if (BackKey.GoesToDialog() || fxUpgrade.IsPlaying)
            return;

        if (featureBanner.IsOpen)
            featureBanner.Close();
        else if (!tutorialView.isTutorialRunning)
            OnBack();
    }

    void OnSelectItem(int heroId)
    {
        // Between the tour's steps the roster is within reach, but another hero may have no button to point at.
        if (tutorialView.isTutorialRunning && heroId != TourHero)
        {
            snapList.GoTo(TourHero);
            return;
        }

        Sfx.Play(MenuSoundIndex.CHAR_SELECTED);
        heroUI.Figure.Punch(0.08f);
        GameManager.I.ViewHero(heroId);
        Refresh();
    }

    void OnUnlockInDaily()
    {
        Sfx.Click();
        DialogManager.Show(DialogIndex.OnlineAndFreeDialog, new OnlineParams(OnlineTab.DAILY), Refresh);
    }
}
