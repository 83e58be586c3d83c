namespace Varkune.Game.Fight;

// Reactions to what the player has just started. An alert lasts for one of the computer's frames.
public sealed partial class AIControl
{
    const float BlastBlockSeconds = 1.5f;
    const float BeamBlockSeconds = 3.5f;
    const float ComboBlockSeconds = 1;
    const float FurtherBlockSeconds = 0.4f;

    bool alertNormalMove;
    bool alertUltimateMove;
    bool alertAtkCombo;
    bool alertAtkStrong;
    bool alertCounter;

    public void Alert(StateID stateID)
    {
        alertAtkCombo |= stateID == StateID.AtkComboStateID;
        alertAtkStrong |= stateID == StateID.SuperMoveStateID;
        alertNormalMove |= stateID == StateID.NormalMoveStateID;
        alertCounter |= stateID == StateID.CounterStateID;
    }

    public void AlertUltimateMove() => alertUltimateMove = true;

    public void ResetAlertData() =>
        alertNormalMove = alertUltimateMove = alertAtkCombo = alertAtkStrong = alertCounter = false;

    /// <summary>A hit has reached the block.</summary>
    public void BlockStateThinking()
    {
        if (alertAtkCombo)
            _parent.blockState.SetBlockTime(FurtherBlockSeconds);
        if (IsInMeleeRange && Roll(aiParam.block_counter_rate))
            ForceChangeTask(ChooseMeleeTask());
    }

    bool ReactToAlerts()
    {
        if (alertNormalMove && Roll(aiParam.defend_rate))
            Block(BlastBlockSeconds);
        else if (alertUltimateMove)
            AnswerSpecialMove();
        else if (alertAtkCombo && IsInDefendRange && Roll(aiParam.counter_atk_rate))
            Block(ComboBlockSeconds);
        else if (alertAtkStrong && IsInDefendRange && Roll(aiParam.counter_strong_atk_rate))
            ForceChangeTask(TaskIndex.WantToAtk);
        else if (alertCounter && IsInDefendRange && Roll(aiParam.counter_counter_rate))
            ForceChangeTask(TaskIndex.WantToStrongAtk);
        else
            return false;

        return true;
    }

    // A beam or an ultra being wound up takes the whole of this frame's thought, even when the computer stands firm.
    void AnswerSpecialMove()
    {
        if (RollsDash(aiParam.dash_counter_rate))
            _parent.ChangeState(_parent.dashState);
        else if (Roll(aiParam.defend_rate))
            Block(BeamBlockSeconds);
    }

    void Block(float seconds)
    {
        _parent.blockState.SetBlockTime(seconds);
        _parent.ChangeState(_parent.blockState);
    }
}
