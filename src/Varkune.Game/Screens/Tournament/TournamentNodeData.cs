namespace Varkune.Game.Screens;

/// <summary>One slot of the bracket.</summary>
public sealed class TournamentNodeData
{
    public const int Empty = -1;

    /// <summary>The opponent id, or <see cref="Empty"/>.</summary>
    public int CharId = Empty;

    public bool isWin;
    public bool isUser;
}
