using System.Text.Json.Serialization;

namespace Varkune.Game.Foundation;

/// <summary>A hero's row in the hero table. Its arrays are indexed by the number of rank-ups done.</summary>
public sealed partial class HeroDataRecord
{
    /// <summary>What a level feature improves.</summary>
    public enum Option
    {
        Ultimate_Skill,
        Damge,
        HP,
        Speed,
        KI,
    }

    [JsonIgnore]
    public int Id { get; internal set; }

    public required string name { get; init; }

    /// <summary>The prefix of the hero's stored keys.</summary>
    public required string saveKey { get; init; }

    /// <summary>The name of the stat sheet, unless <see cref="useLevelDataWithRank"/>.</summary>
    public required string levelData { get; init; }

    public required string[] skin_name { get; init; }
    public bool useLevelDataWithRank { get; init; }
    public string[] levelDataWithRanks { get; init; } = [];

    /// <summary>In the order they are reached. The first is the ultra skill.</summary>
    public required FeatureAtLevel[] feature_atlevel { get; init; }

    public required ERank[] ranks { get; init; }

    /// <summary>The highest level, counted from 0.</summary>
    public required int MaxLevel { get; init; }

    /// <summary>The level in the tutorial fight. The rank ladder shows a portrait for each ten of it.</summary>
    public required int MaxLevel_UpRank { get; init; }

    public int MaxRank_CanUp { get; init; } = 2;
    public bool isUnockDefault { get; init; }
    public Rankup rankup { get; init; } = new();

    /// <summary>A bonus gained at a level, counted from 1. A <paramref name="percent"/> of 0.1 is 10%.</summary>
    public sealed record FeatureAtLevel(
        string feature,
        Option idOption,
        int Level_Require,
        float percent = 0,
        bool isAllHeroes = false
    );

    /// <summary>The level cap and ki of each rank, and the stones that leaving it takes.</summary>
    public sealed class Rankup
    {
        public int[] MAX_LEVELUP { get; init; } = [30, 40, 50, 50, 50];
        public int[] MAX_KI { get; init; } = [150, 200, 250, 300, 350];
        public int[] StoneRequire { get; init; } = [10, 20, 30, 40, 50];
    }
}
