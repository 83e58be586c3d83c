/*
 * Lets the player pick one card free and then offers the remaining ones for videos. Build makes
 * the cards, and OnEnable deals them again for a new showing, so it relies on Build having run. An
 * opened card reports to OnOpenCardEvent, which reprices the cards still free and brings up the
 * close button. Close greys what was left and hides the panel after a short wait.
 */
namespace Varkune.Game.Progression.Popup.LuckyCard;

/// <summary>After a level's first win: one card for nothing, the others for a video each. The win popup waits for it.</summary>
public sealed class PopupLuckyCard : UiComponent
{
    const int Cards = 3;
    const int FreeFragments = 2;
    const int FewestVideoFragments = 3;
    const int MostVideoFragments = 7;
    const float RevealSeconds = 1.5f;
    const float CloseSeconds = 0.1f;

    CardItem[] cardItems = [];
    PlateButton btnClose = null!;
    Label txtHint = null!;

    protected override void OnEnable()
    {
        Sfx.Play(MenuSoundIndex.OPEN_CHEST);
        // One hero is drawn for all three cards, so the free pick yields the same two fragments
        // whichever card is tapped.
        var hero = GameManager.I.RandomHero();
        foreach (var card in cardItems)
            card.Offer(hero, FreeFragments, CardItem.STATE.FREE);
        txtHint.Localized("LuckyCard.PickOne");
        btnClose.Captioned("LuckyCard.NoThanks").SetActive(false);
    }

    protected override void Build()
    {
        _ = new Blocker(Root, Theme.Dim);
        Root.AddRays(Theme.Gold, 1000).At(0, 30);
        var content = Root.AddGroup("Content").PoppingIn();
        content.AddRibbon(null, 600, 80).At(0, 292).Label.Localized("Other.BestPrize", LocalizedLabel.TypeText.ABC);
        txtHint = content.AddText("", Theme.Medium, 900, 36).At(0, 218);
        var row = content.AddGroup("Cards").AsRow(50).At(0, -18);
        cardItems = [.. Enumerable.Range(0, Cards).Select(id => new CardItem(row, id, OnOpenCardEvent))];
        btnClose = content.AddButton("Done", Theme.Slate, 300, 64, Close).At(0, -288).PoppingIn();
        Root.AddSparkles(1000, 520);
    }

    void OnOpenCardEvent()
    {
        btnClose.SetActive(true);
        // The card just opened is already UNLOCKED and keeps its prize. The first call reprices
        // the other two; later calls find no FREE card and change nothing here.
        foreach (var card in cardItems.Where(card => card.state == CardItem.STATE.FREE))
        {
            // The upper bound is exclusive, hence the + 1: the draw gives 3 to 7 fragments.
            var fragments = Rng.Range(FewestVideoFragments, MostVideoFragments + 1);
            card.Offer(GameManager.I.RandomHero(), fragments, CardItem.STATE.LOCKED_VIDEO);
        }

        var allAreOpen = cardItems.All(card => card.state == CardItem.STATE.UNLOCKED);
        txtHint.Localized(allAreOpen ? "LuckyCard.AllYours" : "LuckyCard.WatchForMore");
        if (allAreOpen)
            btnClose.Captioned("LuckyCard.Done");
    }

    void Close()
    {
        var left = cardItems.Where(card => card.state != CardItem.STATE.UNLOCKED).ToList();
        left.ForEach(card => card.state = CardItem.STATE.UNLOCKED_2);
        btnClose.SetActive(false);
        // Greyed cards stay in view for 1.5 seconds; with all cards opened there is nothing to
        // reveal, and 0.1 is enough.
        After(left.Count > 0 ? RevealSeconds : CloseSeconds, () => SetActive(false));
    }
}
