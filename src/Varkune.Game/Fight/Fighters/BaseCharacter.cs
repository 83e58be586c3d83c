namespace Varkune.Game.Fight;

/// <summary>A fighter: its stat sheets, its HP and KI, and the components that show and move it.</summary>
public abstract partial class BaseCharacter : Component
{
    const float RebornShare = 0.3f;
    const int PreloadedSparks = 3;

    int _hp;
    bool isIEDead;

    public int Level { get; protected set; }
    public int rankUp { get; protected set; }
    public BaseCharacter _oppenent { get; set; } = null!;

    /// <summary>The physics layers of the opponent's body.</summary>
    public required int opMask { get; init; }

    public FxHero fxHero { get; private set; } = null!;
    public FighterAnimator animator { get; private set; } = null!;
    public FighterEffectSpam effectSpam { get; private set; } = null!;
    public GhostEffect ghostEffect { get; private set; } = null!;
    public AudioHandle audioHandle { get; private set; } = null!;
    public FighterMoveController2D moveHandler { get; private set; } = null!;

    /// <summary>One stat sheet for each power level.</summary>
    public CharacterInfo[] levelPowerInfo { get; private set; } = [];
    public int currentPowerLevel { get; private set; }
    public CharacterInfo currentPowerData => levelPowerInfo[currentPowerLevel];
    public CharacterInfo previousPowerData => levelPowerInfo[currentPowerLevel - 1];
    public bool isMaxPowerLevel => currentPowerLevel + 1 == levelPowerInfo.Length;

    /// <summary>The share of its usual speed at which the fighter walks, lunges and is animated.</summary>
    public virtual float Pace => 1;

    public bool isDead { get; private set; }

    /// <summary>A sparring fight: the player takes no damage and the computer starts nothing.</summary>
    public bool trainingMode { get; set; }
    public bool LockUltraSkill { get; set; }
    public int MaxHP { get; protected set; }
    public float maxKI { get; private set; }

    /// <summary>The last gain may overshoot the maximum.</summary>
    public bool IsMaxKi() => KI >= maxKI;

    public int HP
    {
        get => _hp;
        set
        {
            if (value < _hp || TutorialScene.isTutorialUI)
                hub.ShowHit();

            _hp = value;
            if (value > 0)
                hub.SetHp((float)value / MaxHP);
            else
                OnDead();
        }
    }

    public float KI
    {
        get;
        set
        {
            field = value;
            hub.SetKi(value, maxKI);
        }
    }

    protected abstract Hub hub { get; }

    protected abstract string Skin { get; }

    /// <summary>Readies the fighter. It stands in no state until the intro gives it one.</summary>
    public virtual void InitFighter(CharacterInfo[] _lvPowerInfo)
    {
        levelPowerInfo = _lvPowerInfo;
        trainingMode = GameManager.I.gameMode == GameMode.TRANING;
        Node.Name = (this is PlayerControl ? "Player_" : "NPC_") + currentPowerData.fighterName;
        effectSpam.Init();
        audioHandle.InitAudio(currentPowerData.soundData);
        animator.GetDataAsset(this is PlayerControl);
        animator.ChangeSkin(Skin);
        animator.Play(currentPowerData.animIdle);
        LoadLevelPower();
    }

    public void StartFight() => ChangeState(idleState);

    public void SetTraining(bool isTraining) => trainingMode = isTraining;

    public void PlayAnimation(string animName) => animator.Play(animName);

    public void PlaySound(SoundIndex sound) => audioHandle.PlaySound(sound);

    public void OnPause() => audioHandle.PauseSound(SoundIndex.KI_CHARGE_LOOP);

    public void OnResume() => audioHandle.ResumeSound(SoundIndex.KI_CHARGE_LOOP);

    public virtual void OnWin() => ChangeState(winState);

    /// <summary>Brings a fallen fighter back with part of its HP.</summary>
    public void Reborn()
    {
        HP = (int)((RebornShare + Talents.ValueOf(ETalent.RECOVER)) * MaxHP);
        isDead = isStrongSkill = isIEDead = false;
        moveHandler.bodyBoxCollider.Enabled = true;
    }

    /// <summary>Moves on to the next stat sheet. The HP lost so far stays lost.</summary>
    public virtual void PowerUpLevel()
    {
        if (isMaxPowerLevel)
            return;

        currentPowerLevel++;
        if (currentPowerData.animatorController != previousPowerData.animatorController)
            animator.ChangeSkin(Skin);

        LoadSheet();
        hub.SetKi(KI, maxKI);
        HP += MaxHP - MaxHPOf(previousPowerData);
        audioHandle.LoadAudio(currentPowerData.soundData);
    }

    protected abstract int MaxHPOf(CharacterInfo sheet);

    protected abstract float MaxKIOf(CharacterInfo sheet);

    /// <summary>Loads the first stat sheet and sets the HP and KI that the fight starts with.</summary>
    protected abstract void LoadLevelPower();

    /// <summary>Decides what this fighter's knock-out means for the battle, and calls <see cref="Fall"/>.</summary>
    protected abstract IEnumerator<Wait> DeathSequence();

    protected override void Awake()
    {
        bodyTrans = Node.Find(FighterTemplates.Body)!;
        fxHero = Node.GetInChildren<FxHero>()!;
        ghostEffect = Node.GetInChildren<GhostEffect>()!;
        animator = Node.Get<FighterAnimator>()!;
        effectSpam = Node.Get<FighterEffectSpam>()!;
        audioHandle = Node.Get<AudioHandle>()!;
        moveHandler = Node.Get<FighterMoveController2D>()!;
    }

    protected void LoadSheet()
    {
        maxKI = MaxKIOf(currentPowerData);
        MaxHP = MaxHPOf(currentPowerData);
        Node.GetInChildren<SkeletonGhost>()!.Color = currentPowerData.ghostColor;
        LoadStateData();
        foreach (var hit in currentPowerData.hitDataList)
            effectSpam.AddPoolTemplate(hit.hitFx, PreloadedSparks);
    }

    /// <summary>Lets a special move that struck the last blow play to its end.</summary>
    protected Wait OpponentsSpecialMove() => Wait.Until(() => !_oppenent.isStrongSkill);

    protected void Fall()
    {
        ChangeState(deadState);
        isDead = true;
        hub.SetHp(0);

        // In a survival chain the body would otherwise catch the blows meant for the next opponent.
        moveHandler.bodyBoxCollider.Enabled = false;
    }

    void OnDead()
    {
        if (isIEDead)
            return;

        isIEDead = true;
        StartRoutine(DeathSequence());
    }
}
