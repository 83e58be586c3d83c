/*
 * Setup keeps the parameters so that the buttons can reach their callbacks later. Either answer
 * closes the dialog first and then runs its callback.
 */
namespace Varkune.Game.Screens;

/// <summary>A question with two answers.</summary>
public sealed class YesNoDialog : MessageBox
{
    YesNoDialogParams shown = new();

    public override void Setup(DialogParams? dialogParams)
    {
        // Null or parameters of another type give an empty question whose buttons only close.
        shown = dialogParams as YesNoDialogParams ?? new();
        msg.Text = shown.msg;
    }

    public void OnYes() => CloseThen(shown.OnYesOption);

    public void OnNo() => CloseThen(shown.OnNoOption);

    protected override void Build()
    {
        BuildBox("Other.Confirm");
        AddOtherButton("No", "Other.No", OnNo);
        AddMainButton("Yes", "Other.Yes", OnYes);
    }
}
