/*
 * Walks the player's fighter along the input axes, at speeds looked up by level, until a button or
 * idle axes end the walk.
 */
namespace Varkune.Game.Fight;

public sealed class PlayerMoveState(PlayerControl parent) : MoveState(parent)
{
    readonly PlayerControl player = parent;

    protected override Vector2 Direction => new(player.inputCtr.moveX, player.inputCtr.moveY);

    public override void LoadData() =>
        moveSpeed = new Vector2(Sheet.getMoveSpeed_X(player.Level), Sheet.getMoveSpeed_Y(player.Level));

    public override void EnterState() => _velocity = Mover.velocity;

    public override void CheckNextState()
    {
        // A served button ends the check, so no second change of state follows it in this call.
        if (player.ServeButtons())
            return;

        if (player.inputCtr.teleport)
            player.TryChangeState(player.dashState);
        else if (!player.inputCtr.IsMoving)
            player.ChangeState(player.idleState);
    }
}
