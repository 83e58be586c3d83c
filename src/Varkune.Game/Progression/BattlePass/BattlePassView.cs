/*
 * Runs the battle pass screen: it refreshes on arrival, counts down the season and handles claims,
 * skips and the premium offer. DataManager holds the lasting state, and each action changes it
 * first and then redraws what it affects. WalkedIn shows everything before it lifts the curtain,
 * so the player never sees the unfilled layout.
 */
namespace Varkune.Game.Progression;

/// <summary>The season's track: medals from missions reach its nodes, each with a free and a premium reward.</summary>
public sealed partial class BattlePassView : View
{
    const int SkipPrice = 200;

    /// <summary>
    /// The minute the countdown was last written for, so Update rebuilds the text once a minute
    /// instead of every frame.
    /// </summary>
    int _cacheMinute;

    static DataManager Data => DataManager.I;
    static BattlePassGiftNode[] giftNodes => ConfigBattlePass.Current.giftNodes;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        objPopupBuySkip.SetActive(false);
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        OnShow();
        // Music that is already playing goes on rather than starting over.
        if (!AudioManager.I.isMusicPlaying())
            AudioManager.I.PlayMusic(MusicIndex.MENU);
        LiftCurtain();
    }

    public override void OnBack()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        ViewManager.SwitchBehindCurtain(ViewIndex.MenuView);
    }

    /// <summary>
    /// Closes one layer at a time: an open dialog gets the key first, then the skip popup, and only
    /// then does the screen close.
    /// </summary>
    protected override void OnBackKey()
    {
        if (BackKey.GoesToDialog())
            return;

        if (objPopupBuySkip.ActiveSelf)
            objPopupBuySkip.SetActive(false);
        else
            OnBack();
    }

    protected override void Update()
    {
        base.Update();
        if (DateTimeHelper.GetTimeNow().Minute != _cacheMinute)
            ShowEndTime();
    }

    /// <summary>
    /// The countdown is composed in code with its numbers, so a change of language has to rebuild
    /// it.
    /// </summary>
    protected override void Localize() => ShowEndTime();

    void OnShow()
    {
        ShowNodes();
        ShowStanding(PassStanding.Now);
        if (Data.IsFirstViewBattlePass)
            OnShowBuyPass();
    }

    void ShowNodes()
    {
        ShowPremium(Data.IsBuyBattlePass);
        foreach (var node in battlePassNodes)
            node.Show();
    }

    // Counts to the local midnight that ends the season's last day.
    void ShowEndTime()
    {
        // On the last day the count is one day less the time of day: at 18:30 it shows 0 days, 5
        // hours and 30 minutes. Seconds are left out, so the text changes exactly with the clock's
        // minute.
        var now = DateTimeHelper.GetTimeNow();
        var left =
            TimeSpan.FromDays(GameConfig.BATTLE_PASS_TOTAL_DAYS - Data.BattlePassDay + 1)
            - new TimeSpan(now.Hour, now.Minute, 0);
        (_cacheMinute, txtTimer.Text) = (now.Minute, Loc.Get("Pass.TimeLeft", left.Days, left.Hours, left.Minutes));
    }

    /// <summary>
    /// The claim is saved and the node redrawn before the reward is granted, so the collect button
    /// is already gone when a reward dialog opens. PassPrize offers that button only while CanTake
    /// holds.
    /// </summary>
    void OnClaimGift(int id, bool isPass)
    {
        Sfx.Click();
        if (isPass)
            Data.ClaimBattlePass(id);
        else
            Data.ClaimBattleFree(id);
        battlePassNodes[id].Show();
        (isPass ? giftNodes[id].passGift : giftNodes[id].freeGift).Grant(battlePassNodes[id].PositionOf(isPass));
    }

    void ShowBuySkip(bool isShown)
    {
        Sfx.Click();
        objPopupBuySkip.SetActive(isShown);
    }

    void OnBuySkipPass()
    {
        // Too few gems leaves the popup open and the progress untouched.
        if (Data.diamond < SkipPrice)
        {
            Shortage.OfGems();
            return;
        }

        ShowBuySkip(false);
        Data.SpendDiamond(SkipPrice, "BattlePass");
        Data.AddBattlePassProgress(PassStanding.StepPoints);
        // The added step may reach a new node, so the nodes and the standing are both redrawn.
        OnShow();
    }

    void OnBuyPass()
    {
        Sfx.Click();
        OnShowBuyPass();
    }

    /// <summary>
    /// Does nothing for an owner of the pass. The nodes are redrawn on closing because a purchase
    /// in the dialog unlocks the premium row.
    /// </summary>
    void OnShowBuyPass()
    {
        if (!Data.IsBuyBattlePass)
            DialogManager.Show(DialogIndex.PopupPremiumPass, onClose: ShowNodes);
    }
}
