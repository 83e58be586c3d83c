/*
 * Holds one shared, ready-made report for each of three outcomes.
 */
namespace Varkune.Game.Fight;

/// <summary>A skill object's report to its owner.</summary>
public sealed record SuperSkillReloadParam(bool isEndSkill, bool isHitSuperSkill, bool isLosehitFight)
    : ReloadStateParam
{
    public static SuperSkillReloadParam Finished { get; } = new(true, false, false);
    public static SuperSkillReloadParam ClashStarted { get; } = new(false, true, false);
    /// <summary>
    /// Carries all three flags, so a receiver has to test isLosehitFight before the other two to
    /// tell it apart.
    /// </summary>
    public static SuperSkillReloadParam ClashLost { get; } = new(true, true, true);
}
