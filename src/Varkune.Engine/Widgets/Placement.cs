namespace Varkune.Engine.Widgets;

/// <summary>Chainable calls that place a widget. Y points up.</summary>
public static class Placement
{
    /// <summary>Sets the offset from the anchor, by default from the parent's middle to the widget's.</summary>
    public static T At<T>(this T node, float x, float y)
        where T : Node
    {
        node.LocalPosition = new Vector2(x, y);
        return node;
    }

    /// <summary>Puts the widget's own <paramref name="anchor"/> point on the parent's, then moves it by (x, y).</summary>
    public static T At<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Widget
    {
        widget.Pivot = anchor;
        return widget.Pinned(anchor, x, y);
    }

    /// <summary>Puts the widget's pivot, by default its middle, at (x, y) from a point of the parent.</summary>
    public static T Pinned<T>(this T widget, Vector2 anchor, float x = 0, float y = 0)
        where T : Widget
    {
        widget.AnchorMin = widget.AnchorMax = anchor;
        return widget.At(x, y);
    }

    public static T Sized<T>(this T widget, float width, float height)
        where T : Widget
    {
        widget.Size = new Vector2(width, height);
        return widget;
    }

    public static T Sized<T>(this T widget, float side)
        where T : Widget => widget.Sized(side, side);

    /// <summary>Fills the parent, less a margin all round.</summary>
    public static T Stretch<T>(this T widget, float margin = 0)
        where T : Widget => widget.Stretch(margin, margin, margin, margin);

    public static T Stretch<T>(this T widget, float left, float top, float right, float bottom)
        where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Anchor.BottomLeft, Anchor.TopRight, Anchor.Center);
        widget.SizeDelta = -new Vector2(left + right, top + bottom);
        return widget.At((left - right) / 2, (bottom - top) / 2);
    }

    /// <summary>Spans the parent's width at its top (1), middle (0.5) or bottom (0).</summary>
    public static T StretchAcross<T>(this T widget, float level, float height, float y = 0, float margin = 0)
        where T : Widget
    {
        (widget.AnchorMin, widget.AnchorMax) = (new Vector2(0, level), new Vector2(1, level));
        (widget.Pivot, widget.SizeDelta) = (new Vector2(0.5f, level), new Vector2(-2 * margin, height));
        return widget.At(0, y);
    }

    public static T Named<T>(this T node, string name)
        where T : Node
    {
        node.Name = name;
        return node;
    }

    public static T Hidden<T>(this T node)
        where T : Node
    {
        node.SetActive(false);
        return node;
    }
}
