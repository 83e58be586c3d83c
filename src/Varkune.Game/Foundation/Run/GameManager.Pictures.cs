namespace Varkune.Game.Foundation;

// Pictures and colours by the numbers that tables and saves hold.
public sealed partial class GameManager
{
    /// <summary>By <see cref="ERank"/>. Also the colour of a hero's ki.</summary>
    public IndexedView<Color> color_Rank => new(rank => Theme.Of((ERank)rank));

    /// <summary>By <see cref="ERank"/>.</summary>
    public IndexedView<Sprite> spriteRanks => new(rank => Icons.Rank((ERank)rank));

    /// <summary>By kind of stone.</summary>
    public IndexedView<Sprite> spritesStone => new(Icons.Stone);

    /// <summary>By opponent id.</summary>
    public IndexedView<Sprite> spriteChars => new(id => Portraits.Opponent(id));
}
