/*
 * Lays children out in two passes over the same rows: Arrange measures them all to size the
 * widget, then measures each again to place it. MeasureRow decides where a row ends; PlaceRow must
 * skip the same children, or widths and places disagree.
 */
namespace Varkune.Engine.Widgets;

/// <summary>Keeps a widget's active children in rows, each row centred, and sizes the widget around them.</summary>
/// <param name="columns">How many children make a row.</param>
public sealed class GridLayout(int columns, Vector2 spacing) : Component
{
    public Vector2 Padding { get; set; }

    /// <summary>Where a short row sits: 0 left, 0.5 centred, 1 right.</summary>
    public float RowAlign { get; set; } = 0.5f;

    /// <summary>Places the children now instead of at the end of the step.</summary>
    public void Arrange()
    {
        var widget = (Widget)Node;
        // Starts one gap short, since every row adds one: heights 20 and 30 with a gap of 10 give
        // -10 + 30 + 40 = 60.
        var extent = new Vector2(0, -spacing.Y);
        for (var next = 0; MeasureRow(ref next) is { } row; )
            extent = new Vector2(MathF.Max(extent.X, row.X), extent.Y + row.Y + spacing.Y);
        widget.Size = Vector2.Max(extent, Vector2.Zero) + 2 * Padding;

        var top = -Padding.Y;
        for (int first = 0, next = 0; MeasureRow(ref next) is { } row; first = next)
        {
            PlaceRow(first, next, Padding.X + (extent.X - row.X) * RowAlign, top - row.Y / 2);
            top -= row.Y + spacing.Y;
        }
    }

    protected override void LateUpdate() => Arrange();

    static Vector2 Room(Widget child) =>
        child is Label label && (label.Size.X == 0 || label.Size.Y == 0)
            ? Vector2.Max(label.Size, label.TextSize)
            : child.Size;

    /// <summary>
    /// Moves next past the row it measured; null, when no active child is left, ends the loops in
    /// Arrange.
    /// </summary>
    Vector2? MeasureRow(ref int next)
    {
        var (size, count) = (new Vector2(-spacing.X, 0), 0);
        for (; next < Node.Children.Count && count < columns; next++)
        {
            if (Node.Children[next] is not Widget { ActiveSelf: true } child)
                continue;

            // A nested grid sets its own size, so it must run before that size is read.
            if (child.Get<GridLayout>() is { Enabled: true } inner)
                inner.Arrange();
            var room = Room(child);
            size = new Vector2(size.X + room.X + spacing.X, MathF.Max(size.Y, room.Y));
            count++;
        }

        return count > 0 ? size : null;
    }

    void PlaceRow(int first, int end, float left, float middle)
    {
        for (var i = first; i < end; i++)
        {
            if (Node.Children[i] is not Widget { ActiveSelf: true } child)
                continue;

            var room = Room(child);
            // Zero unless a label takes its text's size. With an Align whose x is 0, a label of no
            // width and 40 of text moves 20 left, to the edge of its room.
            var overflow = (room - child.Size) * (((child as Label)?.Align ?? Anchor.Center) - Anchor.Center);
            var place = new Vector2(left + room.X / 2, middle) + child.Size * (child.Pivot - Anchor.Center) + overflow;
            child.Pinned(Anchor.TopLeft, place.X, place.Y);
            left += room.X + spacing.X;
        }
    }
}
