/*
 * Changes case by the invariant culture, so results do not vary with the device's language.
 */
using System.Globalization;

namespace Varkune.Game.Foundation;

/// <summary>Changes of case for shown texts.</summary>
public static class StringExtensions
{
    public static string FirstCharToUpper(this string input)
    {
        ArgumentNullException.ThrowIfNull(input);
        if (input.Length == 0)
            throw new ArgumentException("input cannot be empty");

        return char.ToUpperInvariant(input[0]) + input[1..];
    }

    /// <summary>
    /// Lowercases first, because TextInfo.ToTitleCase leaves all-capital words alone: "SUPER sale"
    /// becomes "Super Sale".
    /// </summary>
    public static string ToTitleCase(this string str) =>
        CultureInfo.InvariantCulture.TextInfo.ToTitleCase(str.ToLowerInvariant());
}
