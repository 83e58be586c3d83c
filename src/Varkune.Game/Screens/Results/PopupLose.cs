namespace Varkune.Game.Screens;

// TODO(results)
public sealed class PopupLose : UiComponent
{
    public void Show() { }

    protected override void Build() { }
}
