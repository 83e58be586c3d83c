/*
 * Begins the stagger, then stops whatever task the AI was running.
 */
namespace Varkune.Game.Fight;

public sealed class NPCHitNormalState(NpcControl parent) : HitNormalState(parent)
{
    readonly AIControl ai = parent.aiControl;

    public override void EnterState()
    {
        base.EnterState();
        ai.ForceStopTask();
    }
}
