/*
 * Asks the AI every frame what to do next.
 */
namespace Varkune.Game.Fight;

public sealed class NPCIdleState(NpcControl parent) : IdleState(parent)
{
    readonly AIControl ai = parent.aiControl;

    public override void CheckNextState() => ai.IdleStateThinking();
}
