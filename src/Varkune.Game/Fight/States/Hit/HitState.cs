/*
 * React restarts the clock and aims the push away from the opponent; ExcuseState then pushes for
 * moveTime, and CheckNextState recovers after stunTime.
 */
namespace Varkune.Game.Fight;

/// <summary>Being pushed back and stunned by a hit. A further hit of the same kind starts it over.</summary>
public abstract class HitState(BaseCharacter parent, StateID id) : FighterState(parent, id)
{
    protected Vector2 hitDirection;
    float _hitSpeed;

    /// <summary>
    /// Must be set before the state is entered or reloaded, since React reads the push from it.
    /// </summary>
    public HitData hitData { get; set; } = null!;

    protected bool IsPushed => _runStateTime < hitData.moveTime;

    public override void EnterState()
    {
        React();
        _parent.Interrupted();
    }

    /// <summary>
    /// Unlike entering, this does not call Interrupted again.
    /// </summary>
    public override void ReloadState(ReloadStateParam? reloadData) => React();

    public override void ExcuseState()
    {
        if (IsPushed)
        {
            Mover.move(hitDirection * _hitSpeed * DeltaTime);
            // With a friction of 5, a speed of 600 drops to 540 in a frame of 0.02 seconds.
            _hitSpeed = Decay(_hitSpeed, hitData.friction);
        }

        _runStateTime += DeltaTime;
    }

    public override void CheckNextState()
    {
        if (_runStateTime > hitData.stunTime)
            _parent.Recover();
    }

    protected virtual void React()
    {
        _parent.ForceFacingEnemy();
        hitDirection = -_parent.GetOpDirection();
        _runStateTime = 0;
        _hitSpeed = hitData.pushForce;
    }
}
