/*
 * Serves the buttons first, then movement, then the teleport, which is therefore not read here in
 * a frame with a direction held.
 */
namespace Varkune.Game.Fight;

public sealed class PlayerIdleState(PlayerControl parent) : IdleState(parent)
{
    readonly PlayerControl player = parent;

    public override void CheckNextState()
    {
        if (player.ServeButtons())
            return;

        if (player.inputCtr.IsMoving)
            player.ChangeState(player.moveState);
        else if (player.inputCtr.teleport)
            player.TryChangeState(player.dashState);
    }
}
