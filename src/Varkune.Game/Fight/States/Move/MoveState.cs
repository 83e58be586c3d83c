/*
 * Each frame the velocity eases towards the subclass's Direction times moveSpeed, the mover
 * applies it, and what the mover reports back is where the next frame starts. The animation and
 * the dust follow from the wanted direction, not from the velocity.
 */
namespace Varkune.Game.Fight;

/// <summary>Walking and flying.</summary>
public abstract class MoveState(BaseCharacter parent) : FighterState(parent, StateID.MoveStateID)
{
    const float SmoothedMovementFactor = 20;
    const float VerticalChaseBonus = 50;
    const float DustInterval = 0.1f;
    const float SmokeInterval = 0.2f;

    protected Vector2 _velocity;
    protected Vector2 moveSpeed;
    float timeSpamFX;

    protected abstract Vector2 Direction { get; }

    public override void ExcuseState()
    {
        var direction = Direction;
        // Positive only when the fighter heads for its opponent's height: up towards one above, or
        // down towards one below. At equal height there is no bonus.
        var isClosingHeight = direction.Y * _parent.GetOpDirection().Y > 0;
        var target = direction * (moveSpeed + new Vector2(0, isClosingHeight ? VerticalChaseBonus : 0));
        // A frame of 0.01 seconds closes a fifth of the gap; from 0.05 seconds on, the target is
        // reached at once.
        _velocity = Vector2.Lerp(_velocity, target, Smoothing.Clamp01(DeltaTime * SmoothedMovementFactor));
        Mover.move(_velocity * DeltaTime * _parent.Pace);
        _velocity = Mover.velocity;
        _parent.UpdateFacingEnemy();
        UpdateAnimation(direction);
    }

    void UpdateAnimation(Vector2 direction)
    {
        // An even diagonal counts as sideways, and without any direction the current animation
        // stays.
        if (MathF.Abs(direction.X) < MathF.Abs(direction.Y))
        {
            var downwards = Mover.isGrounded ? AnimationIndex.IDLE : AnimationIndex.MOVE_DOWN;
            Play(direction.Y > 0 ? AnimationIndex.MOVE_UP : downwards);
        }
        else if (direction.X != 0)
        {
            // Moving left while facing left is forward too.
            var isForward = direction.X > 0 == _parent.isFacingRight;
            Play(isForward ? AnimationIndex.MOVE_FORWARD : AnimationIndex.MOVE_BACK);
            if (Mover.isGrounded && timeSpamFX < 0)
                RaiseDust(isForward, direction.X < 0);
        }

        if (Mover.becameGroundedThisFrame)
            Effects.SpawnJumpFX();
        // Counts down in the air as well, and rests below zero until the next dust.
        if (timeSpamFX >= 0)
            timeSpamFX -= DeltaTime;
    }

    void RaiseDust(bool isForward, bool isLeftwards)
    {
        if (isForward)
            Effects.SpawnMoveFX(isLeftwards);
        else
            Effects.SpawnSmokeFX();
        timeSpamFX = isForward ? DustInterval : SmokeInterval;
    }
}
