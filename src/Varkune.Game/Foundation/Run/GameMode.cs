namespace Varkune.Game.Foundation;

/// <summary>The kinds of fight.</summary>
public enum GameMode
{
    ARCADE,

    /// <summary>The story campaign.</summary>
    VERSUS,
    SURVIVAL,

    /// <summary>A hero's trial.</summary>
    TRANING,
    TOURNAMENT,
    BOSSMODE,
}
