/*
 * Puts each manager on a node of its own and creates the boot screen last, because its start-up
 * calls ConfigDataManager, DataManager and GameManager in turn.
 */
namespace Varkune.Game.Foundation;

/// <summary>Makes the managers that last the whole run, and the boot screen that starts them.</summary>
public static class BootScene
{
    public static void Build()
    {
        Keep<ConfigDataManager>(new Node(nameof(ConfigDataManager)));
        Keep<DataManager>(new Node(nameof(DataManager)));
        Keep<GameManager>(new Node(nameof(GameManager)));
        Keep<ViewManager>(new UiLayer(nameof(ViewManager), UiOrder.Screens));
        Keep<DialogManager>(new UiLayer(nameof(DialogManager), UiOrder.Dialogs));
        Keep<GlobalGUI>(new UiLayer(nameof(GlobalGUI), UiOrder.Overlays));
        GameServices.Create();
        UiComponent.Create<BootGameManager>(new UiLayer("Boot", 0)).SetActive(true);
    }

    /// <summary>
    /// GlobalData goes on first, so it is already on the node when the manager is added. The boot
    /// screen does not pass through here and gets none.
    /// </summary>
    static void Keep<T>(Node node)
        where T : Component, new()
    {
        node.Add<GlobalData>();
        node.Add<T>();
    }
}
