namespace Varkune.Game.Progression;

/// <summary>The ways of showing a hero's numbers that its screen and its dialogs share.</summary>
public static class HeroReadouts
{
    /// <summary>A locked hero sold for fragments or gems, not for tickets, for nothing or in the daily gifts.</summary>
    public static bool UnlocksWithFragments(HeroDataRecord hero) =>
        !hero.getUnlocked()
        && ConfigDataManager.HeroPrices.GetGemUnlock(hero.Id).currencyType
            is not (CurrencyType.DIRECT_ADS or CurrencyType.TICKET_SPIN)
        && hero.Id != DataManager.I.idHeroDailyDay7;

    /// <summary>Whether fragments take the hero anywhere: its next level, or its unlock.</summary>
    public static bool GrowsWithFragments(HeroDataRecord hero) => hero.getUnlocked() || UnlocksWithFragments(hero);

    /// <summary>The hero's fragments against what its unlock or next level takes.</summary>
    public static ProgressBar ShowFragments(this ProgressBar bar, HeroDataRecord hero)
    {
        var prices = ConfigDataManager.HeroPrices;
        var target = hero.getUnlocked() ? prices.GetFragmentUpgrade(hero.Id) : prices.GetFragmentUnlock(hero.Id).value;
        bar.Show(DataManager.I.GetFragment(hero.Id), target);
        bar.Color = bar.Value >= 1 ? Theme.Green : Theme.Blue;
        return bar;
    }

    /// <param name="level">Counted from 0.</param>
    public static void ShowLevel(this Label label, int level, int cap, ERank rank) =>
        label.Text = $"{Loc.Get("Heroes.Level")} {level + 1}/{cap}".In(Theme.Of(rank).Lit());

    public static string In(this string text, Color color) => $"<color={color}>{text}</color>";
}
