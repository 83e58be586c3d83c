/*
 * The bounds are looked at before the base class pushes, so a bounce already steers that frame's
 * move. While canBeDashAtk is set, a computer opponent may dash in; landing or leaving the state
 * ends that.
 */
namespace Varkune.Game.Fight;

/// <summary>A knock-back that bounces off the walls and the sky and ends on the ground.</summary>
public sealed class HitHardState(BaseCharacter parent) : HitState(parent, StateID.HitHardStateID)
{
    public override void EnterState()
    {
        _parent.canBeDashAtk = true;
        base.EnterState();
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        base.ReloadState(reloadData);
        _parent.UpdateFacingEnemy();
    }

    public override void ExcuseState()
    {
        if (IsPushed)
            MeetBounds();
        else
            Trail.StopGhostFx();

        base.ExcuseState();
    }

    public override void ExitState()
    {
        _parent.canBeDashAtk = false;
        Trail.StopGhostFx();
    }

    protected override void React()
    {
        base.React();
        Play(AnimationIndex.HIT_HARD);
        Trail.RunGhostFx();
    }

    void MeetBounds()
    {
        // Only the direction turns, not the speed: a push along (1, 0.5) goes on along (-1, 0.5).
        if (Mover.hitWall)
            hitDirection.X = -hitDirection.X;
        if (Mover.hitSky)
            hitDirection.Y = -hitDirection.Y;
        if (!Mover.becameGroundedThisFrame)
            return;

        // On the ground the sideways push ends, even if moveTime is not over.
        hitDirection.X = 0;
        _parent.canBeDashAtk = false;
        SmashIntoGround();
    }
}
