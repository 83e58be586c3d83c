/*
 * Keeps track of which one-time packs are left and hands them out. OnEnable lists the untaken
 * chapter packs up to the current chapter and shows the first, and the arrows step through that
 * list. Each purchase handler calls Grant, which stores the pack as taken and opens its dialog,
 * then redraws the cards.
 */
namespace Varkune.Game.Store;

/// <summary>The packs that can be taken once: one a chapter, four of supplies, and the end of advertisements.</summary>
public sealed partial class TabPacks : StoreTab
{
    const int SupplyPacks = 4;
    /// <summary>
    /// Chapters count from zero, so -1 can't be one. The searches below return it when they find
    /// nothing.
    /// </summary>
    const int NoChapter = -1;
    const string Location = nameof(TabPacks);

    List<int> ListIDPackChapterAvailable = [];
    int chapter_current = NoChapter;

    static int SuppliesTaken => Prefs.GetInt(OfferKeys.MoneyPacksBought);

    static BuyPackDialogParams SupplyPack => new BuyPackDialogParams().OnGetPackGem(SuppliesTaken, Location);

    static BuyPackDialogParams RemoveAdsPack => new BuyPackDialogParams().OnGetPackRemoveAds(Location);

    BuyPackDialogParams ChapterPack => new BuyPackDialogParams().OnGetPackKey(chapter_current, Location);

    /// <summary>
    /// Relies on the list being in ascending order, as OnEnable builds it. With 0, 2 and 3 left and
    /// 2 showing, the next is 3 and the previous 0.
    /// </summary>
    int NextChapter => ListIDPackChapterAvailable.FirstOrDefault(chapter => chapter > chapter_current, NoChapter);

    int PreviousChapter => ListIDPackChapterAvailable.LastOrDefault(chapter => chapter < chapter_current, NoChapter);

    protected override void OnEnable()
    {
        ListIDPackChapterAvailable =
        [
            .. Enumerable
                .Range(0, DataManager.I.MapCurrent + 1)
                .Where(chapter => !StoredFlag.Get(OfferKeys.ChapterPackBought(chapter))),
        ];
        OnGotoChapter(ListIDPackChapterAvailable.FirstOrDefault(NoChapter));
        ShowSmallPacks();
        base.OnEnable();
    }

    protected override void Refresh()
    {
        chapterCard.Title.Text = Loc.Get("Pack.Chapter", chapter_current + 1).ToUpperInvariant();
        // SuppliesTaken + 1 is the pack on offer. After the fourth it would be 5, so the clamp
        // keeps the title at 4.
        supplyCard.Title.Text = Loc.Get("Offer.Supply", Math.Clamp(SuppliesTaken + 1, 1, SupplyPacks));
    }

    static void Grant(BuyPackDialogParams pack, string storedKey, int storedValue)
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        Prefs.SetInt(storedKey, storedValue);
        DialogManager.Show(DialogIndex.PopupBuyPacks, pack);
    }

    void OnGotoChapter(int chapter)
    {
        chapter_current = chapter;
        chapterCard.SetActive(chapter != NoChapter);
        objNoChapter.SetActive(chapter == NoChapter);
        btnLeft.SetActive(PreviousChapter != NoChapter);
        btnRight.SetActive(NextChapter != NoChapter);
        chapterCard.Show(ChapterPack);
        Refresh();
    }

    void ShowSmallPacks()
    {
        supplyCard.Show(SupplyPack, isTaken: SuppliesTaken >= SupplyPacks);
        removeAdsCard.Show(RemoveAdsPack, isTaken: StoredFlag.Get(OfferKeys.RemoveAdsBought));
    }

    void OnBuyPackGem()
    {
        // The pack is built from the old count before Grant stores the new one, so the dialog gets
        // the pack that was tapped. ShowSmallPacks then reads the new count.
        Grant(SupplyPack, OfferKeys.MoneyPacksBought, SuppliesTaken + 1);
        ShowSmallPacks();
    }

    void OnBuyPackRemoveAds()
    {
        Grant(RemoveAdsPack, OfferKeys.RemoveAdsBought, 1);
        ShowSmallPacks();
    }

    void OnBuyPackKey()
    {
        Grant(ChapterPack, OfferKeys.ChapterPackBought(chapter_current), 1);
        ListIDPackChapterAvailable.Remove(chapter_current);
        // chapter_current still holds the removed chapter, so both searches start from its place.
        // Taking 2 from 0, 2 and 3 moves on to 3, taking 3 next falls back to 0, and taking the
        // last one gives NoChapter.
        OnGotoChapter(NextChapter != NoChapter ? NextChapter : PreviousChapter);
    }
}
