/*
 * Builds the packs tab: a full-width chapter card on top, with supplies and the end of
 * advertisements side by side below. A panel lies in the chapter card's place for when no chapter
 * pack is left, and OnGotoChapter shows one or the other. The arrows belong to the chapter card,
 * so they vanish with it.
 */
namespace Varkune.Game.Store;

public sealed partial class TabPacks
{
    const float HalfWidth = (Width - Gap) / 2;
    /// <summary>
    /// Gives (582 + 16) / 4 = 149.5. Cards are 283 high, so each row runs from 8 to 291 off the
    /// centre, which leaves the gap of 16 and ends at the tab's edge.
    /// </summary>
    const float RowY = (Height + Gap) / 4;

    PackCard chapterCard = null!;
    PackCard supplyCard = null!;
    PackCard removeAdsCard = null!;
    Widget objNoChapter = null!;
    Button btnLeft = null!;
    Button btnRight = null!;

    protected override void Build()
    {
        chapterCard = new PackCard(Root, "Chapter", Theme.Purple, Width, 350, OnBuyPackKey).At(0, RowY);
        chapterCard.Picture.AddIcon(Icons.EpicChestOpen, 260).At(20, 10).Bobbing();
        chapterCard.Picture.AddIcon(Icons.GemPile(1), 130).At(-62, -74);
        chapterCard.Picture.AddIcon(Icons.EpicKey, 120).At(126, -70).Wiggling();
        chapterCard.Picture.AddSparkles(320, 230);
        // The neighbour is passed as a function because it depends on chapter_current, and must be
        // worked out at the tap.
        btnLeft = AddArrow("Previous", Icons.ArrowLeft, () => PreviousChapter).At(Anchor.Left, 10);
        btnRight = AddArrow("Next", Icons.ArrowRight, () => NextChapter).At(Anchor.Right, -10);

        objNoChapter = Root.AddPanel(Width, chapterCard.Size.Y).At(0, RowY);
        objNoChapter.AddIcon(Icons.EpicChestOpen, 220).At(-300, 0).Greyed = true;
        objNoChapter.AddLabel("Pack.NoneLeft", Theme.Large, 560, 160).Wrapped().At(130, 0);

        supplyCard = new PackCard(Root, "Supply", Theme.Blue, HalfWidth, 210, OnBuyPackGem).At(
            -(HalfWidth + Gap) / 2,
            -RowY
        );
        supplyCard.Picture.AddIcon(Icons.CoinPile(2), 180).At(-8, 34);
        supplyCard.Picture.AddIcon(Icons.GemPile(1), 150).At(14, -54);

        removeAdsCard = new PackCard(Root, "NoAds", Theme.Teal, HalfWidth, 210, OnBuyPackRemoveAds).At(
            (HalfWidth + Gap) / 2,
            -RowY
        );
        removeAdsCard.Title.Localized("Offer.NoAds");
        removeAdsCard.Picture.AddIcon(Icons.NoAds, 190).Bobbing();
    }

    PlateButton AddArrow(string name, Sprite icon, Func<int> chapter) =>
        chapterCard.AddRoundButton(
            name,
            icon,
            Theme.Slate,
            58,
            () =>
            {
                Sfx.Click();
                OnGotoChapter(chapter());
            }
        );
}
