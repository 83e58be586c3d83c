namespace Varkune.Game.Look;

/// <summary>
/// How a figure is written for the player: its thousands grouped and its fraction marked as the language of the texts
/// writes them, so that 7,000 reads 7.000 in Portuguese.
/// </summary>
/// <remarks>The game runs without culture data, so the marks are the language's own (<see cref="GameLanguage"/>).</remarks>
public static class Amount
{
    public static string Text(long amount) => Marked(amount.ToString("N0"));

    /// <summary>A count of one kind of item, as in "x40,000".</summary>
    public static string Times(long amount) => "x" + Text(amount);

    /// <summary>A figure with a fraction, in a numeric format such as "0.##", as in "4.75" or "4,75".</summary>
    public static string Decimal(double value, string format) => Marked(value.ToString(format));

    /// <summary>Swaps the invariant marks, a comma between thousands and a point before a fraction, for the language's.</summary>
    static string Marked(string invariant)
    {
        var language = GameLanguage.Speaking;
        if (language.Thousands == ',' && language.DecimalMark == '.')
            return invariant;

        return string.Create(
            invariant.Length,
            (invariant, language),
            static (span, state) =>
            {
                for (var i = 0; i < span.Length; i++)
                    span[i] = state.invariant[i] switch
                    {
                        ',' => state.language.Thousands,
                        '.' => state.language.DecimalMark,
                        var other => other,
                    };
            }
        );
    }
}
