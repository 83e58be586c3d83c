/*
 * Fills a bubble with a title and a wrapped text, and leaves placing, showing and timed closing to
 * ToolTipBase.
 */
namespace Varkune.Game.Screens;

/// <summary>Explains something with a title and a few words.</summary>
public sealed class ToolTip : ToolTipBase
{
    Label txtTitle = null!;
    Label txtInfo = null!;

    public void Show(Vector2 pos, string title, string info, Action? hide, float hideTime)
    {
        (txtTitle.Text, txtInfo.Text) = (title, info);
        // A point at Y -300 puts the bubble at -200; one at Y 0 puts it at -80.
        ShowAt(pos, above: 100, below: 80, hide, hideTime);
    }

    protected override void Build()
    {
        // Must come first, since it creates rtfToolTip, the parent of both labels.
        BuildBubble(340, 104);
        txtTitle = new Label(rtfToolTip, Theme.Heading).At(0, 28).Sized(310, 28);
        txtInfo = new Label(rtfToolTip, Theme.Body.In(Theme.Ink)).At(0, -13).Sized(310, 54).Wrapped();
    }
}
