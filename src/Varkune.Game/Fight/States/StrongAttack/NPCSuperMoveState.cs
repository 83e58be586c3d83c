/*
 * Lets the AI choose what follows a strong attack that connected.
 */
namespace Varkune.Game.Fight;

public sealed class NPCSuperMoveState(NpcControl parent) : SuperMoveState(parent)
{
    readonly AIControl ai = parent.aiControl;

    protected override void EndFollowUp() => ai.StrongAtkThinging();
}
