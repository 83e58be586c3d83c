/*
 * Builds the boot screen's loading text, version text and tap area. The tap area stays hidden
 * until GoUpdate has opened the store page; a tap then asks for the update again.
 */
namespace Varkune.Game.Foundation;

public sealed partial class BootGameManager
{
    Label txtLoading = null!;
    Label txtVersion = null!;
    Widget btnPlay = null!;

    protected override void Build()
    {
        txtLoading = TitleCard.AddTo(Root).AddText("", Theme.Large, 700, 44).Pulsing();
        btnPlay = Root.AddTapArea("Play", 0, 0, () => AskForUpdate(isRequired: true)).Stretch(0, 0, 0, 0).Hidden();
        txtVersion = Root.AddText("", Theme.Quiet, 200, 24).Aligned(Anchor.Right).At(Anchor.BottomRight, -16, 10);
    }
}
