/*
 * Lays the loading text and the bar on the title card's footer. The percentage is the bar's own
 * label, and ShowProgress updates both.
 */
namespace Varkune.Game.Foundation;

public abstract partial class LoadingOverlay
{
    Label textLoading = null!;
    Label progressTx = null!;
    ProgressBar imgProgress = null!;

    protected override void Build()
    {
        var footer = TitleCard.AddTo(Root);
        textLoading = footer.AddText("", Theme.Medium, 600, 36).At(0, 22);
        imgProgress = footer.AddBar(Theme.Gold, 620, 26).At(0, -20);
        progressTx = imgProgress.Label;
    }
}
