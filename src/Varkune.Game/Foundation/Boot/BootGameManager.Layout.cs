namespace Varkune.Game.Foundation;

public sealed partial class BootGameManager
{
    Label txtLoading = null!;
    Label txtVersion = null!;

    protected override void Build()
    {
        txtLoading = TitleCard.AddTo(Root).AddText("", Theme.Large, 700, 44).Pulsing();
        txtVersion = Root.AddText("", Theme.Quiet, 200, 24).Aligned(Anchor.Right).At(Anchor.BottomRight, -16, 10);
    }
}
