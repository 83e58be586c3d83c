/*
 * Asks the AI for a follow-up after changeTime and falls back to idle after endTime.
 */
namespace Varkune.Game.Fight;

public sealed class NPCAtkComboState(NpcControl parent, int comboIndex) : AtkComboState(parent, comboIndex)
{
    readonly AIControl ai = parent.aiControl;
    bool isAiThinking;

    public override void EnterState()
    {
        base.EnterState();
        isAiThinking = false;
    }

    public override void CheckNextState()
    {
        if (_runStateTime > stateData.endTime)
            _parent.ChangeState(_parent.idleState);
        else if (_runStateTime > stateData.changeTime && !isAiThinking)
        {
            // Keeps the AI from being asked again in this step; a blow that lands later is not
            // reported to it here.
            isAiThinking = true;
            ai.AtkComboThinking(_comboIndex, _isHitOP, _isHitBlock);
        }
    }
}
