/*
 * Adds the player's side to the shared special move. EnterState starts the base move, then the
 * close-up and the dial; ExcuseState pulls the camera back shortly before the base releases the
 * skill, and ExitState gives the screen back. Subclasses supply the dial and its cooldown.
 */
namespace Varkune.Game.Fight;

/// <summary>The player's beam and ultra: always in close-up, chosen by rank, and on a cooldown.</summary>
public abstract class PlayerSpecialMoveState(PlayerControl parent, StateID id) : SpecialMoveState(parent, id)
{
    /// <summary>
    /// Talents are subtracted from the cooldown, so it needs a floor: 5 less 4.8 leaves 0.2, which
    /// EnterState raises to 0.5.
    /// </summary>
    const float ShortestCooldown = 0.5f;

    /// <summary>How long before the skill fires the camera pulls back, so that the shot is seen.</summary>
    const float ResetViewLead = 0.2f;

    readonly InputManager input = parent.inputCtr;
    /// <summary>
    /// Lets the camera reset run once per move instead of in each frame after it falls due.
    /// </summary>
    bool resetView;

    protected abstract CoolDownSkill Dial { get; }

    /// <summary>The sheet's cooldown less the move's talent.</summary>
    protected abstract float Cooldown { get; }

    protected override string Animation =>
        stateData.useDataWithRankUp ? stateData.anims[_parent.rankUp] : base.Animation;

    protected override Projectile? Skill =>
        stateData.useDataWithRankUp ? stateData.projectiles[_parent.rankUp] : base.Skill;

    /// <summary>
    /// A slice of one, so the base spawns just this rank's effect: rank 2 gives the one at index 2.
    /// It throws if the rank is not below the number of effects.
    /// </summary>
    protected override ReadOnlySpan<ParticleEffect> ChargeEffects =>
        stateData.useDataWithRankUp ? base.ChargeEffects.Slice(_parent.rankUp, 1) : base.ChargeEffects;

    public override void EnterState()
    {
        base.EnterState();
        BeginCloseUp(isPlayer: true);
        Haptics.MediumImpact();
        resetView = false;
        Dial.Active(MathF.Max(Cooldown, ShortestCooldown), true);
    }

    public override void ExcuseState()
    {
        // With a timeCreate of 1 the reset is due at 0.8.
        if (!resetView && Skill is { } skill && IsDue(skill.timeCreate - ResetViewLead))
        {
            resetView = true;
            CameraFxHandle.I.ResetShow();
        }

        base.ExcuseState();
    }

    public override void ExitState()
    {
        EndCloseUp();
        InGameGUI.I.pushBtn.SetActive(false);
        base.ExitState();
        Haptics.MediumImpact();
    }

    protected override bool Pushes()
    {
        if (input.screenTab)
            TrackingManager.I.TrackEvent("PUSH_BTN");
        return input.screenTab;
    }

    protected override void Release()
    {
        if (stateData.flash)
        {
            Mover.Teleport(FlashTarget);
            CameraFxHandle.I.Flash();
        }

        SpawnProjectile();
    }

    protected override void BeginClash()
    {
        base.BeginClash();
        if (!TutorialScene.isTutorial)
            InGameGUI.I.pushBtn.SetActive(true);
    }
}
