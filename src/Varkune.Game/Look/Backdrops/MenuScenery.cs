namespace Varkune.Game.Look;

/// <summary>The pictures in Art/Backdrops that a menu can stand before.</summary>
public enum MenuScenery
{
    MainMenu,
    Hall,
    Arena,
    Store,
    NightSky,
    Pattern,
}
