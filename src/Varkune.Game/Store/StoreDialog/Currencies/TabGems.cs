/*
 * Shows five gem packs and a video card, and hands the chosen amount to the claim dialog. Each
 * pack has a stored flag that doubles it until it is next taken. The sale's schedule dresses the
 * poster and its timer, while the cards follow their own flags. StoreTab calls Refresh about four
 * times a second, which moves the timers and redraws a card after its flag changes.
 */
namespace Varkune.Game.Store;

/// <summary>Five packs of gems, each doubled once by a sale, and a few gems for a video.</summary>
public sealed class TabGems : StoreTab
{
    const int VideoGems = 50;
    const int Stallholder = 5;

    /// <summary>
    /// Bonus is a part of Gems, not an addition: the second pack gives 500 and reads as 450 and
    /// +50. When doubled, the whole base amount is shown as the bonus instead.
    /// </summary>
    static readonly (int Gems, int Bonus, string? CaptionKey)[] Packs =
    [
        (80, 0, null),
        (500, 50, null),
        (1200, 200, "Gem.Popular"),
        (2500, 500, null),
        (6500, 1500, "Gem.Biggest"),
    ];

    CurrencyShelf shelf = null!;
    FreeVideoCard freeVideo = null!;
    GoodsCard[] cards = [];
    Sign txtTimerX2 = null!;

    protected override void Build()
    {
        shelf = new CurrencyShelf(Root, Stallholder, Theme.Purple, Icons.GemPile(1));
        txtTimerX2 = shelf.Poster.AddTag(null, Theme.Red, 190, 46).At(Anchor.Bottom, 0, 14);
        freeVideo = new(
            shelf.Cards,
            Icons.GemPile(0),
            DailyKeys.GemPacksLeft,
            () => CurrentUser.main._freeGemVideoSchedule,
            OnFreeGemVideo
        );
        cards = [.. Enumerable.Range(0, Packs.Length).Select(AddPack)];

        GoodsCard AddPack(int id)
        {
            // The pictures start at pile 1, as pile 0 is the video card's.
            var card = new GoodsCard(shelf.Cards, $"Pack{id}", Icons.GemPile(id + 1), Theme.Blue, () => GemPack(id));
            card.Buy.Captioned("Offer.Take");
            return card;
        }
    }

    protected override void Refresh()
    {
        var sale = CurrentUser.main._X2SuperSaleSchedule;
        shelf.Poster.Color = sale.IsCounDown() ? Theme.Pink : Theme.Purple;
        shelf.Pitch.Text = Loc.Get(sale.IsCounDown() ? "Gem.SalePitch" : "Gem.Pitch");
        txtTimerX2.WithText(sale.GetTimer()).SetActive(sale.IsCounDown());
        freeVideo.Show(VideoGems);
        foreach (var (id, (gems, bonus, captionKey)) in Packs.Index())
        {
            cards[id].Face.Color = IsDoubled(id) ? Theme.Purple : Theme.Blue;
            // Doubled, the first pack has a total of 160 and an extra of 80, so it reads as 80 and
            // +80 under the doubled caption.
            cards[id].Show(GemsOf(id), IsDoubled(id) ? gems : bonus, IsDoubled(id) ? "Gem.Doubled" : captionKey);
        }
    }

    static bool IsDoubled(int idpack) => StoredFlag.Get(OfferKeys.DoubledGemPack(idpack));

    static int GemsOf(int idpack) => Packs[idpack].Gems * (IsDoubled(idpack) ? 2 : 1);

    static void GemPack(int idpack)
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        DialogManager.Show(
            DialogIndex.BuyZeniDialog,
            new GemDialogParams
            {
                value = GemsOf(idpack),
                location = nameof(TabGems),
                isX2 = false,
            }
        );
        // Must stay after the dialog's parameters are built: GemsOf reads this flag, and clearing
        // it first would halve a doubled pack.
        Prefs.SetInt(OfferKeys.DoubledGemPack(idpack), 0);
    }

    void OnFreeGemVideo()
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        if (freeVideo.IsReady)
            freeVideo.Watch("IAPGem", new GemDialogParams { value = VideoGems, location = "IAPGemX2" });
    }
}
