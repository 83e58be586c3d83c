/*
 * Once the phase is over, lets the AI think if a blow was answered, or else ends its task.
 */
namespace Varkune.Game.Fight;

public sealed class NPCCounterState(NpcControl parent) : CounterState(parent)
{
    readonly AIControl ai = parent.aiControl;

    public override void CheckNextState()
    {
        if (!IsOver)
            return;

        if (counterActive)
            ai.CounterThinging();
        else
            ai.EndCurrentTask();
    }
}
