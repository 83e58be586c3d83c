/*
 * Turns the pointer's place along the rectangle into a value between the bounds, and raises
 * Changed only when the held value differs.
 */
namespace Varkune.Engine.Widgets;

/// <summary>A value picked along the widget's width.</summary>
public class Slider(Node? parent, string name) : Control(name, parent)
{
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    public float Value
    {
        get;
        set
        {
            // Rounding comes before the clamp, so a fractional bound wins: with Min 0.5, 0.2 is
            // held as 0.5. The inner Max keeps Clamp from throwing when the bounds cross.
            var held = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, MathF.Max(Min, Max));
            if (held == field)
                return;

            field = held;
            Changed?.Invoke(held);
        }
    }

    /// <summary>How far along the value lies, 0 to 1.</summary>
    public float Share => Max > Min ? Smoothing.Clamp01((Value - Min) / (Max - Min)) : 0;

    protected internal override bool KeepsDrags => true;

    protected internal override void OnHold(Vector2 point) =>
        Value = float.Lerp(Min, Max, (point.X - Rect.X) / Rect.Width);
}
