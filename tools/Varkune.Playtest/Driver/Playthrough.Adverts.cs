namespace Varkune.Playtest;

public sealed partial class Playthrough
{
    /// <summary>Whether an advertisement holds the game.</summary>
    public bool ShowsAdvert => World.HeldBy?.Get<AdCard>() is not null;

    /// <summary>Sits through a rewarded advertisement and collects, until the game has heard of the reward.</summary>
    public void WatchAdvert()
    {
        Until("Advert/Collect", AdCard.EarnSeconds + Patience);
        Tap("Advert/Collect");
        Step();
    }

    /// <summary>Dismisses an interstitial, or leaves a rewarded advertisement at once. Without one it does nothing.</summary>
    public void CloseAdvert()
    {
        if (!ShowsAdvert)
            return;

        Tap(CanTap("Advert/Close") ? "Advert/Close" : "Advert/Continue");
        Step();
    }
}
