/*
 * Builds the column of one free gift: a card with picture and amount, a bar for the videos, the
 * watch button and a line of text. Build reads offer, so that must be set first. ShowAvailable
 * switches the card and the button between open and used up, and leaves the bar and the text
 * alone.
 */
namespace Varkune.Game.Progression;

public sealed partial class FreeGiftItem
{
    const float Width = 198;

    Surface imgBG = null!;
    Widget objAnim = null!;
    Widget objDone = null!;
    ProgressBar costProgress = null!;
    Label txtRemaining = null!;
    PlateButton btnWatch = null!;

    void Build()
    {
        // The card takes 280 of the 452 in height, leaving 172 for bar, button and text.
        this.Sized(Width, 452).AddInset(0, 0).Stretch();
        imgBG = this.AddCard(Theme.Blue, Width, 280).At(Anchor.Top);
        objAnim = imgBG.AddGroup("Shine").At(0, 18);
        objAnim.AddRays(Theme.Text, Width);
        objAnim.AddSparkles(Width - 30, 190, 6);
        imgBG.AddIcon(GiftPictures.Of(offer.gift), 156).At(0, 18).Bobbing(4);
        imgBG.AddText(Amount.Times(offer.gift.value), Theme.Title, Width - 16, 52).At(Anchor.Bottom, 0, 8);
        // Added after the picture and the amount so that it dims both.
        objDone = imgBG.AddSurface(Finish.Flat, Theme.Ink.WithAlpha(0.55f)).Stretch();
        objDone.AddIcon(Icons.Tick, 110).At(0, 18);

        costProgress = this.AddBar(Theme.Gold, Width - 56, 24).At(12, -86);
        costProgress.AddIcon(Icons.Video, 42).Pinned(Anchor.Left, -6);
        btnWatch = this.AddButton("Watch", Theme.Blue, Width - 30, 60, OnShowReward)
            .WithVideo()
            .Captioned("Free.Watch")
            .At(0, -146);
        txtRemaining = this.AddText("", Theme.Quiet, Width - 16, 26).At(Anchor.Bottom, 0, 12);
    }

    void ShowAvailable(bool isAvailable)
    {
        imgBG.Color = isAvailable ? Theme.Of(offer.gift) : Theme.Navy;
        objAnim.SetActive(isAvailable);
        objDone.SetActive(!isAvailable);
        btnWatch.Greyed = !isAvailable;
    }
}
