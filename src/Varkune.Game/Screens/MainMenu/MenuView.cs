namespace Varkune.Game.Screens;

// TODO(campaign)
public sealed class MenuView : View
{
    protected override void Build()
    {
        Root.AddBackdrop(MenuScenery.MainMenu);
        TopUIMenu.AddTo(Root);
    }
}
