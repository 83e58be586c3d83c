/*
 * Goes to idle when over, or straight to the block if no blow came and the button is held.
 */
namespace Varkune.Game.Fight;

public sealed class PlayerCounterState(PlayerControl parent) : CounterState(parent)
{
    readonly InputManager input = parent.inputCtr;

    public override void CheckNextState()
    {
        if (IsOver)
            _parent.ChangeState(!counterActive && input.blockHold ? _parent.blockState : _parent.idleState);
    }
}
