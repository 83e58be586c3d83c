/*
 * Walks the computer's fighter in a direction set from outside, and leaves each change of state to
 * the AI.
 */
namespace Varkune.Game.Fight;

public sealed class NPCMoveState(NpcControl parent) : MoveState(parent)
{
    readonly AIControl ai = parent.aiControl;

    public Vector2 moveDirection { get; set; }

    protected override Vector2 Direction => moveDirection;

    public override void LoadData() => moveSpeed = new Vector2(Sheet.getMoveSpeed_X_NPC(), Sheet.getMoveSpeed_Y_NPC());

    public override void CheckNextState() => ai.MoveStateThinking();
}
