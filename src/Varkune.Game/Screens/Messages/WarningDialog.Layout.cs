/*
 * Builds the banner as one tap area, so that a tap anywhere on it closes it early, and keeps the
 * label that OnShow fills.
 */
namespace Varkune.Game.Screens;

public sealed partial class WarningDialog
{
    Label txtTile = null!;

    protected override void Build()
    {
        var banner = Root.AddTapArea("Warning", 820, 84, OnClickClose).At(0, 170).PoppingIn();
        banner.AddSurface(Finish.Plate, Theme.Red).Stretch();
        banner.AddIcon(Icons.Info, 56).At(Anchor.Left, 24, 4);
        txtTile = banner.AddText("", Theme.Medium, 690, 64).At(34, 4).Wrapped();
    }
}
