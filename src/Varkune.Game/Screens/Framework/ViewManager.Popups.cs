namespace Varkune.Game.Screens;

// The result popups are made on first use and kept until the next battle.
public sealed partial class ViewManager
{
    PopupWin? _PopupWin;
    PopupLose? _PopupLose;
    PopupRevive? _PopupRevive;

    public void ShowWin() => (_PopupWin ??= UiComponent.Create<PopupWin>(Node)).Show();

    public void ShowLose() => (_PopupLose ??= UiComponent.Create<PopupLose>(Node)).Show();

    public void ShowRevive() => (_PopupRevive ??= UiComponent.Create<PopupRevive>(Node)).OnShow();

    public void OnResetPopup()
    {
        _PopupWin?.Node.Destroy();
        _PopupLose?.Node.Destroy();
        _PopupRevive?.Node.Destroy();
        (_PopupWin, _PopupLose, _PopupRevive) = (null, null, null);
    }
}
