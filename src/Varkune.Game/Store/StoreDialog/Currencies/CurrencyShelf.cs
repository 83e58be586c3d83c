/*
 * Builds the layout that the coin and gem tabs share: a poster at the left and a three-column grid
 * beside it. The owning tab creates it once in Build, then writes Pitch and adds its cards to
 * Cards.
 */
namespace Varkune.Game.Store;

/// <summary>The furniture of a currency tab: a hero who minds the stall, beside room for six cards.</summary>
public sealed class CurrencyShelf
{
    const float PosterWidth = 244;

    static readonly (float X, float Y)[] Heap = [(-84, 0), (84, 0), (0, -12), (-62, -44), (62, -44)];

    public CurrencyShelf(Widget tab, int hero, Color color, Sprite hoard)
    {
        Poster = tab.AddCard(color, PosterWidth, StoreTab.Height).At(Anchor.Left);
        var picture = Poster.AddGroup("Picture", PosterWidth - 6, StoreTab.Height - 6);
        picture.ClipsChildren = true;
        picture.AddRays(Theme.Text, 520).At(0, 20);
        new FigureView(picture).Sized(400).At(Anchor.Bottom, -4, 70).ShowHero(hero, 0);
        foreach (var (x, y) in Heap)
            picture.AddIcon(hoard, 124).At(Anchor.Bottom, x, y);
        picture.AddSparkles(PosterWidth - 30, 400).At(0, -60);
        Pitch = Poster.AddText("", Theme.Medium, PosterWidth - 24, 100).Wrapped().At(Anchor.Top, 0, -12);
        // Moves the grid right by (244 + 16) / 2 = 130, which centres it in the room the poster
        // leaves.
        Cards = tab.AddGroup("Cards").AsGrid(3, StoreTab.Gap, StoreTab.Gap).At((PosterWidth + StoreTab.Gap) / 2, 0);
    }

    public Surface Poster { get; }
    public Label Pitch { get; }
    public Widget Cards { get; }
}
