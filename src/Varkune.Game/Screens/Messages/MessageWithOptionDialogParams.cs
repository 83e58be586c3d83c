namespace Varkune.Game.Screens;

public sealed class MessageWithOptionDialogParams : DialogParams
{
    public string msg = "";
    public Action? OnOptionButton;
    public Action? OnBackButton;

    /// <summary>The option button's text; when empty, the button keeps the one it had.</summary>
    public string option = "";

    /// <summary>The other button's text; when empty, the button keeps the one it had.</summary>
    public string defaultOption = "";
}
