namespace Varkune.Game.Screens;

public abstract partial class ToolTipBase
{
    protected Widget rtfToolTip = null!;

    Widget rtfBg = null!;

    protected void BuildBubble(float width, float height)
    {
        var outside = Root.AddTapArea("CloseTip", 0, 0, OnClose).Stretch();
        (outside.Reacts, outside.IsSeeThrough) = (false, true);
        rtfToolTip = Root.AddGroup("Tip", width, height).PoppingIn();
        rtfBg = rtfToolTip.AddSurface(Finish.Bubble, Theme.Text, width, height);
    }

    void PointTail(bool down) => rtfBg.LocalScale = new Vector2(1, down ? 1 : -1);
}
