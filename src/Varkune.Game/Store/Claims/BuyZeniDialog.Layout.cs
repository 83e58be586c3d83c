/*
 * Builds the claim dialog once and offers the methods that adapt it to each claim. Setup stores
 * the claim and the multiplier, then calls ShowPrize and OfferVideo, which read them.
 * ShowFragments runs from Credit, after the amount was added, so its bar includes the reward just
 * given.
 */
namespace Varkune.Game.Store;

public sealed partial class BuyZeniDialog
{
    const float PrizeY = 62;

    Surface objGroupCoin = null!;
    Image imgMoney = null!;
    HeroCard objCardHero = null!;
    ProgressBar imgProgress = null!;
    Widget objArrow = null!;
    Widget objRemaining = null!;
    Label txtValue = null!;
    Label txtRemaining = null!;
    PlateButton btnExit = null!;
    PlateButton btnVideo = null!;
    PlateButton btnClaim = null!;

    protected override void Build()
    {
        var frame = Root.AddDialogFrame("Claim.Title", 600, 540, ClickClose);
        var board = frame.Content.At(0, -40);
        // Kept because Setup hides it for two seconds, and the end of a video brings it back
        // sooner.
        btnExit = frame.CloseButton!;
        board.AddRays(Theme.Gold, 430).At(0, PrizeY);

        objGroupCoin = board.AddCard(Theme.Blue, 236, 236).At(0, PrizeY).PoppingIn();
        objGroupCoin.AddRim();
        imgMoney = objGroupCoin.AddIcon(null, 196).Bobbing(4);

        objCardHero = board.AddHeroCard(176, 226).At(0, PrizeY + 24).PoppingIn();
        imgProgress = objCardHero.AddBar(Theme.Blue, 170, 24).Pinned(Anchor.Bottom, 0, -26);
        imgProgress.AddIcon(Icons.Fragment, 46).Pinned(Anchor.Left, -8);
        objArrow = imgProgress.AddIcon(Icons.LevelUp, 42).Pinned(Anchor.Right, 8).Bobbing(3, 0.9f);

        board.AddSparkles(420, 280).At(0, PrizeY);
        txtValue = board.AddText("", Theme.Giant.Golden(), 440, 68).At(0, -106);
        btnClaim = board
            .AddButton("Claim", Theme.Green, 260, 76, ClickClose)
            .Captioned("Claim.Take")
            .At(0, -194)
            .Pulsing();
        // Shares its place with the claim button, as OfferVideo shows just one of the two.
        btnVideo = board.AddButton("Video", Theme.Blue, 260, 76, OnX2Rward).WithVideo().At(0, -194).Pulsing();
        objRemaining = board.AddInset(96, 62).At(200, -194);
        objRemaining.AddLabel("Other.Remaining", Theme.Quiet, 86, 22).At(0, 14);
        txtRemaining = objRemaining.AddText("", Theme.Medium).At(0, -11);
    }

    /// <summary>
    /// The hero card and the coin card lie in the same spot, so one is hidden whenever the other is
    /// shown.
    /// </summary>
    void ShowPrize()
    {
        objCardHero.SetActive(claim.Item == TypeItem.HERO);
        objGroupCoin.SetActive(claim.Item != TypeItem.HERO);
        imgMoney.Sprite = claim.Picture;
        // A stone takes the colour of its rank, counted up from C, so id 0 is coloured as C. Coins
        // are blue and the other claims purple.
        objGroupCoin.Color = claim switch
        {
            StoneDialogParams stone => Theme.Of(ERank.C + stone.id).Shaded(),
            BuyZeniDialogParams => Theme.Blue,
            _ => Theme.Purple,
        };
        if (claim is HeroFragmentDialogParams fragments)
            objCardHero.ShowPrize(fragments.id);
    }

    void OfferVideo(bool isOffered)
    {
        // The caption reads X2 or X3, so the multiplier must be set before this call.
        btnVideo.Caption.Text = $"X{multiplier}";
        btnVideo.SetActive(isOffered);
        btnClaim.SetActive(!isOffered);
    }

    void ShowFragments(int hero)
    {
        var (have, need) = (DataManager.I.GetFragment(hero), FragmentsNeeded(hero));
        // An exact match counts as enough: 30 of 30 turns the bar green and shows the arrow, 29 of
        // 30 does neither.
        imgProgress.Show(have, need).Color = have >= need ? Theme.Green : Theme.Blue;
        // The arrow sits on the bar and disappears with it for a hero that doesn't grow with
        // fragments.
        imgProgress.SetActive(HeroReadouts.GrowsWithFragments(ConfigDataManager.Heroes[hero]));
        objArrow.SetActive(have >= need);
    }
}
