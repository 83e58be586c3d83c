/*
 * Holds the palette, the text styles and the operations that derive one colour or style from
 * another. Static fields initialise from top to bottom, so the colours must stay above the fonts
 * and styles that read them: Inked needs Ink, Text and HeavyFont, and Heading needs Small and
 * Gold. Moved above its source, a style would silently pick up a default value. The extension
 * methods return changed copies and leave the shared fields alone.
 */
namespace Varkune.Game.Look;

/// <summary>Every colour and text style of the interface.</summary>
public static class Theme
{
    /// <summary>
    /// Serves the lettering's outline as well as the outlines and shadows of surfaces, so a change
    /// here moves both together.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#150f2e");
    public static readonly Color Panel = Color.Hex("#4a42b0");
    /// <summary>
    /// Cards also blend 30% of it into the outer shade of their glow, so changing it tints them
    /// too.
    /// </summary>
    public static readonly Color PanelDark = Color.Hex("#2c2578");
    public static readonly Color Inset = Color.Hex("#231c5e");
    public static readonly Color EdgeLight = Color.Hex("#8f88f0");
    public static readonly Color Dim = Color.Hex("#0f0936b8");
    public static readonly Color Text = Color.Hex("#fff6e3");
    public static readonly Color QuietText = Color.Hex("#bcc1f5");
    public static readonly Color GoodText = Color.Hex("#a8ff80");
    public static readonly Color BadText = Color.Hex("#ff7080");

    /// <summary>For the one main button of a screen.</summary>
    public static readonly Color Gold = Color.Hex("#ffc83d");
    /// <summary>
    /// Golden lettering and the dialog frame blend Gold into this, so it affects more than what is
    /// coloured orange directly.
    /// </summary>
    public static readonly Color Orange = Color.Hex("#ff8f24");
    public static readonly Color Red = Color.Hex("#f5384f");
    public static readonly Color Green = Color.Hex("#4fc83e");
    public static readonly Color Teal = Color.Hex("#18b098");
    public static readonly Color Blue = Color.Hex("#3d8bff");
    public static readonly Color Purple = Color.Hex("#9a54f8");
    public static readonly Color Pink = Color.Hex("#ff5fb0");
    public static readonly Color Slate = Color.Hex("#5450c0");
    public static readonly Color Navy = Color.Hex("#3b3596");
    public static readonly Color Steel = Color.Hex("#e6e9ff");

    public static readonly Color Health = Color.Hex("#62d83c");
    public static readonly Color Energy = Color.Hex("#25c4ff");

    /// <summary>
    /// The target that Lit mixes towards: a warm near-white, so lit colours do not turn chalky.
    /// </summary>
    static readonly Color Highlight = Color.Hex("#fffbe8");
    /// <summary>
    /// Indexed by the number of the rank, so the order must match ERank, and a rank beyond these
    /// nine entries throws.
    /// </summary>
    static readonly Color[] Ranks =
    [
        .. new[]
        {
            "#9a938c",
            "#c98a55",
            "#5fd35a",
            "#3d9bff",
            "#a95cff",
            "#ff5fc0",
            "#ffc22e",
            "#ff4a36",
            "#6ff7ea",
        }.Select(Color.Hex),
    ];

    const string JapaneseFont = "Fonts/MPLUSRounded1c-Bold.ttf";
    /// <summary>
    /// The first font is italic and the Japanese one upright, so the fallback is skewed to lean
    /// along with it. PlainFont is upright and needs no skew.
    /// </summary>
    static readonly FontStack HeavyFont = new("Fonts/Kanit-ExtraBoldItalic.ttf", JapaneseFont)
    {
        FallbackSkew = -0.16f,
    };
    static readonly FontStack PlainFont = new("Fonts/Kanit-SemiBold.ttf", JapaneseFont);

    /// <summary>
    /// These sizes share one recipe, but the outline is 0.07 + 0.9 / size: about 0.083 here and
    /// 0.13 for Tiny, so small lettering gets a relatively heavier edge.
    /// </summary>
    public static readonly TextStyle Giant = Inked(68);
    public static readonly TextStyle Title = Inked(42);
    public static readonly TextStyle Large = Inked(31);
    public static readonly TextStyle Medium = Inked(24);
    public static readonly TextStyle Small = Inked(19);
    public static readonly TextStyle Tiny = Inked(15);
    public static readonly TextStyle Heading = Small.In(Gold);

    /// <summary>
    /// The plain styles, meant for running text, set no outline or drop of their own, unlike the
    /// inked ones.
    /// </summary>
    public static readonly TextStyle Message = new(PlainFont, 25, Text);
    public static readonly TextStyle Body = new(PlainFont, 19, Text);
    public static readonly TextStyle Quiet = new(PlainFont, 16, QuietText);

    public static Color Of(ERank rank) => Ranks[(int)rank];

    /// <summary>The colour of the tile behind a reward, picked to set its icon off.</summary>
    public static Color Of(GiftItem gift) =>
        gift.itemType switch
        {
            CurrencyType.ZENIE => Blue,
            CurrencyType.KEY_COMMON => Green,
            CurrencyType.KEY_EPIC => Pink,
            CurrencyType.TICKET_SPIN or CurrencyType.MISSION_MEDAL => Teal,
            CurrencyType.STONE => Slate,
            _ => Purple,
        };

    /// <summary>The heavy, outlined lettering at any size, for widgets that scale their text with themselves.</summary>
    public static TextStyle Inked(float size) =>
        new(HeavyFont, size, Text)
        {
            OutlineColor = Ink,
            Outline = 0.07f + 0.9f / size,
            Drop = 0.07f,
            LineHeight = 1.12f,
        };

    /// <summary>
    /// Clears the bottom colour too; otherwise a style that came from Golden would keep its lower
    /// gradient colour under the new one.
    /// </summary>
    public static TextStyle In(this TextStyle style, Color color) => style with { Color = color, BottomColor = null };

    /// <summary>
    /// Replaces both ends of the gradient, pale gold above and orange gold below, and keeps the
    /// size, font and outline of the style.
    /// </summary>
    public static TextStyle Golden(this TextStyle style) =>
        style with
        {
            Color = Gold.Lit(0.7f),
            BottomColor = Gold.Mixed(Orange, 0.6f),
        };

    /// <summary>
    /// A share of 0 keeps the colour and 1 gives the other one; Lit builds on this.
    /// </summary>
    public static Color Mixed(this Color color, Color other, float share) => Color.Lerp(color, other, share);

    public static Color Lit(this Color color, float share = 0.4f) => color.Mixed(Highlight, share);

    /// <summary>Shadows lean violet, never grey.</summary>
    public static Color Shaded(this Color color) =>
        new(color.R * 0.7f + 0.016f, color.G * 0.58f + 0.008f, color.B * 0.7f + 0.078f, color.A);
}
