namespace Varkune.Game.Fight;

/// <summary>Where the current fight stands in the campaign or the tournament, which sets the computer's strength.</summary>
static class FightStanding
{
    /// <summary>The level, counted from 0 across all chapters.</summary>
    public static int CampaignPosition =>
        GameManager.I.GetLevelCurrent(SelectMapView.LevelSelected, SelectMapView.MapSelected);

    public static bool IsBossLevel => GameManager.I.isLevelBoss(SelectMapView.LevelSelected);
    public static bool IsFinalBoss => GameManager.I.isFinalBoss(SelectMapView.LevelSelected);
    public static bool IsHard => GameManager.I.dif != 0;
    public static bool IsTournament => GameManager.I.gameMode == GameMode.TOURNAMENT;
    public static int TournamentRound => DataManager.I.tournamentData.roundCurrent;
}
