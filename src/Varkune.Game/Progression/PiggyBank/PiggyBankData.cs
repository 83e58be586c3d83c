namespace Varkune.Game.Progression;

/// <summary>The saved piggy bank. Its amounts are gems.</summary>
public sealed class PiggyBankData
{
    static readonly (int Factor, int Start, int Full)[] Tiers = [(5, 500, 2500), (4, 1300, 5200), (4, 2500, 10000)];

    public bool isLevelUnlock;
    public bool isOnBuy;

    /// <summary>The tier, from 0.</summary>
    public int iRank;

    /// <summary>What the tier starts with.</summary>
    public int isCurrenScore;

    /// <summary>What the tier holds when full.</summary>
    public int isScoreFull;

    public int Xvalue;

    /// <summary>What it holds now.</summary>
    public int isScore;

    public static int TierCount => Tiers.Length;

    /// <summary>Starts the current tier afresh.</summary>
    internal void Reset()
    {
        if (iRank >= 0 && iRank < TierCount)
            (Xvalue, isCurrenScore, isScoreFull) = Tiers[iRank];
        isScore = isCurrenScore;
    }

    internal bool IsUsable() => iRank >= 0 && iRank <= TierCount && isScoreFull > 0;
}
