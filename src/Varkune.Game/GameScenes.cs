namespace Varkune.Game;

/// <summary>The game's five scenes, in build-index order.</summary>
public static class GameScenes
{
    public static IReadOnlyList<Action> All { get; } =
    [BootScene.Build, () => { }, () => { }, BattleScenes.Battle, BattleScenes.Tutorial];
}
