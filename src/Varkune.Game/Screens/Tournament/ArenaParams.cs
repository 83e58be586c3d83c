namespace Varkune.Game.Screens;

/// <summary>The tab that the arena opens on.</summary>
public sealed class ArenaParams : ViewParams
{
    public bool isBossMode;
}
