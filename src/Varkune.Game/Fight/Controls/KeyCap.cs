namespace Varkune.Game.Fight;

/// <summary>The picture of a keyboard key.</summary>
public sealed class KeyCap : Image
{
    const float Side = 28;
    const float WidthALetter = 7.5f;

    public KeyCap(Node parent, string caption)
        : base(parent, HudArt.Get("KeyCap"), "KeyCap")
    {
        caption = Named(caption);
        SliceBorder = 10;
        this.Sized(Side + WidthALetter * (caption.Length - 1), Side);
        new Label(this, HudTheme.KeyCap, caption).At(0, 2);
    }

    // Letters and Esc are printed on every keyboard; the space bar is named in the player's language.
    public static string Named(string caption) =>
        caption.Equals(nameof(Key.Space), StringComparison.OrdinalIgnoreCase)
            ? caption == caption.ToUpperInvariant()
                ? Loc.Get("Key.Space").ToUpperInvariant()
                : Loc.Get("Key.Space")
            : caption;
}
