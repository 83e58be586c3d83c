namespace Varkune.Game.Foundation;

/// <summary>One mode at one difficulty.</summary>
/// <param name="name">The text key of its name.</param>
/// <param name="reward">The coins of a won fight.</param>
/// <param name="rule">The text key of its rule.</param>
public sealed record ConfigGameModeRecord(int id, string name, int reward, string rule, int difficult)
{
    public int GetGameDifficult() => difficult;
}
