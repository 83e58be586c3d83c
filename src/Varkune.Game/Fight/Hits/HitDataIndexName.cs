namespace Varkune.Game.Fight;

/// <summary>The attack that a hit record belongs to.</summary>
public enum HitDataIndexName
{
    NONE,
    ATK_COMBO_1,
    ATK_COMBO_2,
    ATK_COMBO_3,
    ATK_COMBO_4,
    NORMAL_MOVE,
    ULTIMATE_MOVE_0,
    SUPER_ATK_1,
    SUPER_ATK_2,
    SUPER_ATK_PUSH,
    DASH_ATK,
    COUNTER,
    COUNTER_ATK,
    ULTIMATE_MOVE_1,
    ULTIMATE_MOVE_LOSE,
    ULTRA_MOVE,
}
