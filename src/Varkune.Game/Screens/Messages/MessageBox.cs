namespace Varkune.Game.Screens;

/// <summary>The shape that all message dialogs share: a title, a few lines and a row of buttons.</summary>
public abstract class MessageBox : BaseDialog
{
    protected Label msg = null!;

    Widget board = null!;
    Widget buttons = null!;

    /// <summary>Clicks, asks to close, then runs the answer's callback.</summary>
    protected static void CloseThen(Action? callback)
    {
        ClickClose();
        callback?.Invoke();
    }

    protected void BuildBox(string titleKey)
    {
        board = Root.AddDialogFrame(titleKey, 660, 370).Content;
        msg = board.AddInset(590, 184).At(0, 34).AddText("", Theme.Message, 550, 168).Wrapped();
        buttons = board.AddGroup("Buttons").AsRow(28).At(Anchor.Bottom, 0, 34);
    }

    protected void AddStars()
    {
        board.AddStars(5, 62).At(0, 82).Show(5);
        msg.At(0, -42).Sized(550, 84);
    }

    /// <returns>The button's caption.</returns>
    protected Label AddMainButton(string name, string key, Action onClick) => AddButton(name, key, Theme.Gold, onClick);

    /// <inheritdoc cref="AddMainButton"/>
    protected Label AddOtherButton(string name, string key, Action onClick) =>
        AddButton(name, key, Theme.Slate, onClick);

    Label AddButton(string name, string key, Color color, Action onClick) =>
        buttons.AddButton(name, color, 240, 68, onClick).Captioned(key).Caption;
}
