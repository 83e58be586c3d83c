namespace Varkune.Game.Screens;

/// <summary>A full screen. <see cref="ViewManager"/> calls its hooks in the order that they stand in here.</summary>
public abstract class View : UiComponent
{
    public ViewIndex viewID;

    /// <summary>Markers that show while the doubled-gems sale runs.</summary>
    protected readonly List<Node> objX2 = [];

    public virtual void Setup(ViewParams? viewParams)
    {
        foreach (var marker in objX2)
            marker.SetActive(CurrentUser.main._X2SuperSaleSchedule.IsCounDown());
    }

    /// <summary>The shared backdrop that the screen stands on, if it has one.</summary>
    protected virtual UI2DManager.UI2D? Backdrop => null;

    public virtual bool PreWalkIn()
    {
        if (Backdrop is { } backdrop)
            UI2DManager.I.ShowUI(backdrop);
        return true;
    }

    /// <returns>Seconds to wait before <see cref="WalkedIn"/>.</returns>
    public virtual float WalkIn() => 0;

    public virtual void WalkedIn() => FollowLanguage();

    public virtual bool PreWalkOut() => true;

    /// <returns>Seconds to wait before <see cref="WalkedOut"/>.</returns>
    public virtual float WalkOut() => 0;

    public virtual void WalkedOut() => StopFollowingLanguage();

    public virtual void Refresh() { }

    /// <summary>The screen's answer to the back key when no dialog is up.</summary>
    public virtual void OnBack() { }

    public virtual void OnShowChest() => StoreLinks.Chests();

    public void OnShowPacks() => StoreLinks.Packs();

    public void OnShowGemPacks() => StoreLinks.Gems();

    public void OnShowCoinPacks() => StoreLinks.Coins();

    public void OnShowTicket()
    {
        Sfx.Click();
        DialogManager.Show(DialogIndex.PopupLife);
    }

    /// <summary>How a button changes the screen: a click, the curtain, then the switch.</summary>
    protected static void GoTo(ViewIndex view, ViewParams? viewParams = null)
    {
        Sfx.Click();
        ViewManager.SwitchBehindCurtain(view, viewParams);
    }

    /// <summary>How a back button changes the screen.</summary>
    protected static void BackTo(ViewIndex view)
    {
        Sfx.Play(MenuSoundIndex.BACK);
        ViewManager.SwitchBehindCurtain(view);
    }

    /// <summary>The same, forgetting the way that led here.</summary>
    protected static void BackForgetting(ViewIndex view)
    {
        Sfx.Play(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.BackEmptyWithView(view));
    }

    /// <summary>For <see cref="OnBackKey"/> of a screen whose guided tour the key advances.</summary>
    protected void BackOrAdvance(TutorialView1? tour)
    {
        if (BackKey.GoesToDialog())
            return;

        if (tour is { isTutorialRunning: true })
            tour.OnNextTutorial();
        else
            OnBack();
    }

    /// <summary>Lifts the curtain that the last screen drew; for <see cref="WalkedIn"/>.</summary>
    protected static void LiftCurtain() => GlobalGUI.I.loadUIView.EndLoadView();

    protected override void Update()
    {
        if (BackKey.Take())
            OnBackKey();
    }

    /// <summary>Override to let a guided tutorial or a panel of the screen take the key first.</summary>
    protected virtual void OnBackKey()
    {
        if (!BackKey.GoesToDialog())
            OnBack();
    }
}
