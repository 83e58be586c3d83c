/*
 * Puts a label at the left and draws a thin line from the end of its text to the right edge.
 */
namespace Varkune.Game.Look;

/// <summary>A gold heading with a rule that runs on to the right.</summary>
public sealed class SectionHeading : Widget
{
    const float Gap = 14;

    public SectionHeading(Node? parent, string key, float width)
        : base("Heading", parent)
    {
        this.Sized(width, 28);
        Label = this.AddLabel(key, Theme.Heading, width, 28).FromLeft(0);
    }

    public Label Label { get; }

    public override void Draw(Painter painter)
    {
        // Measured at each draw, so the line follows a change of text; when the text and gap fill
        // the width, no line is drawn.
        var start = Rect.X + Label.TextSize.X + Gap;
        if (start < Rect.Right)
            painter.FillRect(
                new Rect(start, Rect.Center.Y - 1, Rect.Right - start, 2),
                Theme.EdgeLight.WithAlpha(0.45f)
            );
    }
}
