/*
 * Picks the computer fighter's next move by rolling percentages from one AI record. Idle turns
 * currentTask into a state change, while moving and charging look at the player's alerts first and
 * may drop or replace the task. A strike from idle is not started directly: it waits in
 * pendingSwitch until CountDown has used up its delay, and the thinking methods return early
 * meanwhile. InitData must run before any roll, since aiParam is null until then.
 */
namespace Varkune.Game.Fight;

/// <summary>The computer's mind. Its states ask it what to do, and it rolls against one row of the AI table.</summary>
public sealed partial class AIControl(NpcControl _parent)
{
    const int LowKi = 30;
    const int AmpleKi = 100;

    /// <summary>
    /// Non-null means that a move is waiting; pendingSeconds has a meaning only then.
    /// </summary>
    BasicState? pendingSwitch;
    float pendingSeconds;

    public ConfigAIRecord aiParam { get; private set; } = null!;
    public TaskIndex currentTask { get; private set; }

    /// <summary>A move is about to start; nothing else is thought of meanwhile.</summary>
    public bool isChangingState => pendingSwitch is not null;

    bool IsInMeleeRange => _parent.OpponentDistance < aiParam.melee_range;
    bool IsInStrongRange => _parent.OpponentDistance < aiParam.strong_atk_range;
    bool IsInDefendRange => _parent.OpponentDistance < aiParam.defend_move_range;

    public void InitData()
    {
        aiParam = ConfigDataManager.configAI.records[GameManager.I.GetEnemyAILevel()];
        currentTask = TaskIndex.None;
    }

    /// <summary>Drops what the fighter is doing; from idle it then takes up the task.</summary>
    public void ForceChangeTask(TaskIndex task)
    {
        // Stored before the state change, so that idle finds the new task whenever it thinks.
        currentTask = task;
        _parent.ChangeState(_parent.idleState);
    }

    public void EndCurrentTask() => ForceChangeTask(TaskIndex.None);

    /// <summary>
    /// Unlike EndCurrentTask, this leaves the fighter in the state it is in.
    /// </summary>
    public void CompleteTask() => currentTask = TaskIndex.None;

    /// <summary>Forgets the task and any move that was about to start.</summary>
    public void ForceStopTask()
    {
        currentTask = TaskIndex.None;
        pendingSwitch = null;
    }

    /// <summary>Starts the scheduled move once its delay has passed.</summary>
    public void CountDown(float seconds)
    {
        // The time is subtracted only while a move waits. A delay of 0.05 counted down by 0.02
        // leaves 0.03, then 0.01, and the third call starts the move.
        if (pendingSwitch is not { } state || (pendingSeconds -= seconds) > 0)
            return;

        // Cleared before the change of state: a move scheduled while the new state is entered
        // would otherwise be wiped here.
        pendingSwitch = null;
        _parent.ChangeState(state);
    }

    public void IdleStateThinking()
    {
        if (_parent.trainingMode || isChangingState || !InGameManager.I.isFighting)
            return;

        if (_parent._oppenent.isDead)
        {
            _parent.ChangeState(_parent.winState);
            return;
        }

        switch (currentTask)
        {
            case TaskIndex.None:
                // The choice is only stored; a later call acts on it. If the rolls give None, the
                // next call rolls again.
                currentTask = GetNewTask();
                break;
            case TaskIndex.WantToAtk:
                StrikeOrApproach(_parent.atkComboState[0], IsInMeleeRange);
                break;
            case TaskIndex.WantToStrongAtk:
                StrikeOrApproach(_parent.superMoveState, IsInStrongRange);
                break;
            case TaskIndex.WantToCounter:
                StrikeOrApproach(_parent.counterState, IsInMeleeRange);
                break;
            case TaskIndex.WantToUltimateMove:
                FireOrCharge(_parent.ultimateMoveState);
                break;
            case TaskIndex.WantToNormalMove:
                FireOrCharge(_parent.normalMoveState);
                break;
            case TaskIndex.WantToUltraMove:
                FireOrCharge(_parent.ultraMoveState);
                break;
            case TaskIndex.WantToTransform or TaskIndex.WantToChargeEnergy:
                _parent.ChangeState(_parent.chargeEnergyState);
                break;
        }
    }

