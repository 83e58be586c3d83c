namespace Varkune.Game.Services;

/// <summary>The clock, the profile, sound, analytics and advertisements: what runs from boot to exit.</summary>
public static class GameServices
{
    public static void Create()
    {
        _ = TrueTime.main;
        _ = ProfileAssistant.main;
        _ = AnalyticsManager.instance;
        _ = AdsManager.Instance;
        AudioManager.I.Node.SurvivesSceneLoads = true;
        if (World.Current.Options.Debug)
            DebugPanel.Create();
    }
}
