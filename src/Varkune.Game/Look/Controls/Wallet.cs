namespace Varkune.Game.Look;

/// <summary>The balances that prices are paid from, read as the price is drawn, and the one test of a price.</summary>
public static class Wallet
{
    public static readonly Func<int> Coins = () => DataManager.I.zeni;
    public static readonly Func<int> Gems = () => DataManager.I.diamond;
    public static readonly Func<int> SpinTickets = () => DataManager.I.ticket_spin;

    /// <summary>A currency that no balance pays, such as a video, is never held.</summary>
    public static Func<int> Of(CurrencyType currency) =>
        currency switch
        {
            CurrencyType.ZENIE => Coins,
            CurrencyType.GEM => Gems,
            CurrencyType.TICKET_SPIN => SpinTickets,
            _ => static () => 0,
        };

    /// <summary>
    /// Whether the balance pays the price. A free thing is always affordable, whatever it would be paid in, and so is
    /// a price that no balance pays (<paramref name="balance"/> none), such as a reward's worth.
    /// </summary>
    public static bool Pays(Func<int>? balance, int price) => price <= 0 || balance is null || balance() >= price;

    /// <summary>Whether the player holds the price, weighed in its own currency.</summary>
    public static bool Holds(Cost price) => Pays(Of(price.currencyType), price.value);
}
