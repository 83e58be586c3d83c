namespace Varkune.Game.Screens;

/// <summary>A message with one button.</summary>
public sealed class MessageDialog : MessageBox
{
    /// <summary>Opens the dialog on a text that is already in the player's language.</summary>
    public static void Say(string text, Action? onClose = null) =>
        DialogManager.Show(DialogIndex.MessageDialog, new MessageDialogParams { msg = text }, onClose);

    public override void Setup(DialogParams? dialogParams) =>
        msg.Text = (dialogParams as MessageDialogParams)?.msg ?? "";

    public void OnBack() => ClickClose();

    protected override void Build()
    {
        BuildBox("Other.Notice");
        AddMainButton("OK", "Other.OK", OnBack);
    }
}
