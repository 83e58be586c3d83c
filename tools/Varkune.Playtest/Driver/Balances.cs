/*
 * Gathers what can be spent from two places: lives come from the preferences, or the first-launch
 * number if none is stored, the rest from the save.
 */
namespace Varkune.Playtest;

/// <summary>What the player has to spend.</summary>
public sealed record Balances(int Coins, int Gems, int Lives, int CommonKeys, int EpicKeys, int SpinTickets)
{
    internal static Balances Of(GameSaveData save) =>
        new(
            save.zeni,
            save.diamond,
            Prefs.GetInt(LifeSystemTask.LifeKey, LifeSystemTask.FirstLaunchLives),
            save.commonkey,
            save.epickey,
            save.ticket_spin
        );
}
