/*
 * Names the kinds of reward that BattlePassGift can picture and grant.
 */
namespace Varkune.Game.Progression;

public enum EBattlePassGift
{
    COIN,
    GEM,
    COMMON_KEY,
    EPIC_KEY,
    COMMON_CHEST,
    EPIC_CHEST,
    TICKET,
    STONE,
    FRAGMENT,
}
