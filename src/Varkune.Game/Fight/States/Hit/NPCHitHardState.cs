/*
 * Begins the knock-back, then stops whatever task the AI was running.
 */
namespace Varkune.Game.Fight;

public sealed class NPCHitHardState(NpcControl parent) : HitHardState(parent)
{
    readonly AIControl ai = parent.aiControl;

    public override void EnterState()
    {
        base.EnterState();
        ai.ForceStopTask();
    }
}
