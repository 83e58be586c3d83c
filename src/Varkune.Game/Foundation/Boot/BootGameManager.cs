namespace Varkune.Game.Foundation;

/// <summary>The boot screen. Each stage of the start-up begins the next when it has finished.</summary>
public sealed partial class BootGameManager : UiComponent
{
    /// <summary>This build's number, which the remote one is compared with.</summary>
    public const int version_current = 1;

    const int MostDots = 3;
    const float DotSeconds = 0.5f;
    const float AdServiceWait = 3;
    const float FirstVideoWait = 2;

    Routine? loadingDots;

    public static bool isTest => Switches.IsTest;

    /// <summary>Whether the main menu has made its first offer of this run.</summary>
    public static bool isFirstOpen
    {
        get => World.Current.State<RunFlags>().IsFirstOpen;
        set => World.Current.State<RunFlags>().IsFirstOpen = value;
    }

    /// <summary>The application's version, such as "1.0.0".</summary>
    public static string VersionText { get; } = typeof(BootGameManager).Assembly.GetName().Version!.ToString(3);

    static BootSwitches Switches => World.Current.State<BootSwitches>();

    protected override void Awake()
    {
        GameLanguage.Restore();
        DamagedSaveNotice.Remember();
        if (Switches.ClearCache)
            DebugOptions.Current.ClearData();
        if (Switches.isUnlockLevel)
            UnlockEasyLevels();
        txtVersion.Text = $"v.{VersionText}.{version_current}";
        loadingDots = StartRoutine(AnimateLoadingText());
    }

    protected override void Start()
    {
        AudioManager.I.PlayMusic(MusicIndex.MENU);
        ConfigDataManager.I.Init(() => DataManager.I.Init(() => GameManager.I.Init(OnGameStateReady)));
    }

    static void UnlockEasyLevels()
    {
        for (var map = 0; map < GameConfig.ChapterCount; map++)
        {
            for (var level = 0; level < GameConfig.LevelsPerChapter; level++)
            {
                DataManager.I.OnUnlockedLevel(level, 0, map);
                for (var star = 0; star < GameConfig.StarsPerLevel; star++)
                    DataManager.I.SetStarLevel(level, 0, map, star);
            }
        }

        DataManager.I.MapCurrent = GameConfig.LastChapter;
    }

    IEnumerator<Wait> AnimateLoadingText()
    {
        for (var dots = 0; ; dots = (dots + 1) % (MostDots + 1))
        {
            txtLoading.Text = Loc.Get("Other.Loading").ToUpperInvariant() + new string('.', dots);
            yield return Wait.Seconds(DotSeconds);
        }
    }

    void OnGameStateReady()
    {
        AnalyticsManager.instance.StartRoutine(AnalyticsManager.instance.OnStartAnalytics());
        DialogManager.I.Pending.Recover();
        StartRoutine(ShowPlay());
    }

    IEnumerator<Wait> ShowPlay()
    {
        yield return Wait.EndOfFrame;
        ViewManager.I.view_Pool.OnSpawnUI();
        yield return Wait.EndOfFrame;
        DialogManager.I.dialog_Pool.OnSpawnUI();

        var giveUpAt = Time.UnscaledNow + AdServiceWait;
        while (!AdsManager.Instance.isInitSdk && Time.UnscaledNow < giveUpAt)
            yield return Wait.NextFrame;
        if (!AdsManager.Instance.IsVideoReady())
        {
            Log.Debug("Waiting ads...");
            yield return Wait.Seconds(FirstVideoWait);
        }

        // The game goes on by itself, so the loading text stays until the next scene covers it; "tap to play" here
        // would only flash.
        yield return Wait.EndOfFrame;
        if (!DamagedSaveNotice.TryShow(InitGame))
            InitGame();
    }

    sealed class RunFlags
    {
        public bool IsFirstOpen;
    }
}
