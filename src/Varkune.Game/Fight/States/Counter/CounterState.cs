/*
 * EnterState opens the guard through canCounterAtk and slides the fighter along its attack
 * direction. A message to ReloadState starts the second phase, in which skills and effects appear
 * as their times pass, and ExitState closes the guard. The phases share one clock, _runStateTime,
 * which starts again from zero with the second.
 */
namespace Varkune.Game.Fight;

/// <summary>A short guard that answers a blow with a strike and skills of its own.</summary>
public abstract class CounterState(BaseCharacter parent) : FighterState(parent, StateID.CounterStateID)
{
    CounterStateData stateData = null!;
    Vector2 _counterDirection;
    float _counterSpeed;
    int spawnProjectileIndex;
    int spawnFXIndex;

    /// <summary>A blow has set the counter off.</summary>
    protected bool counterActive { get; private set; }

    /// <summary>
    /// Each phase has its own limit; counterTime counts from the blow, not from entering the state.
    /// </summary>
    protected bool IsOver => _runStateTime > (counterActive ? stateData.counterTime : stateData.endTime);

    public override void LoadData()
    {
        stateData = Sheet.counterStateData;
        foreach (var effect in stateData.particleFx)
            Effects.AddPoolTemplate(effect.template, 1);
        foreach (var projectile in stateData.projectile)
            Effects.AddPoolTemplate(projectile.template, 1);
    }

    public override void EnterState()
    {
        _parent.canCounterAtk = true;
        Play(AnimationIndex.COUNTER_PREPARE);
        Trail.RunGhostFx();
        _parent.PlaySound(SoundIndex.COUNTER);
        counterActive = false;
        _runStateTime = 0;
        spawnProjectileIndex = spawnFXIndex = 0;
        _counterSpeed = stateData.spd;
        _counterDirection = _parent.GetAtkDirection();
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        // The message itself is not looked at. The spawn indices stay as they are, so a further
        // message restarts the clock without launching again what has already gone.
        counterActive = true;
        _runStateTime = 0;
        Play(AnimationIndex.COUNTER);
        Trail.StopGhostFx();
        _parent.ForceFacingEnemy();
    }

    public override void ExcuseState()
    {
        if (counterActive)
            SpawnWhatIsDue();
        else if (_runStateTime < stateData.moveTime)
        {
            Mover.moveATK(_counterDirection * _counterSpeed * DeltaTime);
            _counterSpeed *= stateData.friction;
        }
        else
            Trail.StopGhostFx();

        _runStateTime += DeltaTime;
    }

    public override void ExitState()
    {
        _parent.canCounterAtk = false;
        Trail.StopGhostFx();
    }

    void SpawnWhatIsDue()
    {
        var (skills, effects) = (stateData.projectile, stateData.particleFx);
        // The entries must be in order of timeCreate, as one that is not due holds back those
        // behind it. With times of 0.1, 0.1 and 0.4, the first two go in the same frame at 0.2
        // seconds.
        while (spawnProjectileIndex < skills.Length && IsDue(skills[spawnProjectileIndex].timeCreate))
            Launch(skills[spawnProjectileIndex++], _parent.GetAtkDirection());

        while (spawnFXIndex < effects.Length && IsDue(effects[spawnFXIndex].timeCreate))
            Spawn(effects[spawnFXIndex++], _parent.GetAtkDirection());
    }
}
