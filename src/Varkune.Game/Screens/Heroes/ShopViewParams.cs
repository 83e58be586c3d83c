namespace Varkune.Game.Screens;

/// <summary>Opens the heroes screen on one hero.</summary>
public sealed class ShopViewParams(int heroId) : ViewParams
{
    public int heroId { get; } = heroId;
}
