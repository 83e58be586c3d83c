namespace Varkune.Game.Screens;

/// <summary>The round that the player fights next, or how the tournament ended.</summary>
public enum ETounamentRound
{
    Round_1_16,
    Round_1_8,
    Round_1_4,
    Round_Final,
    Completed,
    Lose,
}
