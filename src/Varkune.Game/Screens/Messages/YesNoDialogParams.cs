/*
 * Holds a question and the callback for each answer; a null callback leaves the button to close
 * only.
 */
namespace Varkune.Game.Screens;

public sealed class YesNoDialogParams : DialogParams
{
    public string msg = "";
    public Action? OnYesOption;
    public Action? OnNoOption;
}
