namespace Varkune.Game.Foundation;

/// <summary>The one rule behind every weighted chance in the game.</summary>
public static class WeightedDraw
{
    /// <summary>A random index, as likely as its weight; the last one when all weights are 0.</summary>
    public static int Pick(ReadOnlySpan<int> weights) => Pick(weights, weights.Length - 1);

    /// <summary>A random index, as likely as its weight; <paramref name="fallback"/> when all weights are 0.</summary>
    public static int Pick(ReadOnlySpan<int> weights, int fallback)
    {
        var sum = 0;
        foreach (var weight in weights)
            sum += weight;

        var rest = Rng.Value * sum;
        for (var i = 0; i < weights.Length; i++)
        {
            if (rest < weights[i])
                return i;
            rest -= weights[i];
        }

        return fallback;
    }
}
