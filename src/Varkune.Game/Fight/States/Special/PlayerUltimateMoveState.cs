/*
 * Fires the player's beam, at once or after an eased glide. Release merely records the glide;
 * ExcuseState then moves the fighter frame by frame and spawns the projectile on arrival.
 */
namespace Varkune.Game.Fight;

/// <summary>The player's beam. A close-range one may glide to the opponent first.</summary>
public sealed class PlayerUltimateMoveState(PlayerControl parent)
    : PlayerSpecialMoveState(parent, StateID.UltimateMoveStateID)
{
    (Vector2 From, Vector2 To, float Start)? glide;

    protected override CoolDownSkill Dial => InputNote.I.coolDownVorla;
    protected override float Cooldown => Sheet.coolDownVorla - Talents.ValueOf(ETalent.SKILL_SPECIAL);
    protected override Vector2? Aim => atkDirection;

    float GlideSeconds => Sheet.ultimateMoveData.flashTime;

    public override void EnterState()
    {
        // A beam broken off in mid-glide leaves this set, and the next one would resume it.
        glide = null;
        base.EnterState();
    }

    public override void ExcuseState()
    {
        base.ExcuseState();
        if (glide is not var (from, to, start))
            return;

        // A glide of 0.4 begun at 1.0 is half done at 1.2; the clamp stops it at the target.
        var share = Smoothing.Clamp01((_runStateTime - start) / GlideSeconds);
        Mover.Teleport(Vector2.Lerp(from, to, Ease.InOutQuad.Apply(share)));
        if (share < 1)
            return;

        glide = null;
        SpawnProjectile();
    }

    protected override void Release()
    {
        // A flashTime of zero goes to the base's instant teleport, which also keeps zero out of
        // the division above.
        if (stateData.flash && GlideSeconds > 0)
            glide = (_parent.Node.Position, FlashTarget, _runStateTime);
        else
            base.Release();
    }
}
