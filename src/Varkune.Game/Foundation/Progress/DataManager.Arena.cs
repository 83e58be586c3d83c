/*
 * Stores arena progress: ticket counts and boss results under keys of their own, and the
 * tournament's bracket as one record. The bracket is worked on in memory, so LoadTournamentData
 * must run before a result is settled, or the initial empty bracket would be saved over the stored
 * one. Tickets and tournament results are flushed at once.
 */
namespace Varkune.Game.Foundation;

// Tickets, beaten bosses and the tournament's bracket.
public sealed partial class DataManager
{
    const string TournamentTicketKey = "varkune.tournament.ticket";
    const string BossTicketKey = "varkune.bossmode.ticket";
    const string TournamentKey = "tournament.data";

    public TournamentData tournamentData { get; private set; } = new();

    public int TournamentTicket
    {
        // With nothing stored yet, the player has the full number of tickets.
        get => Prefs.GetInt(TournamentTicketKey, GameConfig.MAX_TOURNAMENT_TICKET);
        set => SaveTickets(TournamentTicketKey, value, GameConfig.MAX_TOURNAMENT_TICKET);
    }

    public int BossModeTicket
    {
        get => Prefs.GetInt(BossTicketKey, GameConfig.MAX_BOSSMODE_TICKET);
        set => SaveTickets(BossTicketKey, value, GameConfig.MAX_BOSSMODE_TICKET);
    }

    public void SetCompletedBossMode(int map, int dif) => StoredFlag.Set(BossBeatenKey(map, dif), true);

    public bool GetCompletedBossMode(int map, int dif) => StoredFlag.Get(BossBeatenKey(map, dif));

    public int GetBossModeRewardCount(int map, int dif) => Prefs.GetInt(BossRewardsKey(map, dif));

    public void AddBossModeRewardCount(int map, int dif) =>
        Prefs.SetInt(BossRewardsKey(map, dif), GetBossModeRewardCount(map, dif) + 1);

    /// <summary>
    /// Does not save by itself, unlike a win or a loss; SaveTournamentData stores the outcome.
    /// </summary>
    public void ResetTournamentData() => tournamentData.Reset();

    public void OnWinTournament() => Settle(tournamentData.Win);

    public void OnLoseTournament() => Settle(tournamentData.Lose);

    public void SaveTournamentData() => StoredRecord.Write(TournamentKey, tournamentData);

    /// <summary>
    /// Empties the stored record only; tournamentData keeps its bracket until LoadTournamentData
    /// runs.
    /// </summary>
    public void OnClearTour() => Prefs.SetString(TournamentKey, "");

    /// <summary>Takes the stored bracket, or draws a new one when there is none.</summary>
    public void LoadTournamentData() =>
        tournamentData =
            StoredRecord.Read<TournamentData>(TournamentKey, bracket => bracket.IsUsable()) ?? TournamentData.Draw();

    // Saved at once, so that closing the game can neither lose a win nor undo a loss.
    void Settle(Action result)
    {
        // The result must be applied first, since the save writes the bracket as it then stands.
        result();
        SaveTournamentData();
        Prefs.Flush();
    }

    static void SaveTickets(string key, int count, int most)
    {
        // With a most of 5, a count of 7 is stored as 5 and -1 as 0.
        Prefs.SetInt(key, Math.Clamp(count, 0, most));
        Prefs.Flush();
    }

    static string BossBeatenKey(int map, int dif) => $"bossmode.complete.map{map}.dif.{dif}";

    /// <summary>
    /// The difficulty has no dot before its number here, unlike in BossBeatenKey: map 1, difficulty
    /// 2 ends in map1.dif2, not map1.dif.2.
    /// </summary>
    static string BossRewardsKey(int map, int dif) => $"bossmode.claim.count.map{map}.dif{dif}";
}
