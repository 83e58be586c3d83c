namespace Varkune.Game.Screens;

/// <summary>A message with a button that leads somewhere, such as to where a missing currency is earned.</summary>
public sealed class MessageWithOptionDialog : MessageBox
{
    MessageWithOptionDialogParams shown = new();
    Label optionText = null!;
    Label okText = null!;

    /// <summary>Opens the dialog on texts that are already in the player's language.</summary>
    public static void Offer(string text, string option, Action? onOption) =>
        DialogManager.Show(
            DialogIndex.MessageWithOptionDialog,
            new MessageWithOptionDialogParams
            {
                msg = text,
                option = option,
                OnOptionButton = onOption,
            }
        );

    public override void Setup(DialogParams? dialogParams)
    {
        shown = dialogParams as MessageWithOptionDialogParams ?? new();
        msg.Text = shown.msg;
        if (shown.option.Length > 0)
            optionText.ShowLiteral(shown.option);
        if (shown.defaultOption.Length > 0)
            okText.ShowLiteral(shown.defaultOption);
    }

    // An option that is itself "OK" would stand beside its twin.
    protected override void Localize() => okText.Parent!.SetActive(shown.option != Loc.Get("Other.OK"));

    public void OnOption() => CloseThen(shown.OnOptionButton);

    public void OnBack() => CloseThen(shown.OnBackButton);

    protected override void Build()
    {
        BuildBox("Other.Notice");
        okText = AddOtherButton("OK", "Other.OK", OnBack);
        optionText = AddMainButton("Option", "Other.Go", OnOption);
    }
}
