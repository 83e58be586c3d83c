/*
 * Reads and changes the player's balances. The methods for coins, gems, tickets, keys and stones
 * pick a Balance and pass it to Earn or Spend, which go through Change to write the capped sum
 * into saveData, save it and raise OnItemChange before analytics hear of it. Hero fragments take a
 * separate path: they live in Prefs under a key per hero, so AddFragment does its own sum, event
 * and report. saveData is null until Init has loaded it, so the balances kept there cannot be used
 * earlier.
 */
using System.Globalization;

namespace Varkune.Game.Foundation;

// Every change is saved, announced and reported, in that order. Spends are not checked: callers test the balance.
public sealed partial class DataManager
{
    /// <summary>The location of the debug panel, whose credits are not reported.</summary>
    public const string CheatLocation = "cheat";

    /// <summary>Raised after every change of a balance.</summary>
    public event Action? OnItemChange;

    public int zeni => saveData.zeni;
    public int diamond => saveData.diamond;
    public int ticket_spin => saveData.ticket_spin;
    public int commonkey => saveData.commonkey;
    public int epickey => saveData.epickey;
    public int stone_0 => saveData.stone_0;
    public int stone_1 => saveData.stone_1;
    public int stone_2 => saveData.stone_2;
    public int stone_3 => saveData.stone_3;
    public int stone_4 => saveData.stone_4;
    public int stone_5 => saveData.stone_5;
    public int stone_6 => saveData.stone_6;

    public void AddZeni(int amount, string location) => Earn(Balance.Coins, amount, location);

    public void SpendZeni(int amount, string location) => Spend(Balance.Coins, amount, location);

    public void AddDiamond(int amount, string location) => Earn(Balance.Gems, amount, location);

    public void SpendDiamond(int amount, string location) => Spend(Balance.Gems, amount, location);

    public void AddTicketSpin(int amount, string location) => Earn(Balance.SpinTickets, amount, location);

    public void SpendTicketSpin(int amount, string location) => Spend(Balance.SpinTickets, amount, location);

    public void AddCommonKey(int amount, string location) => Earn(Balance.CommonKeys, amount, location);

    public void SpendCommonKey(int amount, string location) => Spend(Balance.CommonKeys, amount, location);

    public void AddEpicKey(int amount, string location) => Earn(Balance.EpicKeys, amount, location);

    public void SpendEpicKey(int amount, string location) => Spend(Balance.EpicKeys, amount, location);

    public int GetStone(int id) => Balance.Stone(id).Read(saveData);

    public void EarnStone(int id, int amount, string location) => Earn(Balance.Stone(id), amount, location);

    public void SpendStone(int id, int amount, string location) => Spend(Balance.Stone(id), amount, location);

    public void AddFreeRevival(int amount, string location)
    {
        Change(Balance.FreeRevivals, amount);
        ReportEarn(Balance.FreeRevivals.Item, amount, location);
    }

    public void SpendFreeRevival(string location) => Spend(Balance.FreeRevivals, 1, location);

    public int GetFragment(int hero) => Prefs.GetInt(FragmentKey(hero));

    /// <summary>Credits fragments of a hero or, with a negative amount, spends them.</summary>
    public void AddFragment(int hero, int amount, string location)
    {
        // The same text is the Prefs key and the item name in the reports, so changing its form
        // would lose the stored fragments.
        var key = FragmentKey(hero);
        Prefs.SetInt(key, CappedSum(Prefs.GetInt(key), amount));
        OnItemChange?.Invoke();
        if (location == CheatLocation)
            return;

        // The sign picks the kind of report, and a spend is reported as a positive number: an
        // amount of -20 is reported as 20 spent.
        if (amount > 0)
            ReportEarn(key, amount, location);
        else
            ReportSpend(key, -amount, location);
    }

    static string FragmentKey(int hero) => $"hero_{hero}";

    /// <summary>
    /// The change is a long, so the sum is taken in 64 bits and only then clamped to the int range:
    /// 2147483600 plus 100 gives 2147483647 instead of wrapping to a negative balance.
    /// </summary>
    static int CappedSum(int balance, long change) => int.CreateSaturating(balance + change);

    static void ReportEarn(string item, int amount, string location) =>
        AnalyticsManager.instance.earn_virtual_currency(item, amount, "", location);

    static void ReportSpend(string item, int amount, string location) =>
        AnalyticsManager.instance.spend_virtual_currency(
            item,
            amount.ToString(CultureInfo.InvariantCulture),
            "",
            location
        );

    void Earn(Balance balance, int amount, string location)
    {
        Change(balance, amount);
        if (location != CheatLocation)
            ReportEarn(balance.Item, amount, location);
    }

    void Spend(Balance balance, int amount, string location)
    {
        // Widened before the negation, because int.MinValue has no positive counterpart as an int.
        Change(balance, -(long)amount);
        ReportSpend(balance.Item, amount, location);
    }

    /// <summary>
    /// Takes a signed change, positive to credit and negative to debit. Listeners run last, so they
    /// see the new balance and the record is already stored if one of them throws.
    /// </summary>
    void Change(Balance balance, long change)
    {
        balance.Write(saveData, CappedSum(balance.Read(saveData), change));
        SaveGameData();
        OnItemChange?.Invoke();
    }
}
