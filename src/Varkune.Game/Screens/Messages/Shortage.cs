namespace Varkune.Game.Screens;

/// <summary>Tells the player that a currency is short, with a button that leads to where it is earned.</summary>
public static class Shortage
{
    public const string Coins = "Heroes.Coin";
    public const string Gems = "Heroes.Gem";
    public const string Fragments = "Heroes.Fragment";
    public const string SpinTickets = "Heroes.TicketSpin";

    /// <param name="currencyKey">The key of the currency's name.</param>
    public static string Text(string currencyKey) => Loc.Get("Heroes.NotiValue", Loc.MidSentence(currencyKey));

    public static void Of(string currencyKey, Action goEarn, string optionKey = "Heroes.Go") =>
        MessageWithOptionDialog.Offer(Text(currencyKey), Loc.Get(optionKey), goEarn);

    public static void OfCoins() => Of(Coins, StoreLinks.Coins);

    public static void OfGems(string optionKey = "Heroes.Go") => Of(Gems, StoreLinks.Gems, optionKey);
}
