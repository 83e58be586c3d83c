namespace Varkune.Game.Foundation;

/// <summary>The price of one level-up. Only its first cost counts.</summary>
public sealed record CostUpgrade(Cost[] cost)
{
    public int LevelRequire() => cost[0].LevelRequire;

    public Cost GetCoin() => cost[0];
}
