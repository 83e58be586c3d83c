namespace Varkune.Game.Foundation;

/// <summary>The picture behind start-up and loading: the name of the game over three of its heroes.</summary>
static class TitleCard
{
    /// <returns>The place for what is written at the foot of it.</returns>
    public static Widget AddTo(Widget parent)
    {
        parent.AddBackdrop(MenuScenery.NightSky);
        parent.AddGlow(Theme.Orange, 1000, 620).At(0, -30);
        parent.AddIcon(Portraits.Hero(2, 0, Framing.Full), 400).At(-290, -34);
        parent.AddIcon(Portraits.Hero(1, 0, Framing.Full), 420).At(290, -26).LocalScale = new Vector2(-1, 1);
        parent.AddIcon(Portraits.Hero(0, 0, Framing.Full), 460).At(0, -16);
        new Image(parent, Icons.Logo).Sized(600, 200).At(0, 250);
        return parent.AddGroup("Footer").At(0, -300);
    }
}