    public void MoveStateThinking()
    {
        if (isChangingState || ReactToAlerts())
            return;

        // Reset first, so that a fighter which strikes or stops below does not keep the direction
        // of an earlier call.
        _parent.moveState.moveDirection = Vector2.Zero;
        if (IsInMeleeRange)
        {
            if (currentTask == TaskIndex.WantToCounter)
                _parent.ChangeState(_parent.counterState);
            else if (currentTask == TaskIndex.WantToAtk)
                _parent.ChangeState(_parent.atkComboState[0]);
            else
                EndCurrentTask();
        }
        else if (IsInStrongRange && currentTask == TaskIndex.WantToStrongAtk)
            _parent.ChangeState(_parent.superMoveState);
        else
            _parent.moveState.moveDirection = _parent.GetOpDirection();
    }

    public void ChargeEnergyStateThinking(bool isMaxKi)
    {
        if (isChangingState || !InGameManager.I.isFighting)
            return;

        // Full ki ends the task before alerts are looked at. Otherwise the melee roll comes only
        // when no alert was answered, or it would override the answer.
        if (isMaxKi)
            EndCurrentTask();
        else if (!ReactToAlerts() && IsInDefendRange && Roll(aiParam.melee_rate))
            ForceChangeTask(ChooseMeleeTask());
    }

    /// <summary>
    /// The remainder lies in 0 to 99, so a rate of 0 never passes and a rate of 100 always does.
    /// </summary>
    static int Percentile() => Rng.Range(0, 10000) % 100;

    static bool Roll(int rate) => Percentile() < rate;

    /// <summary>
    /// The first match wins and each test rolls afresh, so a later rate applies only to what the
    /// earlier ones let through. With melee_rate 50 and normal_skill_rate 40, a far fighter that
    /// gets past the charge and transform tests fires a blast in 50% × 40% = 20% of cases.
    /// </summary>
    TaskIndex GetNewTask()
    {
        var canTransform = !_parent.isMaxPowerLevel;
        if (_parent.IsMaxKi() && canTransform && (Roll(aiParam.transorm_rate) || _parent._oppenent.isMaxPowerLevel))
            return TaskIndex.WantToTransform;

        var isFar = _parent.OpponentDistance > aiParam.melee_range;
        // "&&" binds tighter than "||": below 30 ki it charges without a roll, from 30 to just
        // under 100 it rolls, and from 100 on it does not charge.
        if (isFar && (_parent.KI < LowKi || _parent.KI < AmpleKi && Roll(aiParam.charge_rate)))
            return TaskIndex.WantToChargeEnergy;
        if (isFar && canTransform && Roll(aiParam.transorm_rate))
            return TaskIndex.WantToTransform;
        if (Roll(aiParam.melee_rate))
            return ChooseMeleeTask();
        if (isFar && Roll(aiParam.normal_skill_rate))
            return TaskIndex.WantToNormalMove;
        if (isFar && Roll(aiParam.super_skill_rate))
            return TaskIndex.WantToUltimateMove;
        if (isFar && Roll(aiParam.ultra_skill_rate))
            return TaskIndex.WantToUltraMove;

        return TaskIndex.None;
    }

    TaskIndex ChooseMeleeTask()
    {
        // One roll is split among three moves, so the rates are shares of 100 and the counter gets
        // the rest. With 50 and 30, rolls 0–49 give the combo, 50–79 the strong attack and 80–99
        // the counter.
        var roll = Percentile();
        if (roll < aiParam.atk_combo_rate)
            return TaskIndex.WantToAtk;

        return roll < aiParam.atk_combo_rate + aiParam.atk_strong_rate
            ? TaskIndex.WantToStrongAtk
            : TaskIndex.WantToCounter;
    }

    void StrikeOrApproach(BasicState strike, bool isInRange)
    {
        // Only a strike from idle waits for action_delay; after an approach, MoveStateThinking
        // strikes as soon as the range is right.
        if (isInRange)
            Schedule(strike, aiParam.action_delay);
        else
            _parent.ChangeState(_parent.moveState);
    }

    void FireOrCharge(BasicState skill)
    {
        if (!_parent.TryChangeState(skill))
            _parent.ChangeState(_parent.chargeEnergyState);
    }

    /// <summary>
    /// There is room for one move: a second call replaces the first and its delay.
    /// </summary>
    void Schedule(BasicState state, float seconds) => (pendingSwitch, pendingSeconds) = (state, seconds);
}
