namespace Varkune.Engine.Widgets;

/// <summary>An on-screen game button, read through <see cref="VirtualControls"/> by its name. It counts from the press, not the click.</summary>
public class TouchButton : Control
{
    const float HeldScale = 0.9f;

    long pressedFrame = -1;

    public TouchButton(Node? parent, string name, Key key)
        : base(name, parent)
    {
        Key = key;
        VirtualControls.Register(this);
    }

    public Key Key { get; }

    public bool WasPressed =>
        VirtualControls.Listens(this) && (pressedFrame == World.Clock.Frame || World.Input.WasPressed(Key));

    public bool IsHeld => VirtualControls.Listens(this) && (IsPressed || World.Input.IsHeld(Key));

    public override void Draw(Painter painter)
    {
        if (IsHeld)
            painter.Transform = Matrix3x2.CreateScale(HeldScale, Rect.Center) * painter.Transform;
    }

    protected internal override void OnPress(Vector2 point) => pressedFrame = World.Clock.Frame;
}
