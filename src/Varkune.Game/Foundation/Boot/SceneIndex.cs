namespace Varkune.Game.Foundation;

/// <summary>The build indices of <see cref="GameScenes"/>.</summary>
public static class SceneIndex
{
    public const int BootScene = 0;
    public const int EmptyScene = 1;
    public const int MainScene = 2;
    public const int Battle = 3;
    public const int Tutorial = 4;
}
