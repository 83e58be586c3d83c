/*
 * Accepts a call to hide the background and changes nothing.
 */
namespace Varkune.Game.Foundation;

// TODO(shell)
public sealed class LoadMainMenu
{
    public void HideBackground() { }
}
