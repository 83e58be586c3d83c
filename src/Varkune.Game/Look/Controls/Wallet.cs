namespace Varkune.Game.Look;

/// <summary>The balances that a price on a button is paid from, read as the button is drawn.</summary>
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
}
