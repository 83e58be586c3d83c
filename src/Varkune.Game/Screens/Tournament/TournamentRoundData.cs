namespace Varkune.Game.Screens;

/// <summary>One round of the bracket. Neighbouring slots meet; the first pair is the player's.</summary>
public sealed class TournamentRoundData
{
    /// <summary>The round has been reached.</summary>
    public bool unlock;

    public TournamentNodeData[] nodes = [];

    /// <summary>Decides every pair: the first as given, the others by the toss of a coin.</summary>
    internal void Settle(bool firstSlotWins)
    {
        for (var slot = 0; slot < nodes.Length; slot += 2)
        {
            nodes[slot].isWin = slot == 0 ? firstSlotWins : Rng.Value > 0.5f;
            nodes[slot + 1].isWin = !nodes[slot].isWin;
        }
    }
}
