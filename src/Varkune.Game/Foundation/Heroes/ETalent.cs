namespace Varkune.Game.Foundation;

/// <summary>The talents on the talent wheel.</summary>
public enum ETalent
{
    STRENGTH,
    RECOVER,
    PATROL_EARNINGS,
    DMG_BOOSTER,
    HP_BOOSTER,
    ENERGY,
    SKILL_SPECIAL,
    SKILL_ULTIMATE,
    POWER,
}
