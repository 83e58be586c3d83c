/*
 * Fills a small bubble with a reward's icon and amount, and leaves placing, showing and timed
 * closing to ToolTipBase.
 */
namespace Varkune.Game.Screens;

/// <summary>Shows a reward's picture and amount.</summary>
public sealed class ToolTipItem : ToolTipBase
{
    Image imgIcon = null!;
    Label txtValue = null!;

    public void Show(Vector2 pos, GiftItem item, Action? hide, float hideTime)
    {
        (imgIcon.Sprite, txtValue.Text) = (Icons.Of(item), Amount.Times(item.value));
        ShowAt(pos, above: 75, below: 60, hide, hideTime);
    }

    protected override void Build()
    {
        // Must come first, since it creates rtfToolTip, which the icon and the label hang on.
        BuildBubble(180, 72);
        imgIcon = new Image(rtfToolTip).At(-48, 1).Sized(54);
        txtValue = new Label(rtfToolTip, Theme.Medium).At(30, 1).Sized(96, 40);
    }
}
