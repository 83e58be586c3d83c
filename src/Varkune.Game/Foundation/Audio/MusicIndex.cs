/*
 * Keys AudioManager's tracks; MENU is 0, so currentMusic is MENU before any track starts.
 */
namespace Varkune.Game.Foundation;

/// <summary>The music tracks.</summary>
public enum MusicIndex
{
    None = -1,
    MENU,
    WORLDMAP,
    PREPARE,
    BATTLE,
    TOURNAMENT,
    GAME_2,
    GAME_3,
}
