namespace Varkune.Game.Services;

/// <summary>Everything outside the game that it talks to. Each is a local stand-in until a host or a test sets another.</summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => World.Current.State<OutsideServices>();

    public IAdService Ads
    {
        get => field ??= new HouseAds();
        set;
    }
    public IAnalyticsClient Analytics
    {
        get => field ??= Journal;
        set;
    }
    public IAttribution Attribution
    {
        get => field ??= Journal;
        set;
    }
    public IRemoteSettings RemoteSettings
    {
        get => field ??= new RemoteSettingsFile(DataFolder);
        set;
    }
    public IReviewPrompt Review
    {
        get => field ??= new ReviewPage();
        set;
    }
    public IDevice Device
    {
        get => field ??= new DesktopDevice(DataFolder);
        set;
    }

    /// <summary>Without one, no address is opened.</summary>
    public IBrowser? Browser { get; set; }

    static string? DataFolder => World.Current.Options.DataFolder;

    AnalyticsJournal Journal => field ??= new AnalyticsJournal(DataFolder, World.Current.Options.WallClock);
}
