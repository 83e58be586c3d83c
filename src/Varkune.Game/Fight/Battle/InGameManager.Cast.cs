/*
 * Sets up a fight from the current run and replaces a beaten opponent during survival. InitBattle
 * makes the stage first, because both fighters take their starting points from it, and pairs them
 * only once both exist. CreateNewNpcEnemy reuses CreateNPC inside a routine, which spreads the
 * entrance over several seconds and then removes the old body.
 */
namespace Varkune.Game.Fight;

// Building the stage and the fighters from the current run.
public sealed partial class InGameManager
{
    const int ChaptersWithOwnStage = 2;
    const float EntranceSeconds = 3;
    const float BodyLingerSeconds = 3;

    static readonly Vector2 EntranceOffset = new(0, 30);

    /// <summary>Brings on the next opponent of a survival run.</summary>
    public void CreateNewNpcEnemy()
    {
        // Must come first: the routine builds its fighter from GameManager's current opponent.
        GameManager.I.NextEnemy();
        StartRoutine(SpawmNewNpc());
    }

    void InitBattle()
    {
        ViewManager.I.OnResetPopup();
        (pause, fightTime) = (false, 0);
        var stages = ConfigDataManager.configBattleMap.records;
        var drawn = Rng.Range(0, stages.Count);
        var chapter = SelectMapView.MapSelected;
        // Chapters 0 and 1 use the row of their own number, and a negative chapter uses row 0.
        // From chapter 2 on the drawn row counts, except in the tutorial, which keeps to the
        // chapter's number.
        var row = chapter < ChaptersWithOwnStage || TutorialScene.isTutorial ? Math.Max(chapter, 0) : drawn;
        currentMap = Stage.Create(stages[row].stageAsset);
        CreatePlayer();
        CreateNPC();
        PairFighters();
        CameraFxHandle.I.SetP(playerP1.Node, npcP2.Node);
    }

    void CreatePlayer()
    {
        var game = GameManager.I;
        var hero = game.Hero;
        playerP1 = FighterTemplates.Player.Instantiate().Get<BaseCharacter>()!;
        playerP1.fxHero.OnShow((int)hero.getRank());
        var sheet = CharacterInfo.LoadHero(hero.getLevelData());
        sheet.kiColor = game.color_Rank[(int)hero.getRank()];
        InGameGUI.I.p1Hub.SetAvatar(game.player, true);
        playerP1.InitFighter([sheet]);
        playerP1.Node.Position = currentMap.p1SpawmPoint;
    }

    void CreateNPC()
    {
        var game = GameManager.I;
        var opponent = game.Opponent;
        npcP2 = FighterTemplates.Npc.Instantiate().Get<BaseCharacter>()!;
        npcP2.fxHero.OnShow((int)opponent.rank);
        // Made into an array so that the sheets logged are the very ones the fighter gets; a lazy
        // query would load them again.
        var sheets = opponent.GetLevelData().Select(CharacterInfo.LoadOpponent).ToArray();
        foreach (var sheet in sheets)
            Log.Debug($"HP NPC {sheet.getMaxHP_NPC()}");
        InGameGUI.I.p2Hub.SetAvatar(game.npc, false);
        npcP2.InitFighter(sheets);
        // A story opponent keeps its ultra for boss levels; a tournament opponent always has it.
        if (game.gameMode == GameMode.TOURNAMENT)
            npcP2.LockUltraSkill = false;
        else if (game.gameMode == GameMode.VERSUS)
            npcP2.LockUltraSkill = !game.isLevelBoss(SelectMapView.LevelSelected);
        npcP2.Node.Position = currentMap.p2SpawmPoint;
    }

    void PairFighters() => (playerP1._oppenent, npcP2._oppenent) = (npcP2, playerP1);

    IEnumerator<Wait> SpawmNewNpc()
    {
        yield return Wait.NextFrame;
        // Kept because CreateNPC overwrites npcP2, while the old fighter's position and node are
        // still needed.
        var beaten = npcP2;
        CreateNPC();
        // Overrides the stage's starting point that CreateNPC has just set.
        npcP2.Node.Position = beaten.Node.Position + EntranceOffset;
        // The player still points at the beaten fighter until this runs.
        PairFighters();
        yield return Wait.NextFrame;
        npcP2.PlaySound(SoundIndex.TELEPORT);
        npcP2.PlayAnimation(AnimationIndex.SHOW_UP);
        yield return Wait.Seconds(EntranceSeconds);
        npcP2.StartFight();
        CameraFxHandle.I.SetP(playerP1.Node, npcP2.Node);
        yield return Wait.Seconds(BodyLingerSeconds);
        // The body goes about six seconds after the newcomer appears: three of entrance and three
        // more of fighting.
        beaten.Node.Destroy();
    }
}
