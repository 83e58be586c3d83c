using System.Globalization;

namespace Varkune.Game.Look;

/// <summary>How a number of things is written: with its thousands grouped, as every price is.</summary>
public static class Amount
{
    public static string Text(long amount) => amount.ToString("N0", CultureInfo.InvariantCulture);

    /// <summary>A count of one kind of item, as in "x40,000".</summary>
    public static string Times(long amount) => "x" + Text(amount);
}
