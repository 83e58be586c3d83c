/*
 * Stands in for an ad service: loads succeed or fail at once, inside the call, and shown
 * placements are recorded. Everything after Show is up to the test, which calls Listener itself.
 */
namespace Varkune.Tests;

/// <summary>An advertisement service whose events the test raises, and whose loads can fail.</summary>
sealed class FakeAds : IAdService
{
    readonly HashSet<AdFormat> loaded = [];

    public IAdListener Listener { get; private set; } = null!;
    public List<(AdFormat Format, int Second)> Loads { get; } = [];
    public List<string> Shown { get; } = [];
    public bool FailsToLoad { get; init; }

    public string PlatformName => "fake";
    public string CountryCode => "VN";

    public void Install(OutsideServices services) => services.Ads = this;

    public void Initialize(IAdListener listener) => (Listener = listener).OnInitialized();

    public void Load(AdFormat format, string adUnitId)
    {
        // Cuts the time to whole seconds, so retry times can be compared as integers.
        Loads.Add((format, (int)Time.Now));
        if (FailsToLoad)
        {
            Listener.OnLoadFailed(format, "NoFill", "nothing to show");
            return;
        }

        loaded.Add(format);
        Listener.OnLoaded(format);
    }

    public bool IsReady(AdFormat format, string adUnitId) => loaded.Contains(format);

    public void Show(AdFormat format, string adUnitId, string placement)
    {
        // Showing uses up the loaded ad, so IsReady is false until the next Load.
        loaded.Remove(format);
        Shown.Add(placement);
    }
}
