/*
 * Constant strings that tie fighters to their skeleton animations. Callers hand one to
 * FighterAnimator, which plays it by that string and, in HitOf, switches on the same string to
 * choose the hit record of the blow. Changing a value therefore changes both what is shown and
 * which record strikes.
 */
namespace Varkune.Game.Fight;

/// <summary>The names of the animations that every fighter has.</summary>
public static class AnimationIndex
{
    /// <summary>
    /// Four names share this string. FighterAnimator.Play skips a name that is already playing, so
    /// going from one of them to another does not restart the animation.
    /// </summary>
    public const string WIN = "Tranform_2_2";
    public const string INTRO = WIN;
    public const string PREPARE = WIN;
    public const string SHOW_UP = WIN;
    /// <summary>
    /// PlayAny loops this one and plays the rest once.
    /// </summary>
    public const string IDLE = "idle_3_1";
    public const string BLOCK = "Block";
    public const string COUNTER = "Push";
    public const string COUNTER_PREPARE = "Counter_prepare";
    public const string CHARGE = "buff_power_2_1_2";
    public const string CHARGE_KI = "buff_power_2_2_2";
    public const string TRANSFORM = "Tranform_1_1";
    public const string MOVE_UP = "Move_Up";
    public const string MOVE_DOWN = "Move_Down";
    public const string MOVE_FORWARD = "Move_Forward";
    public const string MOVE_BACK = "Move_Back";
    public const string ATK_COMBO_0 = "Atk_Combo_0";
    public const string ATK_COMBO_1 = "Atk_Combo_7";
    public const string ATK_COMBO_2 = "Atk_Combo_2";
    public const string ATK_COMBO_3 = "Atk_Combo_3";
    public const string SUPER_ATK = "Atk_Strong_1";
    public const string SUPER_ATK_DASH = "Atk_Strong_Dash";
    public const string NORMAL_SKILL_0 = "Normal_Skill_0";
    public const string NORMAL_SKILL_1 = "Normal_Skill_1";
    public const string ULTIMATE_SKILL = "Skill_Ultimate_1";
    public const string HIT_NORMAL_0 = "Hit_Normal_0";
    public const string HIT_NORMAL_1 = "Hit_Normal_1";
    public const string HIT_HARD = HIT_NORMAL_1;
    public const string DEAD = "Hit_die";
    public const string FALL = DEAD;
    public const string TELEPORT = "Teleport";
    public const string TELEPORT_ATK_UP = "Atk_Combo_1";
    public const string TELEPORT_ATK_DOWN = "Atk_Combo_4";
    /// <summary>
    /// Being the same string as TELEPORT_ATK_UP, this gets the DASH_ATK record in HitOf without
    /// being listed there.
    /// </summary>
    public const string TELEPORT_ATK_FORWARD = TELEPORT_ATK_UP;
    public const string TELEPORT_ATK_BACK = "Atk_Combo_5";
}
