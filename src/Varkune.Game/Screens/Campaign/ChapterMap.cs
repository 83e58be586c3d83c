namespace Varkune.Game.Screens;

/// <summary>A chapter as its file under assets/ui/Map describes it. Places count from the middle of the window.</summary>
/// <param name="Name">Its name's text key.</param>
/// <param name="Art">The map's picture.</param>
/// <param name="Card">The picture on its card.</param>
public sealed record ChapterMap(string Name, string Art, string Card, ChapterMap.Stop[] Levels)
{
    public static ChapterMap Of(int chapter) => World.Current.Assets.Shared<ChapterMap>($"ui/Map/Map{chapter + 1}");

    /// <param name="charId">The opponent.</param>
    public sealed record Stop(Vector2 At, int charId);
}
