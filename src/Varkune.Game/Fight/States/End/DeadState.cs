/*
 * On the ground the fighter lands at once; in the air it is flung away from where it faces, and
 * Land runs in the frame it touches down. No next state is chosen here, so leaving is up to
 * others.
 */
namespace Varkune.Game.Fight;

/// <summary>Knocked out. A fighter in the air is flung backwards and falls.</summary>
public sealed class DeadState(BaseCharacter parent) : FighterState(parent, StateID.NullStateID)
{
    const float Gravity = 900;
    const float Friction = 300;
    const float FlingSpeed = 500;

    Vector2 _velocity;

    public override void EnterState()
    {
        _velocity = Vector2.Zero;
        _parent.fxHero.Enabled = false;
        if (Mover.isGrounded)
        {
            Land();
            return;
        }

        Trail.RunGhostFx();
        Play(AnimationIndex.DEAD);
        _velocity.X = _parent.isFacingRight ? -FlingSpeed : FlingSpeed;
    }

    public override void ExcuseState()
    {
        if (!Mover.isGrounded)
        {
            // Braked evenly: the fling of 500 would be used up after about 1.7 seconds.
            _velocity.X = Smoothing.MoveTowards(_velocity.X, 0, Friction * DeltaTime);
            _velocity = Drop(_velocity, Gravity);
        }

        if (Mover.becameGroundedThisFrame)
            Land();
    }

    public override void ExitState() => _parent.fxHero.Enabled = true;

    void Land()
    {
        Trail.StopGhostFx();
        SmashIntoGround();
        // Set only on landing, so the display waits for the fall to end.
        InGameGUI.I.startShowDeadOne = true;
    }
}
