/*
 * Builds the widgets of one online gift and dresses them for its state. Build runs once from the
 * constructor and creates the parts for all states together. Dress then runs on each OnShow and
 * switches between them, so the foot shows either the collect button, the timer or the taken
 * label. The timer's text is written by OnUpdate, not here.
 */
namespace Varkune.Game.Progression;

public sealed partial class ItemOnlineReward
{
    const float Width = 140;

    RewardTile tile = null!;
    Image imgArrow = null!;
    Widget shine = null!;
    Widget objCollect = null!;
    Widget objTimer = null!;
    Widget objNoti = null!;
    Image timerIcon = null!;
    Label txtTimer = null!;
    Label txtTaken = null!;

    /// <summary>
    /// Reads id, so the constructor must set it first. isVideo fixes the button's look and handler
    /// for good.
    /// </summary>
    void Build(bool isVideo)
    {
        this.Sized(Width, 202).AddInset(0, 0).Stretch();
        tile = this.AddReward(Width).At(Anchor.Top);
        shine = tile.AddGroup("Shine").Stretch();
        shine.AddRim();
        shine.AddSparkles(Width, Width, 4);
        objNoti = tile.AddAlert().Pinned(Anchor.TopRight, -14, -14);
        imgArrow = tile.AddIcon(Icons.ArrowRight, 32).Pinned(Anchor.Left, -11);
        // The arrow leads over from the gift before, which the first one lacks.
        imgArrow.SetActive(id > 0);

        var foot = this.AddGroup("Foot", Width, 60).At(Anchor.Bottom);
        objCollect = foot.AddButton(
                "Collect",
                isVideo ? Theme.Blue : Theme.Green,
                Width - 16,
                44,
                isVideo ? OnCollectVideo : OnCollect
            )
            .WithIcon(isVideo ? Icons.Video : null)
            .Captioned("Chest.Collect")
            .Pulsing();
        objTimer = foot.AddGroup("Timer");
        timerIcon = objTimer.AddIcon(null, 32).At(-38, 0);
        txtTimer = objTimer.AddText("", Theme.Medium).At(18, 0);
        txtTaken = foot.AddLabel("Online.Taken", Theme.Small.In(Theme.GoodText), Width - 12, 30);
    }

    void Dress(GiftItem gift)
    {
        var (isTaken, isReady) = (itemState == ItemState.COLLECTED, itemState == ItemState.WAIT_COLLECT);
        // A gift counts as next both while its time runs and once it can be taken.
        var isNext = isReady || itemState == ItemState.TIMER_COUNTDOWN;
        tile.Show(GiftPictures.Of(gift), Amount.Times(gift.value), Theme.Of(gift)).Stamp(isTaken ? Icons.Tick : null);
        imgArrow.Tint = isNext ? Theme.Gold : Theme.EdgeLight;
        shine.SetActive(isNext);
        objCollect.SetActive(isReady);
        objNoti.SetActive(isReady);
        // Covers both waiting states: the running one gets the hourglass, the other a lock.
        objTimer.SetActive(!isTaken && !isReady);
        txtTaken.SetActive(isTaken);
        (timerIcon.Sprite, txtTimer.Color) = isNext ? (Icons.Hourglass, Theme.Gold) : (Icons.Lock, Theme.QuietText);
    }
}
