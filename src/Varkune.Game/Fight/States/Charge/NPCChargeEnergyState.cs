/*
 * Asks the AI every frame what follows, telling it whether charging is done.
 */
namespace Varkune.Game.Fight;

public sealed class NPCChargeEnergyState(NpcControl parent) : ChargeEnergyState(parent)
{
    readonly AIControl ai = parent.aiControl;

    public override void CheckNextState() => ai.ChargeEnergyStateThinking(isMaxKi);
}
