namespace Varkune.Game.Services;

/// <summary>Stands in for an advertisement network with cards of our own, which earn nothing.</summary>
public sealed class HouseAds : IAdService
{
    readonly HashSet<AdFormat> loaded = [];
    IAdListener listener = null!;

    // Tips and heroes take turns, from a different place on each launch.
    int turn = (int)World.Current.Options.WallClock.GetUtcNow().TimeOfDay.TotalSeconds;

    public string PlatformName => "house";
    public string CountryCode => "";

    public void Initialize(IAdListener listener)
    {
        this.listener = listener;
        listener.OnInitialized();
    }

    public void Load(AdFormat format, string adUnitId)
    {
        loaded.Add(format);
        listener.OnLoaded(format);
    }

    public bool IsReady(AdFormat format, string adUnitId) => loaded.Contains(format);

    public void Show(AdFormat format, string adUnitId, string placement)
    {
        if (World.Current.HeldBy is not null)
        {
            listener.OnDisplayFailed(format, "AlreadyShowing");
            return;
        }

        loaded.Remove(format);
        var (tips, heroes) = (FightingTip.All, ConfigDataManager.Heroes);
        AdCard.Show(format, tips[turn % tips.Count], heroes[turn % heroes.Count], listener);
        turn++;
    }
}
