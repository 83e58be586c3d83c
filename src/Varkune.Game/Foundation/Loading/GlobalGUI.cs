/*
 * Creates a LoadMainMenu and exposes it through the scene singleton.
 */
namespace Varkune.Game.Foundation;

// TODO(shell)
public sealed class GlobalGUI : SceneSingleton<GlobalGUI>
{
    public LoadMainMenu loadMainMenu = new();
}
