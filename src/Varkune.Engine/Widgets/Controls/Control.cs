namespace Varkune.Engine.Widgets;

/// <summary>A widget that the pointer works, also through any child that blocks the pointer.</summary>
public abstract class Control : Widget
{
    protected Control(string name, Node? parent)
        : base(name, parent) => BlocksPointer = true;

    /// <summary>When off, the control still blocks the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered => World.Pointer.Hovered == this;
    public bool IsPressed => World.Pointer.Pressed == this;

    /// <summary>
    /// Draws nothing over what lies behind it, as the area that catches taps around a bubble: it takes the presses
    /// there, but what it lies over was in sight all along, so that takes a press the moment it goes. Only what
    /// draws nothing may say so; a shade says <see cref="Widget.Dims"/>, and a bubble, a banner or a panel is solid,
    /// and takes the pointer itself.
    /// </summary>
    public bool IsSeeThrough { get; set; }

    /// <summary>Where the pointer last saw the control come to rest, and since when; null until it first did.</summary>
    internal Sighting? Sighting { get; set; }

    /// <summary>Where a cover that went last left this control, in interface units, and when.</summary>
    internal Uncovering? Uncovering { get; set; }

    /// <summary>Whether a drag that begins here stays here instead of moving the scroll view around it.</summary>
    protected internal virtual bool KeepsDrags => false;

    protected internal virtual void OnPress(Vector2 point) { }

    /// <summary>Every step from the press on, with the pointer in local space.</summary>
    protected internal virtual void OnHold(Vector2 point) { }

    /// <param name="isClick">The pointer was let go over this control.</param>
    protected internal virtual void OnRelease(bool isClick) { }
}
