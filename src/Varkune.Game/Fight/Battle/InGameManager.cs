namespace Varkune.Game.Fight;

/// <summary>Runs one battle: the intro, the fight time, pausing, the revive and the way out.</summary>
public sealed partial class InGameManager : SceneSingleton<InGameManager>
{
    /// <summary>Revive offers allowed in one battle.</summary>
    public const int sMaxReborn = 1;

    const float WalkInSeconds = 1;
    const float ChargeSeconds = 2;
    const float ReadySeconds = 1.2f;
    const float FightSeconds = 1.5f;

    static readonly Vector2 WalkInSpot = new(60, 50);

    public MapInfo currentMap { get; private set; } = null!;
    public BaseCharacter npcP2 { get; private set; } = null!;
    public BaseCharacter playerP1 { get; private set; } = null!;
    public BaseCharacter NPC => npcP2;
    public BaseCharacter Player => playerP1;

    /// <summary>Sound was off when the battle began.</summary>
    public bool isMute { get; set; }

    /// <summary>Revive offers made so far.</summary>
    public int RebornCounter { get; set; }

    /// <summary>From the end of the intro until a result popup or the revive offer clears it.</summary>
    public bool isFighting { get; set; }

    /// <summary>The loader has been told to fade out.</summary>
    public bool hideLoading { get; private set; }

    public float fightTime { get; set; }
    public bool pause { get; private set; }

    /// <summary>The result is settled; nothing that happens afterwards changes it.</summary>
    public bool HasEnded { get; private set; }

    public FxSkill fxSkill { get; init; } = null!;
    public bool isHightLightSkill => fxSkill.Node.ActiveSelf;

    public IEnumerator<Wait> StartFight()
    {
        yield return Wait.Seconds(0.5f);
        AudioManager.I.PlayMusic(Rng.Value > 0.5f ? MusicIndex.GAME_2 : MusicIndex.GAME_3);
        GlobalGUI.I.loadBattle.HideLoadBattle();
        hideLoading = true;
        StartRoutine(IEStartGame());
    }

    /// <summary>The intro: both fighters charge, the banner plays, the fight begins.</summary>
    public IEnumerator<Wait> IEStartGame()
    {
        isFighting = false;
        if (TutorialScene.isTutorial)
        {
            npcP2.Node.MoveTo(WalkInSpot, WalkInSeconds);
            playerP1.Node.MoveTo(WalkInSpot with { X = -WalkInSpot.X }, WalkInSeconds);
            yield return Wait.Seconds(WalkInSeconds);
            npcP2.PlayAnimation(AnimationIndex.IDLE);
            playerP1.PlayAnimation(AnimationIndex.IDLE);
        }

        npcP2.ChangeState(npcP2.chargeEnergyState);
        playerP1.ChangeState(playerP1.chargeEnergyState);
        yield return Wait.Seconds(ChargeSeconds);
        InGameGUI.I.ExcuteReadyFX();
        yield return Wait.Seconds(ReadySeconds);
        yield return Wait.Seconds(FightSeconds);
        InGameGUI.I.menuBtn.SetActive(true);
        playerP1.StartFight();
        npcP2.StartFight();
        isFighting = true;
    }

    /// <summary>Revives the player and plays the intro again.</summary>
    public void Reborn()
    {
        HasEnded = false;
        InGameGUI.I.Reopen();
        playerP1.Reborn();
        CameraFxHandle.I.ResetShow();
        isFighting = false;
        StartRoutine(StartFight());
    }

    /// <summary>Starts the knock-out banner. When both fighters fall, the first end stands.</summary>
    public void BattleEnd(bool isWin)
    {
        if (HasEnded)
            return;

        HasEnded = true;
        if (isWin)
            InGameGUI.I.ExcuteWinFX();
        else
            InGameGUI.I.ExcuteLoseFX();
    }

    public void OnPause()
    {
        pause = true;
        playerP1.OnPause();
        npcP2.OnPause();
    }

    public void OnResume()
    {
        pause = false;
        playerP1.OnResume();
        npcP2.OnResume();
    }

    /// <summary>Leaves for the main scene, which opens the screen recorded with <c>ClearToMenu</c>.</summary>
    public void ChangeScene() => GlobalGUI.I.loadMainMenu.ShowBackground(SceneIndex.MainScene);

    /// <summary>Shows or hides the special-move banner.</summary>
    public void OnHightLightSkill(bool isPlayer, bool isShow)
    {
        if (isShow)
            fxSkill.OnShow(isPlayer);
        else
            fxSkill.SetActive(false);
    }

    protected override void Awake()
    {
        ViewManager.I.OnResetPopup();
        new Node("InGameEffectPool").Add(new ObjectPool(GameConfig.EFFECT_POOL_NAME));
        isMute = !DataManager.I.isSoundOn;
        OnHightLightSkill(true, false);
    }

    protected override void Start()
    {
        InitBattle();
        StartRoutine(StartFight());
        if (GameManager.I.gameMode != GameMode.TOURNAMENT)
            AnalyticsManager.instance.LogEvent(
                $"Play_Level_{GameManager.I.GetLevelCurrent(SelectMapView.LevelSelected, SelectMapView.MapSelected)}"
            );
    }

    protected override void Update()
    {
        // The clock stops at the knock-out, since the stars for speed are decided there.
        if (isFighting && !pause && !HasEnded)
            fightTime += DeltaTime;
    }

    protected override void OnDisable() => AudioManager.I.StopMusic();
}
