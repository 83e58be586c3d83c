namespace Varkune.Engine.Widgets;

/// <summary>
/// Finds what lies under the pointer and hands it presses, drags and the wheel. A control takes a press only once it
/// has stood in sight, in one place, for <see cref="SightSeconds"/>, and a click must end on it still so: a dialog that
/// opens, or a button that moves under the pointer, does not take a press meant for what was there before. What a
/// control does on purpose where it stands does not hide or move it: a pulse or a bob, or a fade of a group that
/// <see cref="Widget.StaysInSight"/>. A dim (<see cref="Widget.Dims"/>, or a translucent blocker) and an invisible tap
/// area (<see cref="Control.IsSeeThrough"/>, or a clear blocker) take the pointer without hiding what is beneath: once
/// they go, that takes presses at once, except where the press that sent a dim away came down, within a finger's
/// width, so that a double tap does not reach through. A bubble, a banner or a dialog's board is solid: what it lay
/// over takes no press for as long once it goes, wherever the pointer comes from, while the parts that it never hid
/// take presses as before. A press on a control that has yet to come to rest in a list goes to the list, which it
/// catches.
/// </summary>
public sealed class PointerRouter(World world)
{
    /// <summary>How long a control must have been seen where it is before it answers: about a dialog's walk-in.</summary>
    public const float SightSeconds = 0.25f;

    const float DragThreshold = 10;

    // Where a tap lands again when the player taps twice: a fingertip's breadth around the first.
    const float FingerWidth = 80;

    // Fainter than this, a control is not yet seen; a fade-in counts from here.
    const float FaintestSeen = 0.5f;

    static readonly long SightSteps = (long)MathF.Ceiling(SightSeconds * Clock.StepsPerSecond);

    readonly List<UiLayer> layers = [];

    // What took the pointer in this step and in the last, and the controls seen, each with its place in the order of
    // drawing: when a cover goes, the controls drawn before it where it lay are uncovered.
    List<Cover> covers = [];
    List<Cover> lastCovers = [];
    List<Seen> seen = [];
    List<Seen> lastSeen = [];
    int drawOrder;
    Vector2 pressedAt;
    long pressedStep;

    // Where the pointer last came down, taken or not, and when.
    Vector2 downAt;
    long downStep = long.MinValue / 2;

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

    /// <summary>
    /// Whether a press at a point in interface units would be taken there: the control has stood in sight, and no
    /// cover has just left that spot of it.
    /// </summary>
    public bool TakesPresses(Control control, Vector2 point) =>
        TakesPresses(control)
        && !(
            control.Uncovering is { } uncovered && step - uncovered.Step < SightSteps && uncovered.Area.Contains(point)
        );

    /// <summary>Hands this step's presses to what the player saw at the end of the last.</summary>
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

