/*
 * Creates the revive dialog's widgets and redraws them from the countdown and price kept in the
 * other half of the class. Build makes each button once; ShowChoices then decides which of them
 * can be seen, and ShowTime turns timer into the ring and the number. The widget fields are null
 * until Build has run, so nothing may be shown before it.
 */
namespace Varkune.Game.Screens;

public sealed partial class PopupRevive
{
    Image imgProgress = null!;
    Label txtSeconds = null!;
    Label txtDesc = null!;
    Widget btnFree = null!;
    Widget btnRevive = null!;
    Widget btnNoThank = null!;
    PlateButton btnReviveGem = null!;
    PlateButton btnFreeRevival = null!;

    protected override void Build()
    {
        var board = Root.AddDialogFrame("Other.Revive", 660, 520).Content;
        var dial = board.AddSurface(Finish.Disc, Theme.Inset, 216, 216).At(0, 100);
        imgProgress = dial.AddIcon(Sprite.At("Art/CountdownRing"), 196);
        imgProgress.Fill = ImageFill.Anticlockwise;
        txtSeconds = dial.AddIcon(Icons.Life, 140).Pulsing(0.08f, 0.8f).AddText("", Theme.Title).At(0, 4);
        txtDesc = board.AddText("", Theme.Message, 580, 40).At(0, -42);

        var row = board.AddGroup("Choices").AsRow(24).At(0, -122);
        btnFree = row.AddButton("Free", Theme.Gold, 340, 84, OnFree).Captioned("Menu.Free").Pulsing();
        btnFreeRevival = row.AddButton("FreeRevival", Theme.Green, 260, 78, OnFreeRevival).WithIcon(Icons.Life);
        btnReviveGem = row.AddButton("Gem", Theme.Green, 260, 78, OnGem);
        btnRevive = row.AddButton("Video", Theme.Blue, 260, 78, OnVideo).Captioned("Menu.Free").WithVideo();
        btnNoThank = board
            .AddButton("NoThanks", Theme.Slate, 220, 48, OnNoThank)
            .Captioned("LuckyCard.NoThanks")
            .At(0, -206)
            .PoppingIn();
    }

    /// <summary>
    /// The first offer shows btnFree alone. Later offers pair the video button with one other: with
    /// 2 free revivals left that is btnFreeRevival, with 0 it is the gem button. gemRevive and
    /// timer must already be set.
    /// </summary>
    void ShowChoices(bool isFirstOffer, int freeRevivals)
    {
        btnFree.SetActive(isFirstOffer);
        btnRevive.SetActive(!isFirstOffer);
        btnFreeRevival.SetActive(!isFirstOffer && freeRevivals > 0);
        btnReviveGem.SetActive(!isFirstOffer && freeRevivals <= 0);
        // Hidden on each show because OnShow brings it back after a delay.
        btnNoThank.SetActive(false);
        btnFreeRevival.Caption.Text = Amount.Times(freeRevivals);
        btnReviveGem.WithPrice(Icons.Gem, gemRevive, Wallet.Gems);
        ShowTime();
    }

    /// <summary>
    /// Rounding up keeps the label at 1 until the time is really gone: at 9.2 seconds the ring is
    /// 0.92 full and the label reads 10.
    /// </summary>
    void ShowTime() => (imgProgress.FillAmount, txtSeconds.Text) = (timer / Seconds, $"{MathF.Ceiling(timer)}");
}
