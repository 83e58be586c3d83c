namespace Varkune.Game.Services;

/// <summary>Stands in for an advertisement network with cards of our own, which earn nothing.</summary>
public sealed class HouseAds : IAdService
{
    readonly HashSet<AdFormat> loaded = [];
    IAdListener listener = null!;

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
        loaded.Remove(format);
        listener.OnDisplayed(format);
        // TODO(services): the card
        if (format == AdFormat.Rewarded)
            listener.OnRewardEarned();
        listener.OnHidden(format);
    }
}
