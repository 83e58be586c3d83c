namespace Varkune.Engine.Widgets;

/// <summary>An on-screen stick that feeds two axes of <see cref="VirtualControls"/>; WASD and the arrows move it too.</summary>
public class TouchPad : Control
{
    const float DeadZone = 0.15f;
    const float KnobTravel = 0.28f;

    Vector2 dragged;

    public TouchPad(Node? parent, string name, string horizontalAxis, string verticalAxis)
        : base(name, parent)
    {
        (HorizontalAxis, VerticalAxis) = (horizontalAxis, verticalAxis);
        VirtualControls.Register(this);
        Add(new Ticker(() => Knob?.LocalPosition = Vector2.Lerp(Knob.LocalPosition, Value * Size * KnobTravel, 0.5f)));
    }

    public string HorizontalAxis { get; }
    public string VerticalAxis { get; }

    /// <summary>A child that follows the deflection.</summary>
    public Widget? Knob { get; set; }

    /// <summary>The deflection, of length 1 at most.</summary>
    public Vector2 Value =>
        !VirtualControls.Listens(this) ? Vector2.Zero
        : IsPressed ? dragged
        : new Vector2(
            Held(Key.D, Key.Right) - Held(Key.A, Key.Left),
            Held(Key.W, Key.Up) - Held(Key.S, Key.Down)
        ).Normalized();

    protected internal override void OnHold(Vector2 point)
    {
        var offset = (point - Rect.Center) / (Size * KnobTravel);
        dragged = offset.Length() < DeadZone ? Vector2.Zero : offset / MathF.Max(1, offset.Length());
    }

    int Held(Key letter, Key arrow) => World.Input.IsHeld(letter) || World.Input.IsHeld(arrow) ? 1 : 0;
}
