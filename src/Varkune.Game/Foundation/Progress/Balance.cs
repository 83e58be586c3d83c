/*
 * Lets one piece of code read or change any currency without knowing its field in the save. Each
 * entry joins an analytics id to a pair of delegates, and the caller passes in the GameSaveData to
 * work on. Write stores the number as given, so limits are the caller's concern.
 */
namespace Varkune.Game.Foundation;

/// <summary>Where a currency lives in the saved record, and its item id in analytics.</summary>
sealed record Balance(string Item, Func<GameSaveData, int> Read, Action<GameSaveData, int> Write)
{
    /// <summary>
    /// The lambdas capture no save, so these shared entries stay valid when the save object is
    /// replaced.
    /// </summary>
    public static readonly Balance Coins = new("coin", s => s.zeni, (s, n) => s.zeni = n);
    public static readonly Balance Gems = new("gem", s => s.diamond, (s, n) => s.diamond = n);
    public static readonly Balance SpinTickets = new("ticket_spin", s => s.ticket_spin, (s, n) => s.ticket_spin = n);
    public static readonly Balance CommonKeys = new("common_key", s => s.commonkey, (s, n) => s.commonkey = n);
    public static readonly Balance EpicKeys = new("epic_key", s => s.epickey, (s, n) => s.epickey = n);
    public static readonly Balance FreeRevivals = new("freeRevival", s => s.freeRevival, (s, n) => s.freeRevival = n);

    /// <summary>
    /// A stone's id is its position here, so the order must not change. Ids outside 0 to 6,
    /// negative ones included, take the fallback in Stone.
    /// </summary>
    static readonly Balance[] Stones =
    [
        new("stone_0", s => s.stone_0, (s, n) => s.stone_0 = n),
        new("stone_1", s => s.stone_1, (s, n) => s.stone_1 = n),
        new("stone_2", s => s.stone_2, (s, n) => s.stone_2 = n),
        new("stone_3", s => s.stone_3, (s, n) => s.stone_3 = n),
        new("stone_4", s => s.stone_4, (s, n) => s.stone_4 = n),
        new("stone_5", s => s.stone_5, (s, n) => s.stone_5 = n),
        new("stone_6", s => s.stone_6, (s, n) => s.stone_6 = n),
    ];

    /// <summary>An unknown kind reads as the first kind and cannot be changed.</summary>
    public static Balance Stone(int id) =>
        Stones.ElementAtOrDefault(id) ?? new($"stone_{id}", Stones[0].Read, (_, _) => { });
}
