namespace Varkune.Game.Fight;

/// <summary>What a fighter is doing. The dead and win states count as <see cref="NullStateID"/>.</summary>
public enum StateID
{
    NullStateID,
    IdleStateID,
    MoveStateID,
    BlockStateID,
    ChargeEnergyStateID,
    DashStateID,
    AtkComboStateID,
    SuperMoveStateID,
    NormalMoveStateID,
    CounterStateID,
    UltimateMoveStateID,
    HitNormalStateID,
    HitHardStateID,
    UlTraMoveStateID,
}
