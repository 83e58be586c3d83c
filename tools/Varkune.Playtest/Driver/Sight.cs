namespace Varkune.Playtest;

/// <summary>What a player can see and reach of a world's interface.</summary>
static class Sight
{
    const float FaintestSeen = 0.05f;

    // The middle first; the rest find a way past whatever covers a part, such as the popup on a backdrop.
    static readonly Vector2[] Probes =
    [
        .. from y in (float[])[0.5f, 0.25f, 0.75f, 0.03f, 0.97f]
        from x in (float[])[0.5f, 0.25f, 0.75f, 0.03f, 0.97f]
        select new Vector2(x, y),
    ];

    /// <summary>The active nodes of the interface, lowest layer first.</summary>
    public static IEnumerable<T> ActiveWidgets<T>(World world)
    {
        var found = new List<T>();
        foreach (var layer in world.Graph.Roots.OfType<UiLayer>().OrderBy(layer => layer.Order))
            Collect(layer, found);
        return found;
    }

    /// <summary>Neither faded out, shrunk to nothing, scrolled away nor outside the window. It may lie under a dialog.</summary>
    public static bool IsShown(Widget widget)
    {
        var opacity = 1f;
        foreach (var node in Lineage(widget))
        {
            opacity *= node.Opacity;
            if (
                node is Widget frame and (UiLayer or { ClipsChildren: true })
                && !frame.Rect.Contains(frame.ToLocal(widget.Center))
            )
                return false;
        }

        return widget.ActiveInHierarchy && opacity > FaintestSeen && widget.Scale is { X: not 0, Y: not 0 };
    }

    /// <summary>A point, in interface units, at which a press would reach the control.</summary>
    public static Vector2? ReachOf(Control control) =>
        control.Interactable ? PointOn(control, hit => hit == control) : null;

    /// <summary>Whether the pointer can get at the view or at something in it.</summary>
    public static bool CanScroll(ScrollView view) =>
        view.Interactable && PointOn(view, hit => hit.IsUnder(view)) is not null;

    /// <summary>The node, its parent, and so on to the root.</summary>
    public static IEnumerable<Node> Lineage(Node node)
    {
        for (var next = node; next is not null; next = next.Parent)
            yield return next;
    }

    static Vector2? PointOn(Control control, Func<Control, bool> accepts)
    {
        var (world, rect) = (control.World, control.Rect);
        var window = Rect.Around(Vector2.Zero, world.ViewSize / UiLayer.PixelsPerUnit(world));
        foreach (var probe in Probes)
        {
            var point = control.ToWorld(rect.Min + rect.Size * probe);
            if (window.Contains(point) && world.Pointer.ControlAt(point) is { } hit && accepts(hit))
                return point;
        }

        return null;
    }

    static void Collect<T>(Node node, List<T> found)
    {
        if (!node.ActiveSelf)
            return;

        if (node is T match)
            found.Add(match);
        foreach (var child in node.Children)
            Collect(child, found);
    }
}
