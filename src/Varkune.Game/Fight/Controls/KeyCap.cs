namespace Varkune.Game.Fight;

/// <summary>The picture of a keyboard key.</summary>
public sealed class KeyCap : Image
{
    const float Side = 28;
    const float WidthALetter = 7.5f;
    const float Margin = 14;

    public KeyCap(Node parent, string caption)
        : base(parent, HudArt.Get("KeyCap"), "KeyCap")
    {
        caption = Named(caption);
        SliceBorder = 10;
        this.Sized(Side + WidthALetter * (caption.Length - 1), Side);
        var label = new Label(this, HudTheme.KeyCap, caption).At(0, 2);
        // Wide letters, such as a name of the space bar in kana, need more than the letter count gives.
        if (label.TextSize.X + Margin > Size.X)
            this.Sized(label.TextSize.X + Margin, Side);
    }

    // Letters and Esc are printed on every keyboard; the space bar is named in the player's language.
    public static string Named(string caption) =>
        caption.Equals(nameof(Key.Space), StringComparison.OrdinalIgnoreCase)
            ? caption == caption.ToUpperInvariant()
                ? Loc.Get("Key.Space").ToUpperInvariant()
                : Loc.Get("Key.Space")
            : caption;
}
