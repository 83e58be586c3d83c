/*
 * Works out hero prices from the player's present progress. Rank and level are read from
 * ConfigDataManager.Heroes, so that table must be loaded first; currency and gate come from this
 * record's arrays. A price goes out as a copy of the table's cost with a new value, which leaves
 * the loaded row unchanged.
 */
namespace Varkune.Game.Foundation;

/// <summary>What unlocking and levelling a hero costs. The table gives currencies and gates; amounts are computed.</summary>
public sealed class ConfigUpgradeHeroRecord
{
    const int CoinsPerRank = 1500;
    const int CoinsPerLevel = 500;
    const int CoinsPerRankAndLevel = 200;
    const int GemsPerRank = 500;
    const int VideosToUnlock = 5;
    const int TicketsToUnlock = 10;
    const int FragmentsToUnlock = 30;
    const int FragmentsInPlaceOfGems = 100;
    const int FragmentsForFirstLevels = 2;
    /// <summary>
    /// Whole division: own levels 0 to 9 take 2 fragments, 10 to 19 take 3.
    /// </summary>
    const int LevelsPerExtraFragment = 10;

    public int LevelRankUp { get; init; } = 10;

    /// <summary>By hero level.</summary>
    public required CostUpgrade[] upgradeCosts { get; init; }

    /// <summary>By hero id.</summary>
    public required Cost[] gem_unlock { get; init; }

    /// <summary>By hero id.</summary>
    public required Cost[] fragment_unlock { get; init; }

    public CostUpgrade GetCostUpgrade(int idHero)
    {
        var (rank, level) = (Rank(idHero), Level(idHero));
        // Levels past the table's end reuse its last row.
        var row = upgradeCosts[Math.Min(level, upgradeCosts.Length - 1)];
        // Rank C (2) at level 3 costs 2 * 1500 + (2 * 200 + 500) * 3 = 5700.
        var price = rank * CoinsPerRank + (rank * CoinsPerRankAndLevel + CoinsPerLevel) * level;
        return new CostUpgrade([row.GetCoin() with { value = price }]);
    }

    public Cost GetGemUnlock(int idHero)
    {
        var cost = gem_unlock[idHero];
        // Only the gem price grows with rank: C (2) gives 1000, while d (0) gives 0.
        var price = cost.currencyType switch
        {
            CurrencyType.FRAGMENT => FragmentsInPlaceOfGems,
            CurrencyType.ADS or CurrencyType.DIRECT_ADS => VideosToUnlock,
            CurrencyType.GEM => GemsPerRank * Rank(idHero),
            CurrencyType.TICKET_SPIN => TicketsToUnlock,
            _ => cost.value,
        };
        return cost with { value = price };
    }

    public Cost GetFragmentUnlock(int idHero) => fragment_unlock[idHero] with { value = FragmentsToUnlock };

    // Fragments pay for the player's own level, never for the one that the lesson lends.
    public int GetFragmentUpgrade(int idHero) =>
        ConfigDataManager.Heroes[idHero].OwnLevel / LevelsPerExtraFragment + FragmentsForFirstLevels;

    /// <summary>
    /// Each rank above D counts as LevelRankUp levels: B (3) at level 4 gives 4 + 10 * 2 = 24.
    /// </summary>
    public int GetTrueLevel(int idHero) => Level(idHero) + LevelRankUp * (Rank(idHero) - 1);

    static int Rank(int idHero) => (int)ConfigDataManager.Heroes[idHero].getRank();

    static int Level(int idHero) => ConfigDataManager.Heroes[idHero].getLevel();
}
