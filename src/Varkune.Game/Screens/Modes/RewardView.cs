/*
 * Settles a finished fight. Setup works out the reward and the bonus, decides between a revive and
 * the ways on, and shows the result; a watched video can then raise the amounts. The coins are
 * paid only in Leave, which also records the next view and changes the scene. A revive returns to
 * the fight through InGameManager instead and pays nothing out.
 */
namespace Varkune.Game.Screens;

/// <summary>The end of an arcade, survival or versus fight: the coins won, a revive, and the ways on.</summary>
public sealed partial class RewardView : View
{
    const string Location = "RewardView";
    const int PerfectBonus = 5;
    const int bonusWhenLose = 50;
    const int LastRatingCount = 11;
    const int WinsBetweenRatings = 3;

    int reward;
    int bonus;
    bool changeScene;

    static GameManager Run => GameManager.I;

    // A survival run that ends in a loss has still earned its coins.
    bool HasEarned => Run.isWin || (Run.gameMode == GameMode.SURVIVAL && reward > 0);

    public override void Setup(ViewParams? viewParams)
    {
        InGameGUI.I.HideAll();
        // Leave sets this and then refuses further calls, so it has to be cleared for the next
        // fight.
        changeScene = false;
        if (Run.isWin)
            CountTowardsRating();

        var factor = DataManager.I.saveData.buffgold ? 2 : 1;
        reward = Run.GetZenieReward() * factor;
        // A loss takes the run's own total as bonus, a perfect win takes 5 and another win none.
        // With buffgold the 5 becomes 10.
        bonus =
            factor
            * (
                !Run.isWin ? Run.totalBonus
                : Run.isPrefectWin ? PerfectBonus
                : 0
            );
        // HasEarned reads reward, so this test must follow the sum above. A loss outside survival
        // forfeits both amounts, even if a bonus was collected.
        if (!HasEarned)
            reward = bonus = 0;

        var canRevive = !HasEarned && InGameManager.I.RebornCounter < InGameManager.sMaxReborn;
        ShowOutcome(HasEarned);
        ShowCoins();
        BTN_REBORN.SetActive(canRevive);
        BTN_REBORN.Greyed = !AdsManager.Instance.IsVideoReady();
        BTN_REBORN_DIAMOND.SetActive(canRevive);
        BTN_CONTINUE.SetActive(HasEarned);
        BTN_REMATCH.SetActive(!canRevive);
        BTN_X2.SetActive(!canRevive);
    }

    public void OnRebornDiamond()
    {
        if (DataManager.I.zeni < GameConfig.COIN_TO_REBORN)
        {
            Shortage.OfCoins();
            return;
        }

        DataManager.I.SpendZeni(GameConfig.COIN_TO_REBORN, Location);
        Revive();
    }

    public void OnReborn() => AdsManager.Instance.WhenWatched("Reborn", Revive);

    /// <summary>
    /// After an earned result both amounts double, so 120 and 5 become 240 and 10; otherwise only
    /// the bonus grows, by 50. Hiding the button ends the offer until the next Setup.
    /// </summary>
    public void X2() =>
        AdsManager.Instance.WhenWatched(
            "X2_Win",
            () =>
            {
                (reward, bonus) = HasEarned ? (2 * reward, 2 * bonus) : (reward, bonus + bonusWhenLose);
                ShowCoins();
                BTN_X2.SetActive(false);
            }
        );

    public void OnMainMenu() => Leave(() => Run.ClearToMenu(ViewIndex.MenuView));

    public void OnContinue() => Leave(() => Run.ClearToMenu(NextView()));

    /// <summary>
    /// Only the reset method is picked here; Leave calls it after paying the coins.
    /// </summary>
    public void OnReplay() => Leave(Run.gameMode == GameMode.VERSUS ? Run.ResetVernusMatch : Run.ResetNewMatch);

    /// <summary>
    /// Follows the same HasEarned test as X2, so that the caption matches what the video pays.
    /// </summary>
    protected override void Localize() =>
        BTN_X2.Caption.Text = HasEarned ? Loc.Get("Modes.DoubleCoins") : Loc.Get("Modes.GetCoins", bonusWhenLose);

    /// <summary>
    /// With the counter growing from 0 by one a win, the dialog opens at 0, 3, 6 and 9. From 12 on
    /// the method returns at once and no longer saves.
    /// </summary>
    static void CountTowardsRating()
    {
        var save = DataManager.I.saveData;
        var count = save.ratingCounter;
        if (count > LastRatingCount)
            return;

        if (count % WinsBetweenRatings == 0)
            DialogManager.Show(DialogIndex.RatingDialog);

        // The dialog writes 1 here; counting on from that would ask again every second win for ever.
        save.ratingCounter = count + 1;
        DataManager.I.SaveGameData();
    }

    /// <summary>
    /// The arms are tried in order, so the tutorial must stay first to win over the mode.
    /// </summary>
    static ViewIndex NextView() =>
        Run.gameMode switch
        {
            _ when TutorialScene.isTutorial => ViewIndex.SelectMapView,
            GameMode.ARCADE or GameMode.SURVIVAL => ViewIndex.ArcadeView,
            GameMode.VERSUS => ViewIndex.StoryModeView,
            _ => ViewIndex.VersusView,
        };

    /// <summary>
    /// Goes round Leave, so no coins are added and changeScene stays false for the end of the
    /// revived fight.
    /// </summary>
    void Revive()
    {
        SetActive(false);
        ViewManager.SwitchView(ViewIndex.EmptyView);
        InGameManager.I.Reborn();
    }

    void Leave(Action recordNextView)
    {
        Sfx.Click();
        // A second tap still clicks but stops here; otherwise the coins would be paid twice.
        if (changeScene)
            return;

        changeScene = true;
        DataManager.I.AddZeni(reward + bonus, Location);
        recordNextView();
        InGameManager.I.ChangeScene();
    }

    void ShowCoins() => (LBL_REWARD.Text, LBL_BONUS.Text) = (Amount.Times(reward), Amount.Times(bonus));
}
