namespace Varkune.Game.Screens;

// TODO(menus)
public sealed class PopupLanguage : UiComponent
{
    public bool isShow => Node.ActiveSelf;

    public void Show(Action? callback) { }

    public void Hide() { }

    protected override void Build() { }
}
