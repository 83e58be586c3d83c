namespace Varkune.Game.Screens;

// TODO(shell)
public sealed class ViewManager : SceneSingleton<ViewManager>
{
    public void SwitchView(ViewIndex viewID, ViewParams? viewParams = null, Action? switchAction = null) { }
}
