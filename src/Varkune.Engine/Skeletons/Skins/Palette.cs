/*
 * Turns a colour name into a colour by following the skin's table until a literal is reached. Get
 * starts Resolve with a budget of lookups; Resolve tries a literal, then a dotted tone, then the
 * table, whose values may themselves be names or tones. Failures throw FormatException.
 */
namespace Varkune.Engine.Skeletons;

/// <summary>A skin's colours by name. "hair.shade", ".half", ".deep", ".light" and ".shine" are tones of "hair".</summary>
sealed class Palette(Dictionary<string, string> colors)
{
    const int LongestChain = 8;

    static readonly Color Sunlight = Color.Hex("#fffbe8");

    public Color Ink => Get("ink");

    public Color Get(string name) => Resolve(name, LongestChain);

    /// <summary>Shadows lean violet, never grey.</summary>
    public static Color Shade(Color c) => new(c.R * 0.7f + 0.016f, c.G * 0.58f + 0.008f, c.B * 0.7f + 0.078f, c.A);

    Color Resolve(string name, int stepsLeft)
    {
        // Literals come first, so the table cannot redefine them.
        if (Color.TryParse(name, out var literal))
            return literal;

        if (name.Split('.') is [var plain, var tone])
            return Tone(Resolve(plain, stepsLeft), tone);

        // Each lookup spends a step, so two names that point at each other end in this error after
        // eight lookups.
        return stepsLeft > 0 && colors.TryGetValue(name, out var value)
            ? Resolve(value, stepsLeft - 1)
            : throw new FormatException($"\"{name}\" is not a colour");
    }

    Color Tone(Color color, string tone) =>
        tone switch
        {
            "shade" => Shade(color),
            "half" => Color.Lerp(color, Shade(color), 0.55f),
            "deep" => Color.Lerp(Shade(color), Ink, 0.45f),
            "light" => Color.Lerp(color, Sunlight, 0.38f),
            "shine" => Color.Lerp(color, Sunlight, 0.68f),
            _ => throw new FormatException($"\"{tone}\" is not a tone"),
        };
}
