namespace Varkune.Game.Screens;

public abstract partial class ToolTipBase
{
    protected Widget rtfToolTip = null!;

    Widget rtfBg = null!;

    // The area around the bubble is see-through, so what it lets show can be pressed the moment the tip goes. The
    // bubble is solid: it takes the press itself, and what it hid counts as new once it goes.
    protected void BuildBubble(float width, float height)
    {
        var outside = Root.AddTapArea("CloseTip", 0, 0, OnClose).Stretch();
        (outside.Reacts, outside.IsSeeThrough) = (false, true);
        var bubble = Root.AddTapArea("Tip", width, height, OnClose).PoppingIn();
        bubble.Reacts = false;
        rtfToolTip = bubble;
        rtfBg = rtfToolTip.AddSurface(Finish.Bubble, Theme.Text, width, height);
    }

    void PointTail(bool down) => rtfBg.LocalScale = new Vector2(1, down ? 1 : -1);
}
