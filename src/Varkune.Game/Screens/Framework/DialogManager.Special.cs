namespace Varkune.Game.Screens;

// The popups outside the stack: made on first use, and shown in front of whatever is open.
public sealed partial class DialogManager
{
    Blocker? tfLoadingIAP;
    PopupLanguage? _popupLanguage;
    ToolTip? _toolTip;
    ToolTipItem? _toolTipItem;
    WarningDialog? _warning;
    PopupWinTournament? _popupWinTournament;

    /// <summary>The blocking overlay is up: nothing can be tapped or closed.</summary>
    public static bool isShowLoadingIAP => I.tfLoadingIAP is { ActiveSelf: true };

    public void OnShowLoadingIAP()
    {
        tfLoadingIAP ??= new Blocker(Node, Theme.Dim);
        tfLoadingIAP.SetActive(true);
        tfLoadingIAP.BringToFront();
    }

    public void OnHideLoadingIAP() => tfLoadingIAP?.SetActive(false);

    public void ShowPopupLanguage(Action? callback) => InFront(ref _popupLanguage).Show(callback);

    public bool HasPopupLanguage() => _popupLanguage is { isShow: true };

    public void HidePopupLanguage() => _popupLanguage?.Hide();

    public void ShowToolTip(Vector2 pos, string title, string info, Action? hide, float hideTime) =>
        InFront(ref _toolTip).Show(pos, title, info, hide, hideTime);

    public void ShowToolTipItem(Vector2 pos, GiftItem item, Action? hide, float hideTime) =>
        InFront(ref _toolTipItem).Show(pos, item, hide, hideTime);

    /// <summary>Closes an open tooltip, and says whether there was one.</summary>
    public bool IsCloseToolTip()
    {
        if (_toolTip is { isShow: true })
            _toolTip.SetActive(false);
        else if (_toolTipItem is { isShow: true })
            _toolTipItem.OnClose();
        else
            return false;
        return true;
    }

    public void ShowWarning(string title) => InFront(ref _warning).OnShow(title);

    public void ShowPopupWinTournament() => InFront(ref _popupWinTournament).Show();

    T InFront<T>(ref T? popup)
        where T : UiComponent, new()
    {
        popup ??= UiComponent.Create<T>(Node);
        popup.Node.BringToFront();
        return popup;
    }
}
