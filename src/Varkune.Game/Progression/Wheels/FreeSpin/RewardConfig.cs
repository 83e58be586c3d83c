namespace Varkune.Game.Progression;

/// <summary>One slot of the wheel after a lost fight.</summary>
public sealed record RewardConfig(CurrencyType currencyType, int amount = 0, int chance = 0, int idHero = 0)
{
    /// <summary>The slot with its gems or coins drawn for the chapter of the fight.</summary>
    public RewardConfig OnHero()
    {
        var (chapter, step) = (SelectMapView.MapSelected, Rng.Range(0, 5));
        return currencyType switch
        {
            CurrencyType.GEM => this with { amount = 50 + 10 * step + 50 * chapter, chance = 5 },
            CurrencyType.ZENIE => this with { amount = 1000 + 200 * step + 1000 * chapter, chance = 15 },
            _ => this,
        };
    }
}
