/*
 * Builds the reveal's three views: the chest, the table where cards are turned, and the summary of
 * all rewards. ShowSummary switches between the table and the summary, and ShowOffer switches the
 * table between tapping on and choosing about the extra card. Both are called by the other half of
 * the class, which owns the card list that the summary reads.
 */
namespace Varkune.Game.Store;

public sealed partial class PopupShowReward
{
    const int SummaryColumns = 6;

    Widget table = null!;
    Widget objAllReward = null!;
    ChestOpening chestOpening = null!;
    CardItem cardItem = null!;
    CardItem2[] cardsItem2 = [];
    Button btnNextCard = null!;
    Button btnVideoAds = null!;
    Button btnNoThanks = null!;
    Label txtTapTap = null!;
    Label txtItemsRemaining = null!;

    protected override void Build()
    {
        _ = new Blocker(Root, Theme.Dim);
        Root.AddBackdrop(MenuScenery.Pattern);
        chestOpening = new ChestOpening(Root).Hidden();
        table = Root.AddGroup("Table").Stretch();
        btnNextCard = table.AddTapArea("NextCard", 0, 0, OnNextCard).Stretch();
        cardItem = new CardItem(table).At(0, 40);
        var deck = table.AddGroup("Deck").At(420, 20);
        deck.AddCard(Theme.Navy, 96, 128).At(10, -4).LocalRotation = -10;
        txtItemsRemaining = deck.AddCard(Theme.Purple, 96, 128).AddText("", Theme.Giant);
        txtTapTap = table.AddLabel("Reveal.Tap", Theme.Large, 600, 44).At(0, -270).Pulsing();
        btnVideoAds = table
            .AddButton("Video", Theme.Blue, 340, 76, OnVideo)
            .WithVideo()
            .Captioned("Reveal.ExtraCard")
            .At(0, -232)
            .Pulsing();
        btnNoThanks = table
            .AddButton("NoThanks", Theme.Slate, 220, 48, EndOffer)
            .Captioned("Reveal.NoThanks")
            .At(0, -312);

        objAllReward = Root.AddGroup("AllRewards").Stretch();
        objAllReward.AddRays(Theme.Gold, 760);
        objAllReward.AddRibbon("Claim.Title").At(0, 270);
        var grid = objAllReward.AddGroup("Cards").AsGrid(SummaryColumns, 24, 18).At(0, 10);
        // Two rows of six cells are made once and reused, so a summary shows twelve cards at most.
        cardsItem2 = [.. Enumerable.Range(0, 2 * SummaryColumns).Select(_ => new CardItem2(grid))];
        objAllReward.AddButton("Close", Theme.Gold, 260, 76, ClickClose).Captioned("Other.OK").At(0, -264);
        objAllReward.AddConfetti();
    }

    void ShowOffer(bool isShown)
    {
        // Tapping on is locked during the offer, so only its two buttons lead further.
        btnNextCard.Interactable = !isShown;
        btnVideoAds.SetActive(isShown);
        // Hidden in both cases: the refusal appears later, after its delay or when a video closes.
        btnNoThanks.SetActive(false);
    }

    void ShowSummary(bool isShown)
    {
        table.SetActive(!isShown);
        objAllReward.SetActive(isShown);
        foreach (var (i, cell) in cardsItem2.Index())
        {
            cell.SetActive(isShown && i < listCardData.Count);
            // This also keeps the index below inside the list: with 5 cards, cells 5 to 11 stop
            // here.
            if (!cell.ActiveSelf)
                continue;

            cell.OnShow(listCardData[i]);
            // Each cell starts 0.06 seconds after the one before, so the fifth waits 0.24 seconds.
            cell.PopIn(i * 0.06f);
        }
    }
}
