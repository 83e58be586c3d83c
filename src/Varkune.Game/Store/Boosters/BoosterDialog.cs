using static Varkune.Game.Store.BoosterDialogParams;

namespace Varkune.Game.Store;

/// <summary>The last stop before a fight: what it pays, what it costs, and the boosters.</summary>
public sealed partial class BoosterDialog : BaseDialog
{
    const int EasyLives = 5;
    const int ExtraLivesOnHard = 2;
    const int LivesOutsideCampaign = 20;

    BoosterDialogParams? _params;
    int currentScene;

    public enum BoosterType
    {
        DMG,
        HP,
        KI,
    }

    static GameManager Run => GameManager.I;

    static bool IsStory => Run.gameMode == GameMode.VERSUS;

    static int LifeSpend => IsStory ? ExtraLivesOnHard * Run.dif + EasyLives : LivesOutsideCampaign;

    /// <summary>The level that the start button leads to, which for a replay is not the selected one.</summary>
    (int Level, int Map) Position =>
        _params is { eType: EType.REPLAY } && Run.gameMode != GameMode.BOSSMODE
            ? (_params.PrevLevel, _params.PrevMap)
            : (SelectMapView.LevelSelected, SelectMapView.MapSelected);

    int Opponent =>
        _params is { eType: EType.NEXT } && IsStory
            ? SelectLevelView.ListEnemyId[SelectMapView.LevelSelected]
            : Run.npc;

    // Shown without parameters it keeps those of this scene, which is how it returns from buying a booster.
    public override void Setup(DialogParams? dialogParams)
    {
        _params = dialogParams as BoosterDialogParams ?? (currentScene == World.Scenes.ActiveIndex ? _params : null);
        currentScene = World.Scenes.ActiveIndex;
    }

    public override void WalkIn()
    {
        base.WalkIn();
        tutorialView.OnShow();
    }

    public void OnNext()
    {
        tutorialView.OnNextTutorial();
        Sfx.Click();
        if (!TryPay())
            return;

        DialogManager.Hide();
        if (_params is null)
            StartFresh();
        else if (_params.eType != EType.WORLDMAP)
            StartFromResult(_params);
    }

    public void OnBack()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    // The booster's details open over this dialog, which walks in again with the new marks when they close. Closed
    // beneath them, it would leave what lies under it, such as a result popup, showing behind the details.
    public void AdsBoost(BoosterType boostType) =>
        DialogManager.Show(DialogIndex.BuyBoosterDialog, new BuyBoosterParams { boosterType = boostType });

    // The store, opened on top of it, can lead out of the fight that it was offering to follow.
    protected override void LateUpdate()
    {
        if (currentScene != World.Scenes.ActiveIndex)
            SetActive(false);
    }

    static void StartFresh()
    {
        if (Run.gameMode == GameMode.BOSSMODE)
            Run.SetEnemyAI();
        Run.OnPlay();
        if (AnalyticsManager.instance.remote.SHOW_IS_START_LEVEL())
            AdsManager.Instance.ShowIS(nameof(BoosterDialog));
    }

    void StartFromResult(BoosterDialogParams start)
    {
        if (start.isBackToWorldMap)
            Run.ClearToMenu(ViewIndex.SelectMapView);
        else
        {
            Run.npc = TutorialScene.isTutorial && start.eType == EType.NEXT ? 0 : Opponent;
            (SelectMapView.LevelSelected, SelectMapView.MapSelected) = Position;
            Run.SetEnemyAI();
            if (IsStory || start.eType == EType.REPLAY)
                Run.ResetVernusMatch();
            else
                Run.ResetNewMatch();
        }

        InGameManager.I.ChangeScene();
        ViewManager.I.OnResetPopup();
    }

    bool TryPay()
    {
        var (data, lives) = (DataManager.I, CurrentUser.main.lifeSystem);
        switch (Run.gameMode)
        {
            case GameMode.BOSSMODE when data.BossModeTicket <= 0:
                return false;
            case GameMode.BOSSMODE:
                data.BossModeTicket--;
                return true;
            case GameMode.TOURNAMENT:
                data.TournamentTicket--;
                return true;
            case var _ when _params is { isBackToWorldMap: true }:
                return true;
            case var _ when lives.LifeCurrent < LifeSpend:
                DialogManager.Show(DialogIndex.PopupLife);
                return false;
            default:
                lives.AddLife(-LifeSpend);
                return true;
        }
    }
}
