namespace Varkune.Engine.Widgets;

/// <summary>
/// Finds what lies under the pointer and hands it presses, drags and the wheel. A control takes a press only once it
/// has stood in sight, in one place, for <see cref="SightSeconds"/>, and a click must end on it still so: a dialog that
/// opens, or a button that moves under the pointer, does not take a press meant for what was there before. What a
/// control does on purpose where it stands does not hide or move it: a pulse or a bob, a fade of a group that
/// <see cref="Widget.StaysInSight"/>, or a <see cref="Control.IsSeeThrough"/> area that comes and goes above it. A press
/// on a control that has yet to come to rest in a list goes to the list, which it catches.
/// </summary>
public sealed class PointerRouter(World world)
{
    /// <summary>How long a control must have been seen where it is before it answers: about a dialog's walk-in.</summary>
    public const float SightSeconds = 0.25f;

    const float DragThreshold = 10;

    // Fainter than this, a control is not yet seen; a fade-in counts from here.
    const float FaintestSeen = 0.5f;

    static readonly long SightSteps = (long)MathF.Ceiling(SightSeconds * Clock.StepsPerSecond);

    readonly List<UiLayer> layers = [];
    Vector2 pressedAt;
    long pressedStep;
    Vector2 lastPoint = new(float.NaN);

    // Counts also the steps in which something holds the game, unlike the clock.
    long step;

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

    /// <summary>Whether the control has stood in sight, where it is now, long enough to take a press.</summary>
    public bool TakesPresses(Control control) =>
        control.Sighting is { } seen
        && seen.Last == step
        && step - seen.Since >= SightSteps
        && !seen.IsLeftBy(Sighting.Of(control, control.WorldMatrix, step));

    internal void Step()
    {
        step++;
        try
        {
            UiLayer.Collect(world, layers);
            foreach (var layer in layers)
                Watch(layer, 1);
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

    // Walks what the pointer could reach, as hit-testing does, and notes where each control stands. Most nodes are
    // no control, so a place is worked out for the controls alone.
    void Watch(Node node, float opacity)
    {
        if (!node.ActiveSelf || node is Widget { IgnoresPointer: true })
            return;

        if (node is not Widget { StaysInSight: true })
            opacity *= node.Opacity;
        if (node is Control control && opacity >= FaintestSeen)
            See(control, Sighting.Of(control, control.WorldMatrix, step));

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Watch(children[i], opacity);
    }

    void See(Control control, Sighting now) =>
        control.Sighting =
            control.Sighting is { } seen && seen.Last == step - 1 && !seen.IsLeftBy(now)
                ? seen with
                {
                    Last = step,
                }
                : now;

    static T? Nearest<T>(Node? node)
        where T : Control => node is null ? null : node as T ?? Nearest<T>(node.Parent);

    void Route(InputState input, Vector2 point)
    {
        var hovered = input.Pointer.X < 0 ? null : ControlAt(point);

        // What comes under a pointer that stands still, as when a dialog above closes, is new to the player too.
        if (
            hovered is { Sighting: { } seen }
            && hovered != Hovered
            && point == lastPoint
            && Hovered is not { IsSeeThrough: true }
        )
            hovered.Sighting = seen with { Since = step };
        (Hovered, lastPoint) = (hovered, point);
        if (input.Wheel != 0 && Nearest<ScrollView>(Hovered) is { Interactable: true } wheeled)
            wheeled.OnWheel(input.Wheel);

        if (input.WasPressed(Key.Pointer) && Taker(Hovered) is { } taker)
            Press(taker, pressedAt = point);
        if (Pressed is not { } pressed)
            return;

        var isUsable = pressed.ActiveInHierarchy && pressed.Interactable;
        if (!isUsable || !input.IsHeld(Key.Pointer))
            Release(isUsable && Hovered == pressed && HasStoodStill(pressed));
        else if (ScrollViewThatTakesOver(pressed, point) is { } scroll)
            Press(scroll, point);
        else
            pressed.OnHold(pressed.ToLocal(point));
    }

    // A card that a list still carries along, or that has yet to rest in it, gives the press to the list, which stops:
    // so a swipe catches a list that glides, and clicks nothing.
    Control? Taker(Control? hovered) =>
        hovered is not { Interactable: true } ? null
        : TakesPresses(hovered) ? hovered
        : Nearest<ScrollView>(hovered.Parent) is { Interactable: true } list && TakesPresses(list) ? list
        : null;

    ScrollView? ScrollViewThatTakesOver(Control pressed, Vector2 point) =>
        pressed is not ScrollView
        && !pressed.KeepsDrags
        && Vector2.Distance(point, pressedAt) > DragThreshold
        && Nearest<ScrollView>(pressed) is { Interactable: true } scroll
            ? scroll
            : null;

    // Since the press began: a button that moved under the held pointer is not the one that was pressed.
    bool HasStoodStill(Control control) => TakesPresses(control) && control.Sighting?.Since <= pressedStep;

    void Press(Control control, Vector2 point)
    {
        Release(isClick: false);
        (Pressed, pressedStep) = (control, step);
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
