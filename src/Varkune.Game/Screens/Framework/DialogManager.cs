namespace Varkune.Game.Screens;

/// <summary>The stack of dialogs above the current screen.</summary>
public sealed partial class DialogManager : SceneSingleton<DialogManager>
{
    static readonly Dictionary<DialogIndex, string> dialogDictionary = Enum.GetValues<DialogIndex>()
        .Except([DialogIndex.None])
        .ToDictionary(dialog => dialog, AssetNameOf);

    static readonly DialogIndex[] BuiltAtStartUp = [DialogIndex.MessageDialog, DialogIndex.MessageWithOptionDialog];

    readonly List<BaseDialog> dialogStack = [];
    BaseDialog? currentDialog;

    public UIPooling dialog_Pool =>
        field ??= new UIPooling(
            Node,
            [.. dialogDictionary.Select(dialog => new UIPoolObject(dialog.Value, BuiltAtStartUp.Contains(dialog.Key)))]
        );

    /// <summary>The open dialogs, topmost last.</summary>
    public IReadOnlyList<BaseDialog> Stack => dialogStack;

    /// <summary>The dialog on top, or null when none is open.</summary>
    public static BaseDialog? Shown => I.dialogStack.LastOrDefault();

    /// <summary>The dialog on top or, once all have closed, the last one that was.</summary>
    public static BaseDialog? CurrentDialog() => I.currentDialog;

    public static string AssetNameOf(DialogIndex dialog) =>
        dialog switch
        {
            DialogIndex.PopupBuyPacks => "BuyPackDialog",
            DialogIndex.PopupInforRank => "InforRankDialog",
            DialogIndex.PopupSuperSale => "PopupSUPEROFFER",
            DialogIndex.popupTalent => "PopupTalent",
            DialogIndex.DialogBigBank => "PiggyBankDialog",
            _ => dialog.ToString(),
        };

    /// <param name="onClose">Runs when this showing ends, which is at once if the dialog declines to open.</param>
    public static void Show(DialogIndex dialogID, DialogParams? dialogParams = null, Action? onClose = null)
    {
        if (I.isLeaving)
        {
            onClose?.Invoke();
            return;
        }

        var instance = dialogDictionary.TryGetValue(dialogID, out var asset) ? I.dialog_Pool.Spawn(asset) : null;
        if (I.Open(instance, dialogID, dialogParams) is { } dialog)
            dialog.onClose += onClose;
        else
            onClose?.Invoke();
    }

    /// <summary>Opens a dialog that has no <see cref="DialogIndex"/>, by its asset name.</summary>
    public static void ShowUnlisted(string assetName)
    {
        if (I.isLeaving)
            return;

        var instance =
            I.Node.Children.FirstOrDefault(child => child.Name == assetName)
            ?? UiAssets.Create(assetName, I.Node)?.Node;
        instance?.SetActive(true);
        I.Open(instance, DialogIndex.None, null);
    }

    /// <summary>The request of the back key and of close buttons: the topmost thing that may close does.</summary>
    public static void Hide()
    {
        if (isShowLoadingIAP)
            return;

        if (I.HasPopupLanguage())
            I.HidePopupLanguage();
        else if (Shown?.IsTutorial() != true && !I.IsCloseToolTip())
            HideAndRun(I.currentDialog, null);
    }

    public static void Hide(BaseDialog? dialog) => HideAndRun(dialog, null);

    /// <summary>Closes a dialog, which must be the current one, and then runs the callback.</summary>
    public static void HideAndRun(BaseDialog? dialog, Action? callback)
    {
        if (dialog is null || isShowLoadingIAP || Shown?.IsTutorial() == true)
            return;

        if (dialog != I.currentDialog)
        {
            Log.Error("[DialogManager] Hide wrong dialog!!!");
            Log.Error($"Current dialog: {I.currentDialog?.dialogID ?? DialogIndex.None}");
            Log.Error($"Hide dialog: {dialog.dialogID}");
            return;
        }

        I.Close(dialog);
        callback?.Invoke();
    }

    /// <summary>Takes a dialog off the stack, wherever in it. False when it was not on it.</summary>
    internal bool Close(BaseDialog dialog)
    {
        var wasOnTop = Shown == dialog;
        if (!dialogStack.Remove(dialog))
            return false;

        var below = Shown;
        currentDialog = below ?? dialog;
        dialog.WalkOut();
        if (dialog.Node.ActiveInHierarchy)
            dialog_Pool.Despawn(dialog.Node);
        else
            dialog.OnClosed();

        // The close callback may have opened another dialog, or closed the one below.
        if (wasOnTop && !isLeaving && below is { isShow: true } && below == Shown)
            below.WalkIn();
        return true;
    }

    BaseDialog? Open(Node? instance, DialogIndex dialogID, DialogParams? dialogParams)
    {
        if (instance?.Get<BaseDialog>() is not { } dialog)
        {
            Log.Error($"[DialogManager] Not found {dialogID}");
            return null;
        }

        // On top already during its set-up, so that a close request made there closes this dialog and no other.
        dialog.dialogID = dialogID;
        PutOnTop(dialog);
        dialog.Setup(dialogParams);
        if (!dialogStack.Contains(dialog))
            return null;

        PutOnTop(dialog);
        dialog.WalkIn();
        return dialogStack.Contains(dialog) ? dialog : null;
    }

    void PutOnTop(BaseDialog dialog)
    {
        dialogStack.Remove(dialog);
        dialogStack.Add(dialog);
        currentDialog = dialog;
        dialog.Node.BringToFront();
    }
}
