namespace Varkune.Game.Screens;

/// <summary>A bubble beside a touched point. It closes after a time, or on a tap anywhere.</summary>
public abstract partial class ToolTipBase : UiComponent
{
    // Below this there is no room underneath the point, so the bubble goes above it.
    const float LowestWithRoomBelow = -250;

    Action? onHide;

    public bool isShow => Node.ActiveSelf;

    public void OnClose()
    {
        SetActive(false);
        onHide?.Invoke();
    }

    protected void ShowAt(Vector2 pos, float above, float below, Action? hide, float hideTime)
    {
        onHide = hide;
        var isAbove = pos.Y < LowestWithRoomBelow;
        var reach = (Root.Size.X - rtfToolTip.Size.X) / 2;
        rtfToolTip.At(Math.Clamp(pos.X, -reach, reach), pos.Y + (isAbove ? above : -below));
        PointTail(down: isAbove);
        SetActive(true);
        if (hideTime > 0)
            After(hideTime, OnClose);
    }
}
