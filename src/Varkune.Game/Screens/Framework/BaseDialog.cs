namespace Varkune.Game.Screens;

/// <summary>A popup on the stack of <see cref="DialogManager"/>. Overrides of its hooks call the base.</summary>
public abstract class BaseDialog : UiComponent
{
    public DialogIndex dialogID = DialogIndex.None;

    /// <summary>Runs once when the dialog closes, however it does.</summary>
    public Action? onClose;

    /// <summary>While set, the back key does not close the dialog.</summary>
    public bool isSkipDevice;

    public bool isShow { get; private set; }

    /// <summary>Once for each showing.</summary>
    public virtual void Setup(DialogParams? dialogParams) { }

    /// <summary>After <see cref="Setup"/>, and again whenever a dialog above this one closes.</summary>
    public virtual void WalkIn()
    {
        isShow = true;
        FollowLanguage();
    }

    public virtual void WalkOut() => StopFollowingLanguage();

    /// <summary>While true, the dialog cannot be closed.</summary>
    public virtual bool IsTutorial() => false;

    /// <summary>The back key, while this dialog is on top.</summary>
    public virtual void OnDeviceBack()
    {
        if (!isSkipDevice)
            DialogManager.Hide();
    }

    internal void OnClosed()
    {
        var callback = onClose;
        (onClose, isShow) = (null, false);
        callback?.Invoke();
    }

    /// <summary>What a close button does: a click, then the same request as the back key.</summary>
    protected static void ClickClose()
    {
        Sfx.Click();
        DialogManager.Hide();
    }

    protected override void OnDisable()
    {
        if (!DialogManager.IsInstanceValid || !DialogManager.I.Close(this))
            OnClosed();
    }
}
