namespace Varkune.Game.Foundation;

/// <summary>The overlays that hide a change of scene or screen.</summary>
public sealed class GlobalGUI : SceneSingleton<GlobalGUI>
{
    public LoadUIView loadUIView => field ??= UiComponent.Create<LoadUIView>(Node);
    public LoadMainMenu loadMainMenu => field ??= UiComponent.Create<LoadMainMenu>(Node);
    public LoadBattle loadBattle => field ??= UiComponent.Create<LoadBattle>(Node);

    /// <summary>An overlay is up or on its way up.</summary>
    public bool IsCovering => loadUIView.IsCovering || loadMainMenu.IsCovering || loadBattle.IsCovering;
}
