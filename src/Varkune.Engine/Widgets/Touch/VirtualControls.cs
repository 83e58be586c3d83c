namespace Varkune.Engine.Widgets;

/// <summary>The on-screen pads and buttons by name. Only those that are shown answer, to the pointer or to their keys.</summary>
public sealed class VirtualControls
{
    readonly List<TouchButton> buttons = [];
    readonly List<TouchPad> pads = [];

    public float Axis(string name)
    {
        foreach (var pad in pads)
        {
            if (name == pad.HorizontalAxis || name == pad.VerticalAxis)
                return name == pad.HorizontalAxis ? pad.Value.X : pad.Value.Y;
        }

        return 0;
    }

    public bool WasPressed(string name) => Find(name)?.WasPressed ?? false;

    public bool IsHeld(string name) => Find(name)?.IsHeld ?? false;

    /// <summary>A paused game hears no keys, just as a pause screen would cover its buttons.</summary>
    internal static bool Listens(Control control) => control.Interactable && control.World.Clock.Scale > 0;

    internal static void Register(TouchButton button) =>
        button.Add(new Listing<TouchButton>(button.World.State<VirtualControls>().buttons, button));

    internal static void Register(TouchPad pad) =>
        pad.Add(new Listing<TouchPad>(pad.World.State<VirtualControls>().pads, pad));

    TouchButton? Find(string name)
    {
        foreach (var button in buttons)
        {
            if (button.Name == name)
                return button;
        }

        return null;
    }

    sealed class Listing<T>(List<T> shown, T control) : Component
    {
        protected override void OnEnable() => shown.Add(control);

        protected override void OnDisable() => shown.Remove(control);
    }
}
