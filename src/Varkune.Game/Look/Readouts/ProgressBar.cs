/*
 * Draws a leaning bar filled by the share in Value, with a label over it. Show sets share and text
 * together, whereas setting Value alone leaves the text unchanged.
 */
namespace Varkune.Game.Look;

/// <summary>A leaning bar with a text over it.</summary>
public sealed class ProgressBar : Widget
{
    /// <summary>
    /// An angle in radians, about 9 degrees.
    /// </summary>
    const float Lean = 0.16f;

    public ProgressBar(Node? parent, Color color, Vector2 size)
        : base("Bar", parent)
    {
        (Color, Size) = (color, size);
        Label = this.AddText("", Theme.Inked(Math.Clamp(size.Y * 0.8f, 15, 26)), size.X - 8);
    }

    public Color Color { get; set; }
    public Label Label { get; }

    /// <summary>The share that is filled, 0 to 1.</summary>
    public float Value
    {
        get;
        // NaN is caught first, because Math.Clamp would pass it on.
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    /// <summary>Fills the bar and writes "3/5" over it.</summary>
    public ProgressBar Show(int current, int target)
    {
        // A target of 0 or less counts as full and avoids the division. With 7 of 5 the bar stops
        // at 1, though the text still reads "7/5".
        Value = target > 0 ? (float)current / target : 1;
        Label.Text = $"{Amount.Text(current)}/{Amount.Text(target)}";
        return this;
    }

    public override void Draw(Painter painter)
    {
        var (upright, rect) = (painter.Transform, Rect);
        // Skewing about the centre makes the bar lean in place; the old transform is put back at
        // the end.
        painter.Transform = Matrix3x2.CreateSkew(Lean, 0, rect.Center) * upright;
        painter.DrawSurface(Finish.Inset, rect.Inflated(2), Theme.Inset);
        if (Value > 0)
            painter.DrawSurface(Finish.Gauge, rect, Color, Value);
        if (Value is > 0 and < 1)
            painter.FillRect(rect with { X = rect.X + rect.Width * Value - 1, Width = 2.5f }, Theme.Text);
        painter.Transform = upright;
    }
}
