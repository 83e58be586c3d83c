namespace Varkune.Game.Screens;

/// <summary>Lends one of the shared backdrops to the current screen.</summary>
public sealed class UI2DManager : SceneSingleton<UI2DManager>
{
    static readonly MenuScenery[] Sceneries =
    [
        MenuScenery.MainMenu,
        MenuScenery.Arena,
        MenuScenery.NightSky,
        MenuScenery.Hall,
        MenuScenery.Pattern,
    ];

    readonly MenuBackdrop?[] UIList = new MenuBackdrop?[Sceneries.Length];

    public enum UI2D
    {
        MENU,
        ARCADE,
        VERSUS,
        SHOP,
        SELECTMODE,
    }

    /// <summary>The backdrop goes inside the screen, so that it is hidden with it and never drawn behind another.</summary>
    public void ShowUI(UI2D ui)
    {
        var screen = ViewManager.I.CurrentView!.Root;
        var shown = UIList[(int)ui] ??= screen.AddBackdrop(Sceneries[(int)ui]);
        shown.SetParent(screen);
        shown.SiblingIndex = 0;
        foreach (var backdrop in UIList)
            backdrop?.SetActive(backdrop == shown);
    }

    protected override void Awake() => Node.SurvivesSceneLoads = true;
}
