/*
 * Tracks how much of one reward is still owed and pays it out in parts. PendingCredits calls Pay
 * for each part, drops the credit once Amount reaches zero, and stores the rest as JSON. Since
 * Amount holds only the unpaid remainder, a credit restored after a restart does not repeat the
 * parts already deducted.
 */
namespace Varkune.Game.Screens;

/// <summary>A reward that has been won and has yet to reach its balance.</summary>
/// <param name="id">The kind of stone, or the hero.</param>
public sealed class PendingCredit(FlyInKind kind, int amount, string location, int id = 0)
{
    /// <summary>
    /// The JSON reader matches the constructor's parameters to these properties by name, ignoring
    /// case, so rename both together.
    /// </summary>
    public FlyInKind Kind => kind;
    public int Amount { get; private set; } = amount;
    public string Location => location;
    public int Id => id;

    /// <summary>The gift's level is taken as the kind of stone or the hero.</summary>
    public static PendingCredit Of(GiftItem gift, string location) =>
        new(
            gift.itemType switch
            {
                CurrencyType.ZENIE => FlyInKind.Coins,
                CurrencyType.GEM => FlyInKind.Gems,
                CurrencyType.TICKET_SPIN => FlyInKind.SpinTickets,
                CurrencyType.KEY_COMMON => FlyInKind.CommonKeys,
                CurrencyType.KEY_EPIC => FlyInKind.EpicKeys,
                CurrencyType.STONE => FlyInKind.Stones,
                CurrencyType.FRAGMENT => FlyInKind.Fragments,
                _ => throw new ArgumentException($"{gift.itemType} has no balance."),
            },
            gift.value,
            location,
            gift.itemLevel
        );

    /// <summary>
    /// The caller keeps the part within Amount. For 25 coins in ten icons, nine landings pay 2 each
    /// and the last pays the remaining 7.
    /// </summary>
    internal void Pay(int part)
    {
        Amount -= part;
        // A kind without a case here would lose its amount and credit nothing, so a new kind needs
        // its own case.
        switch (kind)
        {
            case FlyInKind.Coins:
                DataManager.I.AddZeni(part, location);
                break;
            case FlyInKind.Gems:
                DataManager.I.AddDiamond(part, location);
                break;
            case FlyInKind.SpinTickets:
                DataManager.I.AddTicketSpin(part, location);
                break;
            case FlyInKind.Lives:
                CurrentUser.main.lifeSystem.AddLife(part);
                break;
            case FlyInKind.CommonKeys:
                DataManager.I.AddCommonKey(part, location);
                break;
            case FlyInKind.EpicKeys:
                DataManager.I.AddEpicKey(part, location);
                break;
            case FlyInKind.Stones:
                DataManager.I.EarnStone(id, part, location);
                break;
            case FlyInKind.Fragments:
                DataManager.I.AddFragment(id, part, location);
                break;
        }
    }
}
