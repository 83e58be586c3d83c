/*
 * Leaves the next step to the AI once a throw is over.
 */
namespace Varkune.Game.Fight;

public sealed class NPCNormalMoveState(NpcControl parent) : NormalMoveState(parent)
{
    readonly AIControl ai = parent.aiControl;

    /// <summary>Fires again, with the other hand.</summary>
    public void ResetMove()
    {
        // A repeat does not pass through ExitState, so the hand is swapped here.
        isLeftHand = !isLeftHand;
        Begin(isLeftHand ? AnimationIndex.NORMAL_SKILL_0 : AnimationIndex.NORMAL_SKILL_1);
    }

    public override void CheckNextState()
    {
        if (IsOver)
            ai.NormalMoveThinging();
    }
}
