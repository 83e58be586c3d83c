namespace Varkune.Game.Screens;

/// <summary>How the fight that leads back to the bracket ended.</summary>
public sealed class TournamentViewParams : ViewParams
{
    public bool isWin;
}
