namespace Varkune.Game.Foundation;

/// <summary>The difficulty of the arcade and versus screens. The campaign's is <see cref="GameManager.dif"/>.</summary>
public enum GameDifficult
{
    EASY,
    MEDIUM,
    HARD,
    HELL,
}
