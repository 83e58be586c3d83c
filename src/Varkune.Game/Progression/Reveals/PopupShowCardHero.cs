/*
 * Setup credits the card at once and then plays the reveal, holding back the buttons until it
 * ends. From there the player can close the dialog or, if the prize allows it, watch a video to be
 * credited a second time.
 */
namespace Varkune.Game.Progression;

/// <summary>Turns over one card of a hero's fragments.</summary>
public sealed class PopupShowCardHero : BaseDialog
{
    CardData card = null!;
    CardItem cardItem = null!;
    Button btnClose = null!;
    Button btnVideoX2 = null!;

    public override void Setup(DialogParams? dialogParams)
    {
        // Without a prize there is nothing to turn over, so the dialog hides itself and credits
        // nothing.
        if (dialogParams is not PopupShowCardHeroParams prize)
        {
            DialogManager.Hide(this);
            return;
        }

        card = new CardData(prize.ID, prize.value);
        // Credited before the reveal, so the prize does not depend on the animation finishing.
        card.Credit();
        Sfx.Play(MenuSoundIndex.OPEN_CARD);
        ShowButtons(canClose: false, canDouble: false);
        cardItem.OnShow(card, () => ShowButtons(canClose: true, prize.isX2));
    }

    protected override void Build()
    {
        _ = new Blocker(Root, Theme.Dim);
        Root.AddBackdrop(MenuScenery.Pattern);
        cardItem = new CardItem(Root).At(0, 50);
        var row = Root.AddGroup("Buttons").AsRow(28).At(0, -262);
        btnVideoX2 = row.AddButton("Video", Theme.Blue, 230, 72, OnX2).WithVideo().Captioned("Reveal.Double");
        btnClose = row.AddButton("Close", Theme.Gold, 230, 72, OnBack).Captioned("Other.OK");
    }

    static void OnBack()
    {
        DialogManager.Hide();
        Sfx.Play(MenuSoundIndex.BACK);
    }

    void ShowButtons(bool canClose, bool canDouble)
    {
        // Follows the close button, so the flag is set for as long as the button is hidden.
        isSkipDevice = !canClose;
        btnClose.SetActive(canClose);
        btnVideoX2.SetActive(canDouble);
    }

    void OnX2()
    {
        Sfx.Click();
        AdsManager.Instance.WhenWatched(
            "PopupShowCardHero",
            () =>
            {
                // Hidden after the first video, so the card is doubled once and not again.
                btnVideoX2.SetActive(false);
                card.Credit();
                cardItem.OnShowHeroProfile2(card);
            }
        );
    }
}
