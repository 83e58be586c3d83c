namespace Varkune.Engine.Widgets;

/// <summary>Finds what lies under the pointer and hands it presses, drags and the wheel.</summary>
public sealed class PointerRouter(World world)
{
    const float DragThreshold = 10;

    readonly List<UiLayer> layers = [];
    Vector2 pressedAt;

    public Control? Hovered { get; private set; }
    public Control? Pressed { get; private set; }

    /// <summary>The pointer in interface units.</summary>
    public Vector2 Position => UiLayer.FromPixels(world, world.Input.Pointer);

    /// <summary>The topmost widget that blocks the pointer at a point in interface units.</summary>
    public Widget? WidgetAt(Vector2 point)
    {
        UiLayer.Collect(world, layers);
        for (var i = layers.Count - 1; i >= 0; i--)
        {
            if (Topmost(layers[i], point) is { } found)
                return found;
        }

        return null;
    }

    /// <summary>The control that a press at a point in interface units would reach.</summary>
    public Control? ControlAt(Vector2 point) => Nearest<Control>(WidgetAt(point));

    internal void Step()
    {
        try
        {
            Route(world.Input, Position);
        }
        catch (Exception exception)
        {
            world.Errors.Report($"A tap on {Hovered} failed", exception);
        }
    }

    static Widget? Topmost(Node node, Vector2 pointInParent)
    {
        if (
            !node.ActiveSelf
            || node is Widget { IgnoresPointer: true }
            || !Matrix3x2.Invert(node.LocalMatrix, out var inverse)
        )
            return null;

        var point = Vector2.Transform(pointInParent, inverse);
        var widget = node as Widget;
        if (widget is { ClipsChildren: true } && !widget.Rect.Contains(point))
            return null;

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (Topmost(node.Children[i], point) is { } found)
                return found;
        }

        return widget is { BlocksPointer: true } && widget.Contains(point) ? widget : null;
    }

    static T? Nearest<T>(Node? node)
        where T : Control => node is null ? null : node as T ?? Nearest<T>(node.Parent);

    void Route(InputState input, Vector2 point)
    {
        Hovered = input.Pointer.X < 0 ? null : ControlAt(point);
        if (input.Wheel != 0 && Nearest<ScrollView>(Hovered) is { Interactable: true } wheeled)
            wheeled.OnWheel(input.Wheel);

        if (input.WasPressed(Key.Pointer) && Hovered is { Interactable: true })
            Press(Hovered, pressedAt = point);
        if (Pressed is not { } pressed)
            return;

        var isUsable = pressed.ActiveInHierarchy && pressed.Interactable;
        if (!isUsable || !input.IsHeld(Key.Pointer))
            Release(isUsable && Hovered == pressed);
        else if (ScrollViewThatTakesOver(pressed, point) is { } scroll)
            Press(scroll, point);
        else
            pressed.OnHold(pressed.ToLocal(point));
    }

    ScrollView? ScrollViewThatTakesOver(Control pressed, Vector2 point) =>
        pressed is not ScrollView
        && !pressed.KeepsDrags
        && Vector2.Distance(point, pressedAt) > DragThreshold
        && Nearest<ScrollView>(pressed) is { Interactable: true } scroll
            ? scroll
            : null;

    void Press(Control control, Vector2 point)
    {
        Release(isClick: false);
        Pressed = control;
        control.OnPress(control.ToLocal(pressedAt));
        control.OnHold(control.ToLocal(point));
    }

    void Release(bool isClick)
    {
        var released = Pressed;
        Pressed = null;
        released?.OnRelease(isClick);
    }
}
