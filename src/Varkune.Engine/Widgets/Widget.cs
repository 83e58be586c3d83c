namespace Varkune.Engine.Widgets;

/// <summary>A rectangle anchored in its parent's. By itself it is an invisible group.</summary>
public class Widget(string name = "", Node? parent = null) : Node(name, parent)
{
    /// <summary>With <see cref="AnchorMax"/>, the part of the parent that this widget follows; apart, they stretch it.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle that is placed, turned and scaled around.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>How much larger the widget is than the span between its anchors.</summary>
    public Vector2 SizeDelta { get; set; }

    public virtual Vector2 Size
    {
        get => AnchorSpan + SizeDelta;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The rectangle in local space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-size * Pivot, size);
        }
    }

    /// <summary>The middle of the rectangle, in interface units from the middle of the window.</summary>
    public Vector2 Center => ToWorld(Rect.Center);

    /// <summary>Keeps the pointer from reaching what lies behind.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>Lets the pointer pass through this widget and everything under it.</summary>
    public bool IgnoresPointer { get; set; }

    public bool ClipsChildren { get; set; }

    /// <summary>
    /// Its own opacity is a look, not a veil: however faint it is made, as a group that turns see-through over the
    /// fighters, what it holds stays in plain sight to the pointer. It must never be made too faint to be seen.
    /// </summary>
    public bool StaysInSight { get; set; }

    /// <summary>
    /// Shades what lies beneath without hiding it, as the dim behind a dialog: it takes the pointer, but once it goes,
    /// what it lay over takes presses at once, but for the spot of the press that sent it away. A translucent
    /// <see cref="Blocker"/> dims without saying so.
    /// </summary>
    public bool Dims { get; set; }

    /// <summary>The last step in which the pointer router found this widget taking the pointer, drawn solid.</summary>
    internal long CoveredIn { get; set; }

    /// <summary>Draws this widget and everything under it without colour.</summary>
    public bool Greyed { get; set; }

    internal virtual bool LooksGrey => Greyed;

    protected override Vector2 Origin =>
        Parent is Widget { Rect: var area }
            ? area.Min + area.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot)
            : Vector2.Zero;

    Vector2 AnchorSpan =>
        AnchorMin != AnchorMax && Parent is Widget parent ? parent.Size * (AnchorMax - AnchorMin) : Vector2.Zero;

    /// <summary>Draws in local space, beneath the children. A change of the painter's transform also moves them.</summary>
    public virtual void Draw(Painter painter) { }

    /// <summary>Whether a local point is on the widget.</summary>
    public virtual bool Contains(Vector2 point) => Rect.Contains(point);
}
