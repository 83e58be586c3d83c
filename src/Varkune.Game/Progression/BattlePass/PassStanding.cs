namespace Varkune.Game.Progression;

/// <summary>Where a number of points stands on the battle pass's track. At its end the last step stays full.</summary>
public readonly record struct PassStanding(int Points)
{
    public const int StepPoints = GameConfig.BATTLE_PASS_PROGRESS_GIFT;
    public const int Nodes = GameConfig.BATTLE_PASS_TOTAL_NOTE;

    public static PassStanding Now => new(DataManager.I.GetBattlePassProgress());

    public static bool HasRewardWaiting =>
        Enumerable.Range(0, Nodes).Any(node => CanTake(node, false) || CanTake(node, true));

    /// <summary>How many nodes are reached.</summary>
    public int Reached => Points / StepPoints;

    public bool IsComplete => Reached >= Nodes;

    /// <summary>The number, from 1, of the node being worked towards.</summary>
    public int Target => Math.Min(Reached + 1, Nodes);

    /// <summary>The points gathered towards it.</summary>
    public int PointsInStep => IsComplete ? StepPoints : Points % StepPoints;

    public static bool IsTaken(int node, bool isPass) =>
        isPass ? DataManager.I.isClaimedBattlePass(node) : DataManager.I.isClaimedBattleFree(node);

    public static bool CanTake(int node, bool isPass) =>
        DataManager.I.CanClaimBattlePass(node) && !IsTaken(node, isPass) && (!isPass || DataManager.I.IsBuyBattlePass);
}
