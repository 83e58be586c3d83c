/*
 * Pays 200 coins as soon as Setup runs, without waiting for a tap, and offers a video for the same
 * amount again. Both payments go through Credit, where times sets the text and the button but not
 * the sum paid.
 */
namespace Varkune.Game.Progression;

/// <summary>A flat coin bonus for logging in, which a video doubles. The calendar has taken its place in the menus.</summary>
public sealed class DailyLoginDialog : BaseDialog
{
    const int reward_daily = 200;
    const string Location = "DailyLoginDialog";

    PlateButton btnVideo = null!;
    Label txtReward = null!;

    public override void Setup(DialogParams? dialogParams) => Credit(times: 1);

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Gifts.Title.DAILY", 560, 440, ClickClose).Content;
        board.AddRays(Theme.Gold, 340).At(0, 50);
        board.AddIcon(Icons.CoinPile(2), 190).At(0, 60).Bobbing();
        txtReward = board.AddText("", Theme.Title.Golden()).At(0, -62);
        btnVideo = board.AddButton("Video", Theme.Blue, 230, 68, OnVideo).WithVideo().At(Anchor.Bottom, 0, 36);
        btnVideo.Caption.Text = "x2";
    }

    void OnVideo()
    {
        Sfx.Click();
        AdsManager.Instance.WhenWatched("DailyGift", () => Credit(times: 2));
    }

    void Credit(int times)
    {
        // Pays the base amount at each call: 200 at Setup and 200 after the video make the 400
        // shown. Multiplying by times here would pay 600.
        DataManager.I.AddZeni(reward_daily, Location);
        txtReward.Text = Amount.Text(times * reward_daily);
        btnVideo.SetActive(times == 1);
    }
}
