/*
 * Picks the opponent, the battle map and the row of the AI table. SetEnemyAI derives enemyAILv
 * from the level selected on the map, and GetEnemyAILevel returns it unless the tutorial or a
 * running tournament decides instead.
 */
namespace Varkune.Game.Foundation;

// Whom the player fights, where, and how well it fights back.
public sealed partial class GameManager
{
    public const int MaxAILevel = 29;

    const int LevelsPerAILevel = 3;

    /// <summary>
    /// Indexed by the bracket's current round, from 0.
    /// </summary>
    static readonly int[] TournamentAILevels = [5, 10, 20, MaxAILevel];

    public int enemyAILv;

    /// <summary>The row of the AI table for the coming fight.</summary>
    public int GetEnemyAILevel()
    {
        if (TutorialScene.isTutorial)
            return 0;

        return gameMode == GameMode.TOURNAMENT && DataManager.I.tournamentData is { IsOver: false } bracket
            ? TournamentAILevels[bracket.roundCurrent]
            : enemyAILv;
    }

    public void SetEnemyAI()
    {
        var level = GetLevelCurrent(SelectMapView.LevelSelected, SelectMapView.MapSelected) / LevelsPerAILevel;
        // Any difficulty but 0 doubles the row: campaign position 16 gives 5 or 10, and position
        // 45 gives 15 or, capped from 30, 29.
        enemyAILv = Math.Clamp(dif == 0 ? level : level * 2, 0, MaxAILevel);
    }

    public void RandomMap() => map = Rng.Range(0, ConfigDataManager.configBattleMap.records.Count);

    void RandomNewEnemy()
    {
        var candidates = Enumerable
            .Range(0, ConfigDataManager.configFighterNPC.records.Count)
            .Except([player, .. arcadeLastEnemy])
            .ToList();
        npc = candidates[Rng.Range(0, candidates.Count)];
        SetEnemyAI();
    }
}
