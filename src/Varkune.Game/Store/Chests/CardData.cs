/*
 * Holds one reward as a type, an ID and an amount, and turns it into a gift for pictures, a name
 * for display and a credit to the player's data. The setters change the type after construction,
 * which is how a chest gets its coin and stone cards. Credit must run before a hero card is shown,
 * because the card's progress bar reads FragmentsAfter.
 */
namespace Varkune.Game.Store;

/// <summary>One card of a reveal. It starts as fragments of a hero and can be set to another reward.</summary>
public sealed class CardData(int ID, int value)
{
    /// <summary>
    /// The spelling is part of the stored key: another one would bring the first-card rule back on
    /// devices that already hold the flag.
    /// </summary>
    const string FirstCardKey = "firtchest";
    const string Location = "PopupShowReward";

    /// <summary>The hero, or the kind of stone.</summary>
    public int ID = ID;
    public int value = value;
    public CardItem.ItemType itemType = CardItem.ItemType.HERO;

    public CardData()
        : this(DrawHero(), Rng.Range(2, 4)) { }

    public CardData(int value)
        : this(DrawHero(), value) { }

    /// <summary>The hero's fragments once this card was credited.</summary>
    internal int FragmentsAfter { get; private set; }

    /// <summary>
    /// Hero cards take the default branch and become fragments. ID is passed for all types, but a
    /// coin, gem, key or ticket card still has the ID it was constructed with.
    /// </summary>
    internal GiftItem Gift =>
        new(
            itemType switch
            {
                CardItem.ItemType.COIN => CurrencyType.ZENIE,
                CardItem.ItemType.GEM => CurrencyType.GEM,
                CardItem.ItemType.EPIC_KEY => CurrencyType.KEY_EPIC,
                CardItem.ItemType.COMMON_KEY => CurrencyType.KEY_COMMON,
                CardItem.ItemType.STONE => CurrencyType.STONE,
                CardItem.ItemType.TICKET_SPIN => CurrencyType.TICKET_SPIN,
                _ => CurrencyType.FRAGMENT,
            },
            value,
            ID
        );

    /// <summary>
    /// A stone's rank is counted up from C, so ID 0 gives the name ending in C.
    /// </summary>
    internal string Name =>
        itemType switch
        {
            CardItem.ItemType.COIN => Upper(Shortage.Coins),
            CardItem.ItemType.GEM => Upper(Shortage.Gems),
            CardItem.ItemType.EPIC_KEY => Upper("Other.EpicKey"),
            CardItem.ItemType.COMMON_KEY => Upper("Other.CommonKey"),
            CardItem.ItemType.STONE => $"{Upper("Other.Soul")} {ERank.C + ID}",
            CardItem.ItemType.TICKET_SPIN => Upper(Shortage.SpinTickets),
            _ => ConfigDataManager.Heroes[ID].name,
        };

    /// <summary>
    /// From here ID means the kind of stone and no longer a hero.
    /// </summary>
    public void OnSetStone(int ID, int value) => (itemType, this.ID, this.value) = (CardItem.ItemType.STONE, ID, value);

    public void OnSetCoinValue(int value) => (itemType, this.value) = (CardItem.ItemType.COIN, value);

    public void OnSetGemValue(int value) => (itemType, this.value) = (CardItem.ItemType.GEM, value);

    public void OnSetCommonKeyValue(int value) => (itemType, this.value) = (CardItem.ItemType.COMMON_KEY, value);

    public void OnSetEpicKeyValue(int value) => (itemType, this.value) = (CardItem.ItemType.EPIC_KEY, value);

    public void OnSetTicketValue(int value) => (itemType, this.value) = (CardItem.ItemType.TICKET_SPIN, value);

    /// <summary>
    /// Each call adds the value anew, so PopupShowReward calls it once for each card.
    /// </summary>
    internal void Credit()
    {
        var data = DataManager.I;
        Action<int, string> add = itemType switch
        {
            CardItem.ItemType.COIN => data.AddZeni,
            CardItem.ItemType.GEM => data.AddDiamond,
            CardItem.ItemType.EPIC_KEY => data.AddEpicKey,
            CardItem.ItemType.COMMON_KEY => data.AddCommonKey,
            CardItem.ItemType.TICKET_SPIN => data.AddTicketSpin,
            CardItem.ItemType.STONE => (amount, location) => data.EarnStone(ID, amount, location),
            _ => (amount, location) => data.AddFragment(ID, amount, location),
        };
        add(value, Location);
        Prefs.Flush();
        // Read after the add, so that it includes this card. With 10 fragments owned, two cards of
        // the same hero worth 3 and 4 record 13 and 17.
        FragmentsAfter = data.GetFragment(ID);
    }

    static string Upper(string key) => Loc.Get(key).ToUpperInvariant();

    // The very first card on a device is of the first hero.
    static int DrawHero()
    {
        // The flag has to be read before the next line stores it, or no card would count as the
        // first.
        var (hero, isFirst) = (GameManager.I.RandomHero(), !StoredFlag.Get(FirstCardKey));
        StoredFlag.Set(FirstCardKey, true);
        return isFirst ? 0 : hero;
    }
}
