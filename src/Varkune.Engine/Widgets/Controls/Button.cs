namespace Varkune.Engine.Widgets;

/// <summary>A clickable rectangle. Its children are its face: they swell under the pointer, sink when pressed and grey when disabled.</summary>
public class Button : Control
{
    const float HoverGrowth = 0.04f;
    const float PressGrowth = -0.05f;
    const float LargeSide = 260;
    const float FollowRate = 0.4f;

    float growth;

    public Button(Node? parent, string name, Action? onClick = null)
        : base(name, parent) => OnClick = onClick;

    public Action? OnClick { get; set; }

    /// <summary>Turn off for an area that should not look like a button, such as a backdrop that closes a popup.</summary>
    public bool Reacts { get; set; } = true;

    public bool GreysWhenDisabled { get; set; } = true;

    internal override bool LooksGrey => Greyed || (GreysWhenDisabled && !Interactable);

    public override void Draw(Painter painter)
    {
        var target =
            !Reacts || !Interactable || !IsHovered ? 0
            : IsPressed ? PressGrowth
            : HoverGrowth;
        growth = MathF.Abs(target - growth) < 0.001f ? target : float.Lerp(growth, target, FollowRate);
        if (growth == 0)
            return;

        // Large buttons move by as many pixels as small ones, not by as large a share.
        var rect = Rect;
        var scale = 1 + growth * MathF.Min(1, LargeSide / MathF.Max(rect.Width, rect.Height));
        painter.Transform = Matrix3x2.CreateScale(scale, rect.Center) * painter.Transform;
    }

    protected internal override void OnRelease(bool isClick)
    {
        if (isClick)
            Click();
    }

    protected virtual void Click() => OnClick?.Invoke();
}
