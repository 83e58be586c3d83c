/*
 * Offers currency for a video, held back by a stored count of videos left and a cooldown. The
 * owning tab handles the tap: it checks IsReady, then calls Watch, which counts the video and
 * opens the claim dialog once it has been watched. The tab's Refresh calls Show again and again,
 * which keeps the timer in the caption moving.
 */
namespace Varkune.Game.Store;

/// <summary>A little currency for a video: five times a day, with a wait between two.</summary>
public sealed class FreeVideoCard
{
    const int VideosPerDay = 5;

    readonly string remainingKey;
    /// <summary>
    /// A function, so each use reads the schedule that is current then.
    /// </summary>
    readonly Func<PeriodSchedule> cooldown;
    readonly GoodsCard card;
    readonly Widget objNoteFree;

    public FreeVideoCard(Node parent, Sprite picture, string remainingKey, Func<PeriodSchedule> cooldown, Action onTap)
    {
        (this.remainingKey, this.cooldown) = (remainingKey, cooldown);
        card = new GoodsCard(parent, "Free", picture, Theme.Teal, onTap);
        objNoteFree = card.Buy.AddAlert();
    }

    public bool HasVideosLeft => Remaining > 0;

    public bool IsReady => HasVideosLeft && !cooldown().IsCounDown();

    int Remaining => Prefs.GetInt(remainingKey, VideosPerDay);

    /// <summary>
    /// Does not test IsReady, so the caller must. Nothing is used up until the video has been
    /// watched.
    /// </summary>
    public void Watch(string placement, ClaimParams reward) =>
        AdsManager.Instance.WhenWatched(
            placement,
            () =>
            {
                Prefs.SetInt(remainingKey, Remaining - 1);
                cooldown().OnResetTimer();
                DialogManager.Show(DialogIndex.BuyZeniDialog, reward);
            }
        );

    public void Show(int amount)
    {
        card.Show(amount);
        objNoteFree.SetActive(IsReady);
        card.Buy.WithIcon(IsReady ? Icons.Video : Icons.Clock).Face.Color = IsReady ? Theme.Blue : Theme.Slate;
        card.Buy.Caption.Text =
            IsReady ? $"{Loc.Get("Menu.Free")} ({Remaining})"
            : HasVideosLeft ? cooldown().GetTimer()
            : CurrentUser.main._OnedaySchedule.GetTimer();
    }
}
