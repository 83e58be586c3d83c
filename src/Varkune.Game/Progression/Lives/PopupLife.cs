/*
 * Two buttons lead to the same Refill: OnGem pays from the gem balance first, OnFree waits until a
 * video has been watched. Update reruns Localize, so the countdown, the video count and the video
 * button follow the stored values while the dialog is open.
 */
namespace Varkune.Game.Progression;

/// <summary>Sells thirty lives for gems, or for a video three times a day.</summary>
public sealed class PopupLife : BaseDialog
{
    const string Location = "PopupLife";
    const int Lives = 30;
    const int GemPrice = 50;
    const int VideosADay = 3;

    GemOrVideoBoard board = null!;
    Label txtRemaining = null!;

    static int VideosUsed => Prefs.GetInt(DailyKeys.LifeRefills);

    public void OnGem()
    {
        Sfx.Click();
        // Too few gems ends here, before anything is spent or credited.
        if (DataManager.I.diamond < GemPrice)
        {
            Shortage.OfGems("Other.OK");
            return;
        }

        DataManager.I.SpendDiamond(GemPrice, Location);
        Refill();
    }

    public void OnFree()
    {
        Sfx.Click();
        AdsManager.Instance.WhenWatched(
            Location,
            () =>
            {
                Refill();
                // Counted inside the callback, so a video that does not complete uses up none of
                // the day's three.
                Prefs.SetInt(DailyKeys.LifeRefills, VideosUsed + 1);
            }
        );
    }

    public void OnBack()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    protected override void Update() => Localize();

    protected override void Localize()
    {
        var lives = CurrentUser.main.lifeSystem;
        board.Description.Text = lives.IsFull()
            ? Loc.Get("Other.DogtagFull")
            : Loc.Get("Other.DogtagDesc", lives.GetTimer());
        // At 3/3 the button goes dead, which is what ends the free refills.
        board.Video.Interactable = VideosUsed < VideosADay;
        txtRemaining.Text = $"{VideosUsed}/{VideosADay}";
    }

    protected override void Build()
    {
        board = new GemOrVideoBoard(Root, OnGem, OnFree, OnBack);
        board.Title.Localized("Life.Title");
        (board.Icon.Sprite, board.Amount.Text) = (Icons.Life, $"+{Lives}");
        board.Gem.WithPrice(Icons.Gem, GemPrice, Wallet.Gems);
        txtRemaining = board.Video.AddTag(null, Theme.Navy, 60, 28).Pinned(Anchor.TopRight, -22, 2).Label;
    }

    /// <summary>
    /// Hands the lives over to the claim call together with the icon's position and a target, and
    /// does not touch the count itself.
    /// </summary>
    void Refill() => DialogManager.I.OnClaimDogtag(Lives, board.Icon.Center, DialogManager.I.vtTargetDogtag);
}
