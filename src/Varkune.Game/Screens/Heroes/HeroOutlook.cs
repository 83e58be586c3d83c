namespace Varkune.Game.Screens;

/// <summary>Whether there is something to do on the heroes screen, for the badges that lead there.</summary>
public static class HeroOutlook
{
    static ConfigUpgradeHeroRecord Prices => ConfigDataManager.HeroPrices;

    public static bool AnyCanAct() =>
        ConfigDataManager.Heroes.Any(hero => hero.getUnlocked() ? CanPayLevel(hero) : CanUnlock(hero));

    /// <summary>The result popups' test, which wants something left over after a level-up.</summary>
    public static bool AnyCanActWithChange() =>
        ConfigDataManager.Heroes.Any(hero =>
            hero.getUnlocked()
                ? Prices.GetCostUpgrade(hero.Id).GetCoin() is var price
                    && Wallet.Holds(price with { value = price.value + 1 })
                    && Prices.GetFragmentUpgrade(hero.Id) < DataManager.I.GetFragment(hero.Id)
                : CanUnlock(hero)
        );

    public static bool CanPayLevel(HeroDataRecord hero) =>
        hero.getUnlocked()
        && DataManager.I.GetFragment(hero.Id) >= Prices.GetFragmentUpgrade(hero.Id)
        && Wallet.Holds(Prices.GetCostUpgrade(hero.Id).GetCoin());

    /// <summary>
    /// Whether a hero card's full bar can be spent now: on a level, with the coins and the campaign position that it
    /// asks, or on the unlock, at the position that the unlock asks.
    /// </summary>
    public static bool CanGrow(HeroDataRecord hero)
    {
        var reached = GameManager.I.GetTotalLevel();
        if (hero.getUnlocked())
            return CanPayLevel(hero) && reached >= Prices.GetCostUpgrade(hero.Id).GetCoin().LevelRequire;

        var fragments = Prices.GetFragmentUnlock(hero.Id);
        return DataManager.I.GetFragment(hero.Id) >= fragments.value && reached >= fragments.LevelRequire;
    }

    // A free hero is always there for the taking, and the day-7 hero comes only from the daily gifts.
    static bool CanUnlock(HeroDataRecord hero)
    {
        if (hero.Id == DataManager.I.idHeroDailyDay7)
            return false;

        var (price, fragments) = (Prices.GetGemUnlock(hero.Id), Prices.GetFragmentUnlock(hero.Id));
        return price.currencyType == CurrencyType.DIRECT_ADS
            || Wallet.Holds(price)
            || (
                HeroReadouts.UnlocksWithFragments(hero)
                && DataManager.I.GetFragment(hero.Id) >= fragments.value
                && GameManager.I.GetTotalLevel() >= fragments.LevelRequire
            );
    }
}
