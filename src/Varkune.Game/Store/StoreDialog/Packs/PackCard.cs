/*
 * Draws one pack, with its picture at the left and its title, contents and button at the right.
 * The owner fills Picture and Title itself, and calls Show whenever the pack or its taken state
 * changes.
 */
namespace Varkune.Game.Store;

/// <summary>A pack on the shelf: its picture, name and contents, and the button that takes it.</summary>
public sealed class PackCard : Widget
{
    const float Height = (StoreTab.Height - StoreTab.Gap) / 2;
    const float TileSize = 112;

    readonly Widget contents;
    readonly Widget soldOut;
    readonly PlateButton buy;

    /// <param name="pictureWidth">The room at the left for the picture.</param>
    public PackCard(Node parent, string name, Color color, float width, float pictureWidth, Action onBuy)
        : base(name, parent)
    {
        this.Sized(width, Height).PoppingIn();
        this.AddCard(color, width, Height);
        // Offsets are from the card's centre: for a width of 1012 and a picture of 350, the
        // picture sits at (350 - 1012) / 2 + 6 = -325 and the text at 350 / 2 - 8 = 167.
        Picture = this.AddGroup("Picture").At((pictureWidth - width) / 2 + 6, 0);
        Picture.AddRays(Theme.Text, Height - 10);
        var text = this.AddGroup("Text").At(pictureWidth / 2 - 8, 0);
        Title = text.AddText("", Theme.Large, width - pictureWidth - 8, 44).At(0, 106);
        contents = text.AddGroup("Contents").AsRow(14).At(0, 18);
        buy = text.AddButton("Buy", Theme.Green, 240, 64, onBuy).Captioned("Offer.Take").At(0, -92);
        // Shares the button's place, so Show keeps just one of the two visible.
        soldOut = text.AddGroup("Taken").AsRow(6).At(0, -92).Hidden();
        soldOut.AddIcon(Icons.Tick, 52);
        soldOut.AddLabel("Pack.Taken", Theme.Large);
    }

    public Widget Picture { get; }
    public Label Title { get; }

    public void Show(BuyPackDialogParams pack, bool isTaken = false)
    {
        // Old tiles go first, or each call would add another set beside them.
        contents.DestroyChildren();
        foreach (var entry in pack.listData)
            entry.ShowOn(contents.AddReward(TileSize));
        contents.Greyed = Picture.Greyed = isTaken;
        buy.SetActive(!isTaken);
        soldOut.SetActive(isTaken);
    }
}
