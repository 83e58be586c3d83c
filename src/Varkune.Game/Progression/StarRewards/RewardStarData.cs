namespace Varkune.Game.Progression;

/// <summary>The saved star track of one chapter.</summary>
public sealed class RewardStarData
{
    public int IdMap;

    /// <summary>The premium row is open.</summary>
    public bool isUnlockEspen;

    public List<RewardStarNote> lstCell = [];

    internal static RewardStarData Unclaimed(int chapter, int cells) =>
        new() { lstCell = [.. Enumerable.Range(0, cells).Select(cell => new RewardStarNote(cell, chapter))] };

    internal bool IsUsable(int cells) => lstCell.Count >= cells && lstCell.All(cell => cell is not null);
}
