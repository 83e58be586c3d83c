/*
 * Begin pays the KI, turns the fighter and resets the clock and both spawn flags; ExcuseState then
 * releases the effect and the blast once each, when their times have passed. Begin does not check
 * the cost, so CanEnterState has to be asked beforehand.
 */
namespace Varkune.Game.Fight;

/// <summary>The ki blast, thrown with each hand in turn.</summary>
public abstract class NormalMoveState(BaseCharacter parent) : FighterState(parent, StateID.NormalMoveStateID)
{
    const int Preloaded = 3;

    protected NormalMoveData stateData = null!;
    /// <summary>
    /// Kept between visits, which is what makes the hands alternate.
    /// </summary>
    protected bool isLeftHand;
    bool isSpawnParticle;
    bool isSpawnProjectile;

    protected bool IsOver => _runStateTime > stateData.endTime;

    public override void LoadData()
    {
        stateData = Sheet.normalMoveData;
        Effects.AddPoolTemplate(stateData.projectile.template, Preloaded);
        Effects.AddPoolTemplate(stateData.particleFx.template, Preloaded);
    }

    public override bool CanEnterState() => _parent.KI >= stateData.kiCost;

    public override void EnterState() => Begin(isLeftHand ? stateData.anim0 : stateData.anim1);

    public override void ExcuseState()
    {
        // Moves on before the tests, so that a timeCreate of 0 is due in the very first frame.
        _runStateTime += DeltaTime;
        if (!isSpawnParticle && IsDue(stateData.particleFx.timeCreate))
        {
            isSpawnParticle = true;
            Spawn(stateData.particleFx, _parent.GetOpDirection());
        }

        if (!isSpawnProjectile && IsDue(stateData.projectile.timeCreate))
        {
            isSpawnProjectile = true;
            // Aimed at where the opponent is now, not where it was when the throw began.
            Launch(stateData.projectile, _parent.GetOpDirection());
        }
    }

    public override void ExitState() => isLeftHand = !isLeftHand;

    protected void Begin(string animation)
    {
        _parent.KI -= stateData.kiCost;
        _parent.ForceFacingEnemy();
        _parent.PlaySound(SoundIndex.NORMAL_SKILL);
        Play(animation);
        isSpawnParticle = isSpawnProjectile = false;
        _runStateTime = 0;
    }
}
