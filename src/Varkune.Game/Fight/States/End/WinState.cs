/*
 * A winner on the ground poses at once; one in the air falls with the move-down animation, and the
 * frame of its landing starts the pose. No next state is chosen here.
 */
namespace Varkune.Game.Fight;

/// <summary>The winner comes down to the ground and strikes its pose.</summary>
public abstract class WinState(BaseCharacter parent) : FighterState(parent, StateID.NullStateID)
{
    const float Gravity = 500;

    Vector2 _velocity;

    public override void EnterState()
    {
        _velocity = Vector2.Zero;
        _parent.OnRightBody();
        Play(Mover.isGrounded ? AnimationIndex.WIN : AnimationIndex.MOVE_DOWN);
    }

    public override void ExcuseState()
    {
        if (!Mover.isGrounded)
            _velocity = Drop(_velocity, Gravity);
        if (Mover.becameGroundedThisFrame)
            Play(AnimationIndex.WIN);
    }
}
