namespace Varkune.Game.Fight;

public abstract partial class BaseCharacter
{
    public const int ComboLength = 4;

    // Being hit and falling are the same for both sides; the rest of the states each side makes its own.
    protected BaseCharacter() => (hitNormalState, hitHardState, deadState) = (new(this), new(this), new(this));

    public BasicState currentState { get; private set; } = new NullState();
    public StateID stateID => currentState.ID;

    public abstract IdleState idleState { get; }
    public abstract MoveState moveState { get; }
    public abstract IReadOnlyList<AtkComboState> atkComboState { get; }
    public abstract DashState dashState { get; }
    public abstract BlockState blockState { get; }
    public abstract CounterState counterState { get; }
    public abstract ChargeEnergyState chargeEnergyState { get; }
    public abstract NormalMoveState normalMoveState { get; }
    public abstract SpecialMoveState ultimateMoveState { get; }
    public abstract SpecialMoveState ultraMoveState { get; }
    public abstract SuperMoveState superMoveState { get; }
    public HitNormalState hitNormalState { get; }
    public HitHardState hitHardState { get; }
    public DeadState deadState { get; }
    public abstract WinState winState { get; }

    /// <summary>A beam or an ultra is being performed.</summary>
    public bool isStrongSkill { get; set; }

    /// <summary>Winding up a special move or flying from a hard hit: the computer may teleport in.</summary>
    public bool canBeDashAtk { get; set; }

    public bool canCounterAtk { get; set; }

    /// <summary>Leaves the current state for another, or for itself again. The dead stay as they are.</summary>
    public void ChangeState(BasicState newState)
    {
        if (isDead)
            return;

        currentState.ExitState();
        currentState = newState;
        currentState.EnterState();
        _oppenent.AlertAI(stateID);
    }

    /// <summary>Changes to a state if it can be entered now.</summary>
    public bool TryChangeState(BasicState newState)
    {
        if (!newState.CanEnterState())
            return false;

        ChangeState(newState);
        return true;
    }

    /// <summary>Ends whatever the fighter was doing; it stands idle and free to choose again.</summary>
    public virtual void Recover() => ChangeState(idleState);

    /// <summary>The opponent has entered a state.</summary>
    public virtual void AlertAI(StateID stateID) { }

    /// <summary>The opponent has begun to wind up a beam or an ultra.</summary>
    public virtual void AlertUltimateMove() { }

    /// <summary>A hit has knocked the fighter out of what it was doing.</summary>
    public virtual void Interrupted() { }

    protected override void Update()
    {
        currentState.ExcuseState();
        currentState.CheckNextState();
    }

    void LoadStateData()
    {
        BasicState[] states =
        [
            moveState,
            .. atkComboState,
            dashState,
            superMoveState,
            counterState,
            normalMoveState,
            ultimateMoveState,
            ultraMoveState,
        ];
        foreach (var state in states)
            state.LoadData();
    }
}
