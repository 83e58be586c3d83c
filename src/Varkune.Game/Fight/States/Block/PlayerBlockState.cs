/*
 * Keeps the guard up for as long as the block button is held, then recovers.
 */
namespace Varkune.Game.Fight;

public sealed class PlayerBlockState(PlayerControl parent) : BlockState(parent)
{
    readonly InputManager input = parent.inputCtr;

    public override void CheckNextState()
    {
        if (!input.blockHold)
            _parent.Recover();
    }
}
