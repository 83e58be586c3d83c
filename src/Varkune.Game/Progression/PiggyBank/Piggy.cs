namespace Varkune.Game.Progression;

/// <summary>The piggy bank as the screens see it.</summary>
public static class Piggy
{
    public static Sprite Picture => Sprite.At($"Art/PiggyBank/Tier{Tier}");

    public static int Tier => Math.Min(Bank.iRank, PiggyBankData.TierCount - 1);

    public static bool IsFull => Bank.isScore >= Bank.isScoreFull;

    /// <summary>How far it has come from its tier's start towards full, 0 to 1.</summary>
    public static float Fill =>
        Bank.isScoreFull == Bank.isCurrenScore
            ? 0
            : Math.Clamp((float)(Bank.isScore - Bank.isCurrenScore) / (Bank.isScoreFull - Bank.isCurrenScore), 0, 1);

    static PiggyBankData Bank => DataManager.I.PiggybankData;
}
