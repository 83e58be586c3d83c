/*
 * Recovers as soon as the throw is over.
 */
namespace Varkune.Game.Fight;

public sealed class PlayerNormalMoveState(PlayerControl parent) : NormalMoveState(parent)
{
    public override void CheckNextState()
    {
        if (IsOver)
            _parent.Recover();
    }
}
