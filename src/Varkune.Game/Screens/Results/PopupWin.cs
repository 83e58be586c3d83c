namespace Varkune.Game.Screens;

// TODO(results)
public sealed class PopupWin : UiComponent
{
    public void Show() { }

    protected override void Build() { }
}
