namespace Varkune.Game.Foundation;

/// <summary>The star track of each chapter.</summary>
public sealed record ConfigStarReward(ConfigStarReward.IdMap[] MapId)
{
    public readonly record struct IdMap(int map, Step[] Reward);

    /// <summary>The stars that a step needs, and what its free and premium rows pay.</summary>
    public readonly record struct Step(CurrencyType itemType, int starUnlock, int valueGemFree, int valueGemIap);
}