    /// <summary>Notes what the player is about to see: where each control stands, and what each cover left.</summary>
    internal void EndStep()
    {
        step++;
        try
        {
            UiLayer.Collect(world, layers);
            drawOrder = 0;
            foreach (var layer in layers)
                Watch(layer, 1, Everywhere);
            UncoverWhatWasUnderGoneCovers();
        }
        catch (Exception exception)
        {
            world.Errors.Report("Watching what the pointer can reach failed", exception);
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

    // Walks what the pointer could reach, as hit-testing does and in the order of drawing, and notes where each control
    // and each cover stands. Most nodes are neither, so a place is worked out for those alone.
    void Watch(Node node, float opacity, Rect clip)
    {
        if (!node.ActiveSelf || node is Widget { IgnoresPointer: true })
            return;

        var order = drawOrder++;
        if (node is not Widget { StaysInSight: true })
            opacity *= node.Opacity;
        if (node is Control or Widget { BlocksPointer: true } or Widget { ClipsChildren: true })
        {
            var widget = (Widget)node;
            var matrix = widget.WorldMatrix;
            var area = Bounds(widget.Rect, matrix, clip);
            if (widget.ClipsChildren)
                clip = area;
            if (widget.BlocksPointer && !IsSeeThrough(widget) && area.Width > 0 && area.Height > 0)
            {
                covers.Add(new Cover(widget, area, order, IsDim(widget)));
                widget.CoveredIn = step;
            }

            if (widget is Control control && opacity >= FaintestSeen)
            {
                See(control, Sighting.Of(control, matrix, step));
                seen.Add(new Seen(control, order));
            }
        }

        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Watch(children[i], opacity, clip);
    }

    // A cover that no longer takes the pointer leaves what was drawn before it, where it lay, newly in sight.
    void UncoverWhatWasUnderGoneCovers()
    {
        foreach (var cover in lastCovers)
        {
            var area = cover.IsDim ? Guarded(cover.Area) : cover.Area;
            if (cover.Widget.CoveredIn == step || area.Width <= 0 || area.Height <= 0)
                continue;

            foreach (var (control, order) in lastSeen)
            {
                if (
                    order < cover.Order
                    && control.Sighting is { Last: var last } sighting
                    && last == step
                    && !cover.Widget.IsUnder(control)
                    && Rect.Around(sighting.Center, sighting.Size).Overlaps(area)
                )
                    control.Uncovering =
                        control.Uncovering is { } earlier && step - earlier.Step < SightSteps
                            ? new Uncovering(Union(earlier.Area, area), step)
                            : new Uncovering(area, step);
            }
        }

        (lastCovers, covers) = (covers, lastCovers);
        (lastSeen, seen) = (seen, lastSeen);
        covers.Clear();
        seen.Clear();
    }

    // What draws nothing over what lies behind it leaves nothing unseen when it goes.
    static bool IsSeeThrough(Widget widget) => widget is Control { IsSeeThrough: true } or Blocker { Color.A: 0 };

    static bool IsDim(Widget widget) => widget is { Dims: true } or Blocker { Color.A: > 0 and < 1 };

    // A dim hid nothing, so all it leaves guarded is the spot of the press that may have sent it away: nothing when no
    // press came down lately, as when Back or a key closed it.
    Rect Guarded(Rect area)
    {
        if (step - downStep > SightSteps)
            return default;

        var spot = Rect.Around(downAt, new Vector2(FingerWidth));
        var (min, max) = (Vector2.Max(spot.Min, area.Min), Vector2.Min(spot.Max, area.Max));
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    static readonly Rect Everywhere = new(-1e9f, -1e9f, 2e9f, 2e9f);

    static Rect Bounds(Rect rect, in Matrix3x2 matrix, Rect clip)
    {
        var (a, b) = (Vector2.Transform(rect.Min, matrix), Vector2.Transform(rect.Max, matrix));
        var (c, d) = (
            Vector2.Transform(new Vector2(rect.X, rect.Top), matrix),
            Vector2.Transform(new Vector2(rect.Right, rect.Y), matrix)
        );
        var min = Vector2.Max(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), clip.Min);
        var max = Vector2.Min(Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)), clip.Max);
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }

    static Rect Union(Rect one, Rect other)
    {
        var min = Vector2.Min(one.Min, other.Min);
        return new Rect(min, Vector2.Max(one.Max, other.Max) - min);
    }

    readonly record struct Cover(Widget Widget, Rect Area, int Order, bool IsDim);

    readonly record struct Seen(Control Control, int Order);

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
        var top = input.Pointer.X < 0 ? null : WidgetAt(point);
        var hovered = Nearest<Control>(top);

        Hovered = hovered;
        if (input.Wheel != 0 && Nearest<ScrollView>(Hovered) is { Interactable: true } wheeled)
            wheeled.OnWheel(input.Wheel);

        if (input.WasPressed(Key.Pointer))
        {
            (downAt, downStep) = (point, step);
            if (Taker(Hovered, point) is { } taker)
                Press(taker, pressedAt = point);
        }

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

    // A card that a list still carries along, or that has yet to rest in it, or that a cover has just left, gives the
    // press to the list, which stops: so a swipe catches a list that glides, and clicks nothing. A press on a list
    // only scrolls it, so the list takes one where a cover has just gone too.
    Control? Taker(Control? hovered, Vector2 point) =>
        hovered is not { Interactable: true } ? null
        : TakesPresses(hovered, point) ? hovered
        : Nearest<ScrollView>(hovered) is { Interactable: true } list && TakesPresses(list) ? list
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
