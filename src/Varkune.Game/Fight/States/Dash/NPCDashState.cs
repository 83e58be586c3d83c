/*
 * Starts only against an opponent open to a dash; after changeTime the AI thinks every frame until
 * endTime brings recovery.
 */
namespace Varkune.Game.Fight;

public sealed class NPCDashState(NpcControl parent) : DashState(parent)
{
    readonly AIControl ai = parent.aiControl;

    public override bool CanEnterState() => _parent._oppenent.canBeDashAtk && base.CanEnterState();

    public override void CheckNextState()
    {
        if (_runStateTime > stateData.endTime)
            _parent.Recover();
        else if (_runStateTime > stateData.changeTime)
            ai.DashAtkThinging();
    }
}
