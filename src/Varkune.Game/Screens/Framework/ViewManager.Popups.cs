namespace Varkune.Game.Screens;

// The result popups are made on first use and kept until the next battle.
public sealed partial class ViewManager
{
    PopupWin? _PopupWin;
    PopupLose? _PopupLose;
    PopupRevive? _PopupRevive;
    Routine? pendingResult;

    public void ShowWin() => ShowResult(() => (_PopupWin ??= UiComponent.Create<PopupWin>(Node)).Show());

    public void ShowLose() => ShowResult(() => (_PopupLose ??= UiComponent.Create<PopupLose>(Node)).Show());

    public void ShowRevive() => (_PopupRevive ??= UiComponent.Create<PopupRevive>(Node)).OnShow();

    public void OnResetPopup()
    {
        pendingResult?.Stop();
        _PopupWin?.Node.Destroy();
        _PopupLose?.Node.Destroy();
        _PopupRevive?.Node.Destroy();
        (_PopupWin, _PopupLose, _PopupRevive, pendingResult) = (null, null, null, null);
    }

    // A result popup lies beneath the dialogs, so one that a reward left open, such as the claim of a free spin,
    // would hide it and take its presses. It waits until they are gone, in the scene that asked for it.
    void ShowResult(Action show)
    {
        pendingResult?.Stop();
        if (DialogManager.Shown is null)
        {
            show();
            return;
        }

        var scenesLoaded = World.Scenes.LoadCount;
        pendingResult = StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Until(() => DialogManager.Shown is null || World.Scenes.LoadCount != scenesLoaded);
            pendingResult = null;
            if (World.Scenes.LoadCount == scenesLoaded)
                show();
        }
    }
}
