namespace Varkune.Game.Fight;

/// <summary>A beam or an ultra: pay, wind up, fire a skill object and wait for its report.</summary>
public abstract class SpecialMoveState(BaseCharacter parent, StateID id) : FighterState(parent, id)
{
    // Charge effects last until the skill is fired; auras, and the skill itself, until the state ends.
    readonly List<Node> prepareFxSpawn = [];
    readonly List<Node> auraFxSpawn = [];
    int spawnPrepareFxIndex;
    int spawnAuraFxIndex;
    bool isSpawnProjectile;
    BaseSkill? superSkill;

    /// <summary>A clash is on, and only the skill's report ends the move.</summary>
    public bool hitUltimateMove { get; private set; }

    protected SpecialMoveData stateData { get; private set; } = null!;

    /// <summary>Where the opponent was when the move began.</summary>
    protected Vector2 atkDirection { get; private set; }

    protected virtual string Animation => stateData.anim;
    protected virtual Projectile? Skill => stateData.projectile;
    protected virtual ReadOnlySpan<ParticleEffect> ChargeEffects => stateData.prepareFx;
    protected virtual HitDataIndexName ClashLoss => HitDataIndexName.ULTIMATE_MOVE_LOSE;

    /// <summary>The way the skill is pointed, if it is pointed at all.</summary>
    protected virtual Vector2? Aim => stateData is UltraMoveData { rightProjectile: false } ? null : _parent.Right;

    /// <summary>The spot before the opponent from which a close-range skill is fired.</summary>
    protected Vector2 FlashTarget => _parent._oppenent.Node.Position - _parent.GetOpDirection() * stateData.flashDelta;

    public override void LoadData()
    {
        stateData = ID == StateID.UlTraMoveStateID ? Sheet.ultraMoveData : Sheet.ultimateMoveData;
        foreach (var effect in stateData.prepareFx.Concat(stateData.auraFx))
            Effects.AddPoolTemplate(effect.template, 1);
        Effects.AddPoolTemplate(Skill?.template, 1);
    }

    public override bool CanEnterState() => _parent.KI >= stateData.kiCost;

    public override void EnterState()
    {
        _parent.isStrongSkill = true;
        _parent.ForceFacingEnemy();
        _parent.KI -= stateData.kiCost;
        PlayChargeSound();
        Play(Animation);
        atkDirection = _parent.GetOpDirection();
        _runStateTime = 0;
        spawnPrepareFxIndex = spawnAuraFxIndex = 0;
        isSpawnProjectile = hitUltimateMove = false;
    }

    public override void ReloadState(ReloadStateParam? reloadData)
    {
        if (reloadData is not SuperSkillReloadParam report)
            return;

        if (report.isLosehitFight && _parent.GetHitData(ClashLoss) is { } loss)
        {
            InGameGUI.I.pushBtn.SetActive(false);
            _parent.OnGetHit(loss, Vector2.Zero);
        }
        else if (report.isEndSkill)
            _parent.ChangeState(_parent.idleState);
        else if (report.isHitSuperSkill)
            BeginClash();
    }

    public override void ExcuseState()
    {
        var isWindingUp = _runStateTime < stateData.chargeEnergyTime;
        if (isWindingUp && !_parent.canBeDashAtk)
            _parent._oppenent.AlertUltimateMove();
        _parent.canBeDashAtk = isWindingUp;

        SpawnDueEffects();
        if (!isSpawnProjectile && Skill is { } skill && IsDue(skill.timeCreate))
        {
            isSpawnProjectile = true;
            Release();
        }

        if (hitUltimateMove && Pushes())
            superSkill?.OwnerPushSpeed(stateData.pushSpeed);
        _runStateTime += DeltaTime;
    }

    public override void CheckNextState()
    {
        if (!hitUltimateMove && _runStateTime > stateData.endTime)
            _parent.ChangeState(_parent.idleState);
    }

    public override void ExitState()
    {
        _parent.isStrongSkill = _parent.canBeDashAtk = hitUltimateMove = false;
        Return(auraFxSpawn);
        Return(prepareFxSpawn);
    }

    /// <summary>Gives the screen back after <see cref="BeginCloseUp"/>.</summary>
    protected static void EndCloseUp()
    {
        InGameGUI.I.OnShowUI();
        CameraFxHandle.I.ResetShow();
        CameraFxHandle.I.skipUseFightSpace = false;
        InGameManager.I.OnHightLightSkill(isPlayer: true, isShow: false);
    }

    /// <summary>
    /// Closes in on the fighter in slow motion. The hero's own move clears the controls from the screen, which takes
    /// the taps that push; the opponent's leaves them, since the player may answer it with a button as with a key.
    /// </summary>
    protected void BeginCloseUp(bool isPlayer)
    {
        InGameManager.I.OnHightLightSkill(isPlayer, isShow: true);
        if (isPlayer)
        {
            InGameGUI.I.OnHideUI();
            CameraFxHandle.I.ShowP1(stateData.zoomSize, slow: true);
        }
        else
            CameraFxHandle.I.ShowP2(stateData.zoomSize, slow: true);
        CameraFxHandle.I.skipUseFightSpace = true;
    }

    /// <summary>Whether the fighter pushes its skill in this frame of a clash.</summary>
    protected abstract bool Pushes();

    /// <summary>The wind-up is over: take up position and call <see cref="SpawnProjectile"/>.</summary>
    protected abstract void Release();

    protected virtual void PlayChargeSound() => _parent.PlaySound(SoundIndex.FINAL_SKILL_CHARGE);

    protected virtual void BeginClash() => hitUltimateMove = true;

    protected void SpawnProjectile()
    {
        CameraFxHandle.I.ShakeNormal();
        _parent.PlaySound(SoundIndex.FINAL_SKILL_LAUNCH);
        superSkill = Launch(Skill!, Aim);
        if (!Skill!.isAutoDestroy)
            auraFxSpawn.Add(superSkill.Node);
        Return(prepareFxSpawn);
    }

    void SpawnDueEffects()
    {
        var auras = stateData.auraFx;
        while (spawnAuraFxIndex < auras.Length && IsDue(auras[spawnAuraFxIndex].timeCreate))
            SpawnEffect(auras[spawnAuraFxIndex++], atkDirection, auraFxSpawn);

        var charges = ChargeEffects;
        while (spawnPrepareFxIndex < charges.Length && IsDue(charges[spawnPrepareFxIndex].timeCreate))
        {
            // Turned half way round, the effect would be upside down.
            var effect = SpawnEffect(charges[spawnPrepareFxIndex++], _parent.Right, prepareFxSpawn);
            effect?.LocalScale = effect.LocalScale with
            {
                Y = float.CopySign(effect.LocalScale.Y, _parent.Flip ? -1 : 1),
            };
        }
    }

    Node? SpawnEffect(ParticleEffect effect, Vector2 direction, List<Node> kept)
    {
        var instance = Spawn(effect, direction);
        if (instance is not null && !effect.isAutoDestroy)
            kept.Add(instance);
        return instance;
    }

    void Return(List<Node> spawned)
    {
        Effects.DespawnTemplates(spawned);
        spawned.Clear();
    }
}
