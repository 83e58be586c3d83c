namespace Varkune.Game.Fight;

/// <summary>Standing, or hovering, face to the opponent.</summary>
public abstract class IdleState(BaseCharacter parent) : FighterState(parent, StateID.IdleStateID)
{
    public override void EnterState() => Play(Sheet.animIdle);

    public override void ExcuseState() => _parent.UpdateFacingEnemy();
}
