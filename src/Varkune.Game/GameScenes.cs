namespace Varkune.Game;

/// <summary>The game's five scenes, in build-index order.</summary>
public static class GameScenes
{
    // TODO(shell): boot, main, battle and tutorial scenes
    public static IReadOnlyList<Action> All { get; } = [() => { }, () => { }, () => { }, () => { }, () => { }];
}
