/*
 * Keeps two video counts in Prefs for one free gift, one toward its cost and one toward the day's
 * limit. Each finished video raises both and redraws the row, and once the cost is met it also
 * opens the claim dialog.
 */
namespace Varkune.Game.Progression;

/// <summary>One gift that is paid for with videos.</summary>
public sealed partial class FreeGiftItem : Widget
{
    readonly ConfigGifts.FreeGift offer;
    readonly string key;
    readonly string keyDaily;

    public FreeGiftItem(Node parent, int index)
        : base($"FreeGift{index}", parent)
    {
        (offer, key, keyDaily) = (
            ConfigGifts.Current.freeGifts[index],
            DailyKeys.FreeGift(index),
            DailyKeys.DailyFreeGift(index)
        );
        Build();
    }

    int Total => Prefs.GetInt(key);
    int Daily => Prefs.GetInt(keyDaily);
    /// <summary>
    /// The day's limit blocks every gift; a met cost blocks only one with isSaveValue.
    /// </summary>
    bool IsBlocked => Daily >= offer.max_value_daily || (offer.isSaveValue && Total >= offer.cost);

    public void OnShow()
    {
        ShowAvailable(!IsBlocked);
        costProgress.Show(Math.Min(Total, offer.cost), offer.cost);
        txtRemaining.Text = $"{Loc.Get("Other.Remaining").ToUpperInvariant()} {Daily}/{offer.max_value_daily}";
    }

    void OnShowReward()
    {
        Sfx.Click();
        if (!IsBlocked)
            AdsManager.Instance.WhenWatched($"FreeGiftItem_{offer.gift.itemType}", OnWatched);
    }

    void OnWatched()
    {
        // Total does not yet count this video: with a cost of 3, the claim opens when Total reads
        // 2.
        if (Total + 1 >= offer.cost)
            GiftClaim.Show(offer.gift, isX2: false, "FreeGiftItem");
        Prefs.SetInt(key, Total + 1);
        Prefs.SetInt(keyDaily, Daily + 1);
        Prefs.Flush();
        OnShow();
    }
}
