namespace Varkune.Engine.Widgets;

/// <summary>A window onto <see cref="Content"/>, moved along one axis by dragging or the wheel.</summary>
public class ScrollView : Control
{
    const float WheelStep = 110;
    const float FollowRate = 0.22f;
    const float CoastSteps = 12;
    const float OverscrollGive = 0.35f;

    float grabbedAt;
    float speed;

    public ScrollView(Node? parent, Axis axis, string name = "Scroll")
        : base(name, parent)
    {
        Axis = axis;
        ClipsChildren = true;
        Content = new Widget("Content", this).At(axis == Axis.Horizontal ? Anchor.Left : Anchor.Top);
        Add(new Ticker(Settle));
    }

    public Axis Axis { get; }

    /// <summary>The parent of what scrolls. Give it its size, or a <see cref="GridLayout"/> that does.</summary>
    public Widget Content { get; }

    /// <summary>How far the view has moved from the left or the top. Setting it jumps there.</summary>
    public float Offset
    {
        get => Along(-Content.LocalPosition);
        set => Show(Target = Math.Clamp(value, 0, MaxOffset));
    }

    public virtual float MaxOffset => MathF.Max(0, Vector2.Dot(Content.Size - Size, Vector2.Abs(Forward)));

    /// <summary>The offset that the view is gliding to.</summary>
    protected float Target { get; set; }

    Vector2 Forward => Axis == Axis.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    public void GlideTo(float offset) => Target = Math.Clamp(offset, 0, MaxOffset);

    /// <summary>The offset that puts a widget of the content in the middle of the view.</summary>
    public float OffsetOf(Widget item)
    {
        Content.Get<GridLayout>()?.Arrange();
        return Offset + Along(ToLocal(item.Center) - Rect.Center);
    }

    protected internal virtual void OnWheel(float notches) => GlideTo(Target - notches * WheelStep);

    protected internal override void OnPress(Vector2 point) => (grabbedAt, speed) = (Offset + Along(point), 0);

    protected internal override void OnHold(Vector2 point)
    {
        var wanted = grabbedAt - Along(point);
        var within = Math.Clamp(wanted, 0, MaxOffset);
        var offset = within + (wanted - within) * OverscrollGive;
        speed = float.Lerp(speed, offset - Offset, 0.5f);
        Show(Target = offset);
    }

    protected internal override void OnRelease(bool isClick) => GlideTo(Offset + speed * CoastSteps);

    float Along(Vector2 vector) => Vector2.Dot(vector, Forward);

    void Show(float offset) => Content.LocalPosition = -Forward * offset;

    void Settle()
    {
        if (IsPressed)
            return;

        GlideTo(Target);
        Show(MathF.Abs(Target - Offset) < 0.5f ? Target : float.Lerp(Offset, Target, FollowRate));
    }
}
