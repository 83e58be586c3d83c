namespace Varkune.Playtest;

public sealed partial class Playthrough
{
    /// <summary>How long a tap waits for its control, as a player waits for a dialog to pop in.</summary>
    const double Patience = 2;

    const int DragSteps = 12;

    /// <summary>Holds a key for one step and lets go for one.</summary>
    public void Press(Key key)
    {
        Hold(key);
        Release(key);
    }

    public void Hold(Key key) => Send(key, isDown: true);

    public void Release(Key key) => Send(key, isDown: false);

    /// <summary>Clicks the control of a name or "Parent/Child" path, scrolling to it. Fails if it stays hidden, covered or disabled.</summary>
    public void Tap(string path) => Tap(Locate(path));

    public void Tap(Control control)
    {
        PointAt(Reach(control));
        Hold(Key.Pointer);
        if (Sight.ReachOf(control) is { } moved)
            PointAt(moved);
        else if (control is Button)
            throw Failure($"{control} went out of reach in the middle of a tap.");
        Release(Key.Pointer);
        LiftPointer();
    }

    /// <summary>
    /// Clicks the middle of the control of a name or path where it stands now, as a player who does not wait for it
    /// to settle: the click goes to whatever is there, and the control may well not take it. The pointer stays there,
    /// as a mouse does.
    /// </summary>
    public void TapNow(string path) => TapNow(Shown(path).Center);

    /// <summary>Clicks a point in interface units now, whatever is there, and leaves the pointer on it.</summary>
    public void TapNow(Vector2 point)
    {
        PointAt(point);
        Press(Key.Pointer);
    }

    /// <summary>Clicks a pixel, counted from the top left, whatever is there.</summary>
    public void TapAt(Vector2 pixel)
    {
        World.Input.SendPointer(pixel);
        Press(Key.Pointer);
        LiftPointer();
    }

    /// <summary>Drags from a control by interface units, y up, and rests there for some seconds before letting go.</summary>
    public void Drag(string path, float dx, float dy, double rest = 0.1)
    {
        var control = Locate(path);
        DragFrom(control is ScrollView ? Settled(control, control.Center) : Reach(control), dx, dy, rest);
    }

    /// <summary>Drags from the middle of a control at once, as a player who swipes a list again while it still glides.</summary>
    public void DragNow(string path, float dx, float dy, double rest = 0.1) =>
        DragFrom(Shown(path).Center, dx, dy, rest);

    void DragFrom(Vector2 start, float dx, float dy, double rest)
    {
        PointAt(start);
        Hold(Key.Pointer);
        for (var i = 1; i <= DragSteps; i++)
        {
            PointAt(start + new Vector2(dx, dy) * i / DragSteps);
            Step();
        }

        Wait(rest);
        Release(Key.Pointer);
        LiftPointer();
    }

    // The one shown control of that path, wherever it stands and whatever covers it.
    Control Shown(string path) =>
        Sight.ActiveWidgets<Control>(World).Where(control => NodePath.Matches(control, path)).ToArray() switch
        {
            [var only] => only,
            [] => throw Failure($"No control named \"{path}\" is shown."),
            var several => throw Failure($"\"{path}\" is ambiguous: {string.Join(", ", several.AsEnumerable())}."),
        };

    static bool IsWithinReach(Control control) =>
        control is ScrollView view ? Sight.CanScroll(view) : Sight.ReachOf(control) is not null;

    static ScrollView[] ScrollViewsAround(Control control) => [.. Sight.Lineage(control).Skip(1).OfType<ScrollView>()];

    static bool CanScrollTo(Control control) =>
        control.Interactable && ScrollViewsAround(control) is [.., var outermost] && Sight.CanScroll(outermost);

    static void ScrollTo(Control control)
    {
        foreach (var view in ScrollViewsAround(control))
        {
            if (
                view is SnapScrollView pages
                && Sight.Lineage(control).FirstOrDefault(node => node.Parent == view.Content) is { } page
            )
                pages.GoTo(page.SiblingIndex, atOnce: true);
            else
                view.Offset = view.OffsetOf(control);
        }
    }

    /// <summary>The controls of that path that are within reach or, failing that, can be scrolled to.</summary>
    Control[] Candidates(string path)
    {
        var named = Sight.ActiveWidgets<Control>(World).Where(control => NodePath.Matches(control, path)).ToArray();
        return Array.FindAll(named, IsWithinReach) is { Length: > 0 } reachable
            ? reachable
            : Array.FindAll(named, CanScrollTo);
    }

    /// <summary>The control that <see cref="Tap(string)"/> would click, waiting for it as a tap does.</summary>
    public Control Locate(string path)
    {
        if (TryUntil(() => Candidates(path).Length == 1, Patience))
            return Candidates(path)[0];

        var named = World.Graph.Nodes.OfType<Control>().Where(control => NodePath.Matches(control, path));
        throw Failure(
            Candidates(path) is { Length: > 1 } several
                ? $"\"{path}\" is ambiguous: {string.Join(", ", several.AsEnumerable())}."
            : named.MaxBy(control => control.ActiveInHierarchy) is { } closest ? WhyOutOfReach(closest)
            : $"No control is named \"{path}\"."
        );
    }

    Vector2 Reach(Control control)
    {
        if (Sight.ReachOf(control) is null && CanScrollTo(control))
            ScrollTo(control);
        TryUntil(() => Sight.ReachOf(control) is not null, Patience);
        return Settled(control, Sight.ReachOf(control) ?? throw Failure(WhyOutOfReach(control)));
    }

    // As a player does, it waits to see the control come to rest before it presses.
    Vector2 Settled(Control control, Vector2 point)
    {
        if (TryUntil(() => World.Pointer.TakesPresses(control, Sight.ReachOf(control) ?? point), Patience))
            return Sight.ReachOf(control) ?? point;

        throw Failure($"{control} did not stand still for {PointerRouter.SightSeconds} s to be pressed.");
    }

    string WhyOutOfReach(Control control) =>
        !control.ActiveInHierarchy ? $"{control} is hidden."
        : !control.Interactable ? $"{control} is disabled."
        : World.Pointer.WidgetAt(control.Center) is { } cover && cover != control ? $"{control} is covered by {cover}."
        : $"{control} is out of reach.";

    void PointAt(Vector2 point) => World.Input.SendPointer(Vector2.Transform(point, UiLayer.ToPixels(World)));

    // So that no button of the next picture happens to be hovered.
    void LiftPointer() => World.Input.SendPointer(new Vector2(-1));

    void Send(Key key, bool isDown)
    {
        World.Input.SendKey(key, isDown);
        Step();
    }
}
