namespace Varkune.Game.Screens;

// TODO(results)
public sealed class PopupRevive : UiComponent
{
    public void OnShow() { }

    protected override void Build() { }
}
