namespace Varkune.Game.Foundation;

// Where the game begins once it has started up: the first fight, an update prompt or the main scene.
public sealed partial class BootGameManager
{
    /// <summary>Present once the first-launch fight has been won.</summary>
    public const string FirstLaunchOverKey = "pelb.first";

    const int DaysBetweenSales = 3;
    const int TutorialOpponent = 34;

    static RemoteConfig Remote => AnalyticsManager.instance.remote;

    void InitGame()
    {
        StartGemSales();
        if (!Prefs.HasKey(FirstLaunchOverKey) && !isTest)
        {
            (GameManager.I.player, GameManager.I.npc, GameManager.I.gameMode) = (0, TutorialOpponent, GameMode.VERSUS);
            LoadBehindOverlay(SceneIndex.Tutorial);
            return;
        }

        Prefs.SetInt(FirstLaunchOverKey, 1);
        if (version_current >= (int)Remote.GetDoubleValue(RemoteConfig.RemoteKey.VersionCurrent, 0))
            LoadMainScene();
        else
            AskForUpdate(isRequired: (int)Remote.GetDoubleValue(RemoteConfig.RemoteKey.LockUpdate, 0) == 1);
    }

    static void StartGemSales()
    {
        var welcomePack = OfferKeys.DoubledGemPack(Remote.GetIDPackX2());
        if (!Prefs.HasKey(welcomePack))
            Prefs.SetInt(welcomePack, 1);

        var sale = CurrentUser.main._X2SuperSaleSchedule;
        var isSaleDay = GameManager.I.isWeekend() || DataManager.I.saveData.playedDay % DaysBetweenSales == 0;
        if (!isSaleDay || sale.IsCounDown())
            return;

        sale.OnResetTimer();
        for (var pack = 0; pack < OfferKeys.GemPacks; pack++)
            Prefs.SetInt(OfferKeys.DoubledGemPack(pack), 1);
    }

    void AskForUpdate(bool isRequired)
    {
        var message = Loc.Get("Tutorial.UpdateGame");
        if (isRequired)
        {
            loadingDots?.Stop();
            txtLoading.Text = "";
            btnPlay.SetActive(false);
            DialogManager.Show(DialogIndex.MessageDialog, new MessageDialogParams { msg = message }, GoUpdate);
            return;
        }

        var offer = new MessageWithOptionDialogParams
        {
            msg = message,
            option = Loc.Get("Tutorial.UpdateGame2"),
            OnOptionButton = () => OpenStorePage(),
        };
        DialogManager.Show(DialogIndex.MessageWithOptionDialog, offer, LoadMainScene);
    }

    // A required update holds the game only while there is somewhere to get it; the player can come back to the store
    // page by tapping, and a build with no store page lets the game go on.
    void GoUpdate()
    {
        if (!OpenStorePage())
        {
            Log.Warning("There is no store page to update from, so the game goes on.");
            LoadMainScene();
            return;
        }

        txtLoading.Text = Loc.Get("Tutorial.UpdateGame2").ToUpperInvariant();
        btnPlay.SetActive(true);
    }

    static bool OpenStorePage() => Links.OpenStorePage(Remote.app_id_android());

    void LoadMainScene() => LoadBehindOverlay(SceneIndex.MainScene);

    // The overlay says that it is loading, so the boot screen stops saying so under it.
    void LoadBehindOverlay(int sceneIndex)
    {
        loadingDots?.Stop();
        txtLoading.SetActive(false);
        GlobalGUI.I.loadMainMenu.ShowBackground(sceneIndex);
    }
}
