/*
 * Keys a fighter's sounds, of which AudioHandle takes the first match; None is 0, so an entry that
 * sets no index has it.
 */
namespace Varkune.Game.Foundation;

/// <summary>The sounds that a fighter makes.</summary>
public enum SoundIndex
{
    None,
    TELEPORT,
    KI_CHARGE_START,
    KI_CHARGE_LOOP,
    JUMP,
    ATK_1,
    ATK_2,
    ATK_3,
    HIT_1,
    HIT_2,
    HIT_3,
    HIT_4,
    HIT_5,
    NORMAL_SKILL,
    FINAL_SKILL_CHARGE,
    FINAL_SKILL_LAUNCH,
    TRANSFORM,
    COUNTER,
    GROUND_SMASH,
    ULTIMATE_SKILL_CHARGE,
}
