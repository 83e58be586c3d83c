namespace Varkune.Game.Foundation;

/// <summary>The current run: what the menus hand to the battle, and the battle hands back.</summary>
public sealed partial class GameManager : SceneSingleton<GameManager>
{
    public const int NoHero = -1;

    const string PlayerKey = "player.current";
    const string PlayerCacheKey = "player.cache";
    const string DifficultyKey = "dif.current";
    const int SurvivalOpponents = 4;

    /// <summary>The opponent's row in the opponent table.</summary>
    public int npc;

    /// <summary>The stage's row in the stage table.</summary>
    public int map;

    public int currentHP;
    public bool isWin;
    public bool isPrefectWin;
    public int totalBonus;
    public GameMode gameMode;
    public GameDifficult gameDifficult;

    /// <summary>The screen to open when the main scene has loaded.</summary>
    public ViewIndex defaultViewIndex;

    public ViewParams? viewParams;

    /// <summary>The <see cref="ERank"/> of the hero on trial.</summary>
    public int rankPlayerTest;

    /// <summary>The opponents beaten in this arcade or survival chain.</summary>
    public List<int> arcadeLastEnemy { get; } = [];

    /// <summary>The id of the fighting hero.</summary>
    public int player
    {
        get => ConfigDataManager.configHeroData.ValidId(Prefs.GetInt(PlayerKey));
        set
        {
            Prefs.SetInt(PlayerKey, value);
            Prefs.Flush();
        }
    }

    /// <summary>The player's own hero while another is on trial, else <see cref="NoHero"/>.</summary>
    public int playerCache
    {
        get =>
            Prefs.GetInt(PlayerCacheKey, NoHero) is >= 0 and var id
                ? ConfigDataManager.configHeroData.ValidId(id)
                : NoHero;
        set
        {
            Prefs.SetInt(PlayerCacheKey, value);
            Prefs.Flush();
        }
    }

    /// <summary>The campaign's difficulty: 0 is easy, anything else hard.</summary>
    public int dif
    {
        get => Prefs.GetInt(DifficultyKey);
        set => Prefs.SetInt(DifficultyKey, value);
    }

    /// <summary>The table row of <see cref="player"/>.</summary>
    public HeroDataRecord Hero => ConfigDataManager.Heroes[player];

    /// <summary>The table row of <see cref="npc"/>.</summary>
    public ConfigFighterRecord Opponent => ConfigDataManager.configFighterNPC.records[npc];

    public void Init(Action? callback = null)
    {
        defaultViewIndex = ViewIndex.MenuView;
        EndHeroTrial();
        callback?.Invoke();
        if (DataManager.I.saveData.ratingCounter == 0)
            reviewPreparation = StartRoutine(PrepareReview());
    }

    /// <summary>Gives the player their own hero back, if another was on trial.</summary>
    public void EndHeroTrial()
    {
        if (playerCache == NoHero)
            return;

        player = playerCache;
        playerCache = NoHero;
    }

    /// <summary>Settles the opponent and opens the pre-fight screen.</summary>
    public void OnPlay()
    {
        if (gameMode is GameMode.ARCADE or GameMode.SURVIVAL)
            RandomNewEnemy();
        else if (gameMode == GameMode.VERSUS)
            SetEnemyAI();

        ViewManager.SwitchView(ViewIndex.PrepareFightView);
    }

    public void NextEnemy()
    {
        arcadeLastEnemy.Add(npc);
        DrawMatch();
    }

    public void ResetNewMatch()
    {
        ResetChain();
        DrawMatch();
    }

    /// <summary>Readies a rematch against the same opponent on the same stage.</summary>
    public void ResetVernusMatch()
    {
        ResetChain();
        defaultViewIndex = ViewIndex.PrepareFightView;
    }

    public void ClearToMenu() => ClearToMenu(ViewIndex.SelectMapView, viewParams);

    /// <summary>Ends the run and records the screen that the main scene is to open.</summary>
    public void ClearToMenu(ViewIndex viewIndex, ViewParams? viewParams = null)
    {
        ResetChain();
        totalBonus = 0;
        defaultViewIndex = viewIndex;
        this.viewParams = viewParams;
    }

    public bool CheckEndSurvivalMode() => arcadeLastEnemy.Count == SurvivalOpponents;

    protected override void Awake() => World.Scenes.Loaded += OnSceneLoaded;

    protected override void OnDestroy() => World.Scenes.Loaded -= OnSceneLoaded;

    void OnSceneLoaded(int index)
    {
        if (index != SceneIndex.MainScene)
            return;

        ViewManager.SwitchView(defaultViewIndex, viewParams, () => GlobalGUI.I.loadMainMenu.HideBackground());
        viewParams = null;
    }

    void ResetChain()
    {
        currentHP = 0;
        arcadeLastEnemy.Clear();
    }

    void DrawMatch()
    {
        RandomNewEnemy();
        RandomMap();
        defaultViewIndex = ViewIndex.PrepareFightView;
    }
}
