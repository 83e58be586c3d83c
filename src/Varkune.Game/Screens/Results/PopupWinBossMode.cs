namespace Varkune.Game.Screens;

// TODO(results)
public sealed class PopupWinBossMode : UiComponent
{
    public void Show() { }

    protected override void Build() { }
}
