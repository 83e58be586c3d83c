/*
 * Carries the text from MessageDialog.Say to Setup, which shows it unchanged.
 */
namespace Varkune.Game.Screens;

public sealed class MessageDialogParams : DialogParams
{
    public string msg = "";
}
