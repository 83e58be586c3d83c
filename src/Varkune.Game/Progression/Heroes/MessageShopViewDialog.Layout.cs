/*
 * Lays out a notice with a message, a progress bar and two buttons, Convert and Chests. The
 * message starts empty, so msg and progress must be filled after Build, through the fields kept
 * here.
 */
namespace Varkune.Game.Progression;

public sealed partial class MessageShopViewDialog
{
    Label msg = null!;
    ProgressBar progress = null!;
    Image objChestNote = null!;

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Other.Notice", 700, 400, OnBack).Content;
        var well = board.AddInset(630, 210).At(0, 36);
        well.AddRays(Theme.Gold, 220).At(-215, 0);
        well.AddIcon(Icons.EpicChest, 156).At(-215, 0).Bobbing();
        msg = well.AddText("", Theme.Message, 400, 110).At(92, 32).Wrapped();
        progress = well.AddBar(Theme.Blue, 340, 32).At(92, -54);

        var buttons = board.AddGroup("Buttons").AsRow(28).At(Anchor.Bottom, 0, 34);
        buttons
            .AddButton("Convert", Theme.Purple, 280, 68, OnOpenConvert)
            .Captioned("Convert.Title")
            .WithIcon(Icons.Fragment);
        // AddAlert comes last in the chain, so the field holds the alert mark and not the button.
        objChestNote = buttons
            .AddButton("Chests", Theme.Gold, 280, 68, OnOpenChest)
            .Captioned("Convert.ToChests")
            .WithIcon(Icons.CommonChest)
            .AddAlert();
    }
}
