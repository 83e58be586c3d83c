/*
 * Offers two ways out of the question: Quit ends the program through World.Quit, while Stay, the
 * highlighted main button, only closes the dialog.
 */
namespace Varkune.Game.Screens;

/// <summary>Asks whether to leave the game.</summary>
public sealed class ExitGameDialog : MessageBox
{
    public void OnOK() => World.Quit();

    public void OnCancel() => ClickClose();

    protected override void Build()
    {
        BuildBox("Exit.Title");
        msg.Localized("Exit.Question");
        AddOtherButton("Quit", "Exit.Quit", OnOK);
        AddMainButton("Stay", "Exit.Stay", OnCancel);
    }
}
