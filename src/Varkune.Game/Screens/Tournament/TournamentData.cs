/*
 * Holds the sixteen-player bracket and moves it on after each fight. Reset draws the entrants and
 * opens the first round. Win settles one round in the player's favour, while Lose settles the
 * current one against them and plays on to the end. Both go through PlayRound, which copies the
 * winners into the next round. IsUsable checks that a bracket has the shape the other methods
 * index into.
 */
using System.Text.Json.Serialization;

namespace Varkune.Game.Screens;

/// <summary>The saved bracket of the knock-out tournament.</summary>
public sealed class TournamentData
{
    /// <summary>Entrants are drawn from these opponent ids.</summary>
    public const int FirstEntrant = 23;
    public const int LastEntrant = 59;

    static readonly int[] SlotsPerRound = [16, 8, 4, 2];

    public bool playerWin;

    /// <summary>An <see cref="ETounamentRound"/>.</summary>
    public int roundCurrent;

    public TournamentRoundData[] rounds = [];

    [JsonIgnore]
    public ETounamentRound ERoundCurrent => (ETounamentRound)roundCurrent;

    /// <summary>
    /// Relies on the enum's order: winning the final, round 3, raises roundCurrent to 4, Completed,
    /// and Lose is 5.
    /// </summary>
    [JsonIgnore]
    public bool IsOver => ERoundCurrent > ETounamentRound.Round_Final;

    /// <summary>A new bracket of random entrants.</summary>
    public static TournamentData Draw()
    {
        var bracket = new TournamentData();
        bracket.Reset();
        return bracket;
    }

    internal void Reset()
    {
        rounds = [.. SlotsPerRound.Select(EmptyRound)];
        foreach (var node in rounds[0].nodes)
            node.CharId = Rng.Range(FirstEntrant, LastEntrant + 1);
        rounds[0].unlock = true;
        roundCurrent = 0;
    }

    internal void Win()
    {
        if (!IsOver)
            PlayRound(firstSlotWins: true);
    }

    /// <summary>Knocks the player out and plays the rest of the bracket without them.</summary>
    internal void Lose()
    {
        var lostRound = roundCurrent;
        while (!IsOver)
        {
            // After a loss in round 1, slot 0 is still the player there, but in rounds 2 and 3 it
            // belongs to an opponent.
            if (rounds[roundCurrent].unlock)
                rounds[roundCurrent].nodes[0].isUser = roundCurrent == lostRound;
            PlayRound(firstSlotWins: false);
        }

        // The loop stops at Completed, which would mean a victory, so the outcome is overwritten.
        roundCurrent = (int)ETounamentRound.Lose;
    }

    /// <summary>
    /// The order matters: the lengths are checked before the nodes are read, and IsOver keeps the
    /// values 4 and 5 from being used as an index into four rounds.
    /// </summary>
    internal bool IsUsable() =>
        Enum.IsDefined(ERoundCurrent)
        && rounds.Select(round => round?.nodes.Length ?? 0).SequenceEqual(SlotsPerRound)
        && rounds
            .SelectMany(round => round.nodes)
            .All(node => node is { CharId: >= TournamentNodeData.Empty and <= LastEntrant })
        && (IsOver || rounds[roundCurrent].nodes.All(node => node.CharId != TournamentNodeData.Empty));

    static TournamentRoundData EmptyRound(int slots) =>
        new() { nodes = [.. Enumerable.Range(0, slots).Select(slot => new TournamentNodeData { isUser = slot == 0 })] };

    void PlayRound(bool firstSlotWins)
    {
        var round = rounds[roundCurrent++];
        if (round.unlock)
            round.Settle(firstSlotWins);

        // After the final no locked round is left, so there is nobody to pass on.
        if (rounds.FirstOrDefault(later => !later.unlock) is not { } next)
            return;

        next.unlock = true;
        var winners = round.nodes.Where(node => node.isWin);
        var freeSlots = next.nodes.Where(node => node.CharId == TournamentNodeData.Empty);
        // Each pair has one winner and order is kept, so pair 0 fills slot 0, pair 1 slot 1, and
        // the player stays in slot 0 while winning.
        foreach (var (winner, slot) in winners.Zip(freeSlots))
            slot.CharId = winner.CharId;
    }
}
