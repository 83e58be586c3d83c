/*
 * Decides how the computer carries on as one of its attacks ends: chain the next step, chase with
 * a dash, switch to another task or stop. A follow-up takes one of three routes: a state change at
 * once, a new task taken up through idle, or a delayed move that CountDown starts later. The combo
 * and dash methods give up at once while such a delayed move is waiting.
 */
namespace Varkune.Game.Fight;

// What to do as a move of its own nears its end.
public sealed partial class AIControl
{
    const float BlockedStepDelay = 0.05f;
    const float MissedStepDelay = 0.1f;
    const float ChaseDelay = 0.2f;
    const int AnotherBlastRate = 60;
    const int MostBlasts = 3;

    int normalMoveCount;

    public void AtkComboThinking(int comboIndex, bool isHitOP, bool isHitBlock)
    {
        if (isChangingState)
            return;

        if (comboIndex == BaseCharacter.ComboLength - 1)
        {
            if (isHitOP && RollsDash(aiParam.dash_atk_combo_rate))
                Schedule(_parent.dashState, ChaseDelay);
            else
                CompleteTask();
            return;
        }

        // The last step has already returned above, so the next index exists.
        var nextStep = _parent.atkComboState[comboIndex + 1];
        if (isHitOP)
            _parent.ChangeState(nextStep);
        else if (isHitBlock && Roll(aiParam.counter_block_rate))
            ForceChangeTask(TaskIndex.WantToStrongAtk);
        else if (!isHitBlock && Roll(aiParam.stop_atk_rate))
            EndCurrentTask();
        else
            Schedule(nextStep, isHitBlock ? BlockedStepDelay : MissedStepDelay);
    }

    public void DashAtkThinging()
    {
        if (isChangingState)
            return;

        // Clears the task without leaving the current state, so the fighter keeps moving unless a
        // roll below sends it to idle.
        CompleteTask();
        if (_parent.ultimateMoveState.CanEnterState() && Roll(aiParam.super_skill_rate))
            ForceChangeTask(TaskIndex.WantToUltimateMove);

        if (_parent.ultraMoveState.CanEnterState() && Roll(aiParam.ultra_skill_rate))
            ForceChangeTask(TaskIndex.WantToUltraMove);
        else if (_parent.stateID == StateID.DashStateID && _parent.dashState.CanEnterState())
            _parent.dashState.ResetDash();
    }

    public void NormalMoveThinging()
    {
        // Counted before the test, so the calls see 1, 2 and 3: the third fails "< 3", and a burst
        // ends after three blasts at most.
        normalMoveCount++;
        if (_parent.normalMoveState.CanEnterState() && Roll(AnotherBlastRate) && normalMoveCount < MostBlasts)
        {
            _parent.normalMoveState.ResetMove();
            return;
        }

        normalMoveCount = 0;
        EndCurrentTask();
    }

    public void StrongAtkThinging() => DashOrEnd(aiParam.dash_atk_strong_rate);

    public void CounterThinging()
    {
        if (IsInMeleeRange)
            ForceChangeTask(TaskIndex.WantToAtk);
        else
            DashOrEnd(aiParam.dash_atk_counter_rate);
    }

    bool RollsDash(int rate) => _parent.dashState.CanEnterState() && Roll(rate);

    void DashOrEnd(int rate)
    {
        if (RollsDash(rate))
            _parent.ChangeState(_parent.dashState);
        else
            EndCurrentTask();
    }
}
