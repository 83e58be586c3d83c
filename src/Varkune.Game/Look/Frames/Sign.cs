/*
 * Builds a surface of a given size with one label on it, whose style and room follow from the
 * finish and that size. The label starts empty; Captioned or WithText fills it afterwards, and
 * both return the sign so that calls can be chained.
 */
namespace Varkune.Game.Look;

/// <summary>A text on a tag, a ribbon or a speech bubble.</summary>
public sealed class Sign : Surface
{
    public Sign(Node? parent, Finish finish, Color color, Vector2 size)
        : base(parent, finish, color)
    {
        Size = size;
        var (width, height) = (size.X, size.Y);
        // A ribbon of 480 by 76 leaves its text 480 - 152 = 328 across, so the ends stay free.
        Label = finish switch
        {
            Finish.Bubble => this.AddText("", Theme.Message.In(Theme.Ink), width - 32, height - 16).Wrapped(),
            Finish.Ribbon => this.AddText("", Theme.Inked(height / 2), width - height * 2, height * 0.8f)
                .At(0, height * 0.1f),
            _ => this.AddText("", Theme.Inked(height * 0.6f), width - 10, height).At(0, FinishArt.LipOf(height) / 2),
        };
    }

    public Label Label { get; }

    public Sign Captioned(string? key)
    {
        // A null key leaves the text as it is, for callers that set it themselves.
        if (key is not null)
            Label.Localized(key);
        return this;
    }

    public Sign WithText(string text)
    {
        Label.Text = text;
        return this;
    }
}
