namespace Varkune.Game.Screens;

// TODO(results)
public sealed class TournamentViewParams : ViewParams
{
    public bool isWin;
}
