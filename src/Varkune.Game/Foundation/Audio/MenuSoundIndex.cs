/*
 * Keys AudioManager's table of interface sounds; None is -1, so BACK is 0 and the rest count up
 * from there.
 */
namespace Varkune.Game.Foundation;

/// <summary>The sounds of the interface.</summary>
public enum MenuSoundIndex
{
    None = -1,
    BACK,
    FIGHT,
    READY,
    KO,
    CLICK,
    CHOOSE,
    SPIN,
    UPGRADE,
    UNLOCK,
    OPEN_CHEST,
    YOU_WIN,
    YOU_LOSE,
    STAR_0,
    STAR_1,
    STAR_2,
    POPUP_WIN,
    POPUP_LOSE,
    OPEN_CARD,
    COIN,
    OPEN_CARD_FREE,
    HIT_FINAL,
    CHAR_SELECTED,
}
