/*
 * Offers the pack of one chapter, with that chapter's boss on the poster. Setup takes the chapter
 * from its parameters, or keeps the last one, then counts the showing and fills the board. Buying
 * zeroes the day's counter and marks the pack as bought before the grant.
 */
namespace Varkune.Game.Store;

/// <summary>Offers a chapter's pack of keys, stones, gems and revivals.</summary>
public sealed class PopupPackChap1 : OfferDialog
{
    const int DailyShowings = 3;

    /// <summary>
    /// Indexed by the chapter itself, so chapters must stay within 0 to 9.
    /// </summary>
    static readonly Color[] Posters =
    [
        Theme.Pink,
        Theme.Green,
        Theme.Orange,
        Theme.Teal,
        Theme.Blue,
        Theme.Red,
        Theme.Purple,
        Theme.Slate,
        Theme.Energy,
        Theme.Navy,
    ];

    int chapter;

    protected override string? TitleKey => null;

    protected override MenuSoundIndex BackSound => MenuSoundIndex.BACK;

    /// <summary>
    /// Built anew on each read, because the reward dialog empties the list it is given.
    /// </summary>
    BuyPackDialogParams Pack => new BuyPackDialogParams().OnGetPackKey(chapter, nameof(PopupPackChap1));

    public override void Setup(DialogParams? dialogParams)
    {
        chapter = (dialogParams as PopupPackChapterParams)?.chapter ?? chapter;
        CountShowing(DailyKeys.ChapterOfferShows(chapter), DailyShowings);
        var boss = Portraits.Opponent(ConfigFighter.BossOf(chapter), Framing.Full);
        board.Begin(Posters[chapter], "Offer.ChapterPitch").Showing(boss, Icons.EpicChest, Icons.GemPile(3)).With(Pack);
    }

    protected override void Localize() =>
        board.Frame.Title.Text = Loc.Get("Pack.Chapter", chapter + 1).ToUpperInvariant();

    protected override void OnBuy()
    {
        Prefs.SetInt(DailyKeys.ChapterOfferShows(chapter), 0);
        Prefs.SetInt(OfferKeys.ChapterPackBought(chapter), 1);
        CloseAndGrant(Pack);
    }
}
