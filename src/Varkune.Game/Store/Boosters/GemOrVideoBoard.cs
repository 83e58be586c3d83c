/*
 * Builds the frame, picture, texts and both buttons under the given root in its constructor, and
 * exposes the parts that the owner fills in. The icon, texts and gem price start blank;
 * BuyBoosterDialog sets them in Setup and Localize. Clicks go straight to the actions passed in,
 * so no state of the sale is kept here.
 */
namespace Varkune.Game.Store;

/// <summary>The face of a dialog that sells one thing for gems or for a video.</summary>
public sealed class GemOrVideoBoard
{
    public GemOrVideoBoard(Widget root, Action onGem, Action onVideo, Action onBack)
    {
        var frame = root.AddDialogFrame(null, 640, 470, onBack);
        var board = frame.Content;
        Title = frame.Title;
        board.AddRays(Theme.Gold, 340).At(0, 86);
        Icon = board.AddIcon(null, 170).At(0, 96).Bobbing();
        Amount = board.AddText("", Theme.Title.Golden(), 560, 50).At(0, -6);
        Description = board.AddText("", Theme.Message, 570, 66).Wrapped().At(0, -66);
        var row = board.AddGroup("Buttons").AsRow(28).At(Anchor.Bottom, 0, 36);
        Gem = row.AddButton("Gem", Theme.Green, 240, 72, onGem);
        Video = row.AddButton("Video", Theme.Blue, 240, 72, onVideo).Captioned("Menu.Free").WithVideo();
        TopUIMenu.AddTo(root, opensShops: false);
    }

    public Label Title { get; }
    public Image Icon { get; }
    public Label Amount { get; }
    public Label Description { get; }
    public PlateButton Gem { get; }
    public PlateButton Video { get; }
}
