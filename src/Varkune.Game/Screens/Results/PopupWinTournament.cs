namespace Varkune.Game.Screens;

// TODO(results)
public sealed class PopupWinTournament : UiComponent
{
    public void Show() { }

    protected override void Build() { }
}
