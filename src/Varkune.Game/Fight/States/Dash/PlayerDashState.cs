/*
 * Recovers after endTime; until then the teleport button starts another dash if the KI covers it.
 */
namespace Varkune.Game.Fight;

public sealed class PlayerDashState(PlayerControl parent) : DashState(parent)
{
    readonly InputManager input = parent.inputCtr;

    public override void CheckNextState()
    {
        if (_runStateTime > stateData.endTime)
            _parent.Recover();
        else if (input.teleport && CanEnterState())
            ResetDash();
    }
}
