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
                ? Prices.GetCostUpgrade(hero.Id).GetCoin().value < DataManager.I.zeni
                    && Prices.GetFragmentUpgrade(hero.Id) < DataManager.I.GetFragment(hero.Id)
                : CanUnlock(hero)
        );

    public static bool CanPayLevel(HeroDataRecord hero) =>
        hero.getUnlocked()
        && DataManager.I.GetFragment(hero.Id) >= Prices.GetFragmentUpgrade(hero.Id)
        && Prices.GetCostUpgrade(hero.Id).GetCoin() switch
        {
            { currencyType: CurrencyType.ZENIE, value: var coins } => DataManager.I.zeni >= coins,
            { currencyType: CurrencyType.GEM, value: var gems } => DataManager.I.diamond >= gems,
            _ => false,
        };

    // Each price is weighed in its own currency: a ticket hero's 10 are tickets, not gems, a free hero is always there
    // for the taking, and the day-7 hero comes only from the daily gifts.
    static bool CanUnlock(HeroDataRecord hero)
    {
        if (hero.Id == DataManager.I.idHeroDailyDay7)
            return false;

        var (price, fragments) = (Prices.GetGemUnlock(hero.Id), Prices.GetFragmentUnlock(hero.Id));
        var canPay = price.currencyType switch
        {
            CurrencyType.TICKET_SPIN => DataManager.I.ticket_spin >= price.value,
            CurrencyType.DIRECT_ADS => true,
            _ => DataManager.I.diamond >= price.value,
        };
        return canPay
            || (
                HeroReadouts.UnlocksWithFragments(hero)
                && DataManager.I.GetFragment(hero.Id) >= fragments.value
                && GameManager.I.GetTotalLevel() >= fragments.LevelRequire
            );
    }
}
