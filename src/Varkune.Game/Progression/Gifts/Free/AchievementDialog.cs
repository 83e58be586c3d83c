/*
 * Shows the gifts earned by videos as a row of FreeGiftItem, one for each index below
 * DailyKeys.FreeGifts, under a countdown. BuildPage creates the items, and Localize redraws them
 * through OnShow.
 */
namespace Varkune.Game.Progression;

/// <summary>The gifts that videos earn, a few times a day.</summary>
public sealed class AchievementDialog() : GiftPage("Gifts.Title.FREE")
{
    /// <summary>
    /// Empty until BuildPage has run; Localize then has nothing to redraw.
    /// </summary>
    FreeGiftItem[] freeGifts = [];

    protected override void Localize() => Array.ForEach(freeGifts, gift => gift.OnShow());

    protected override void BuildPage(Widget page)
    {
        DayCountdown.AddTo(page, static day => Loc.Get("Online.Warning", day.GetTimer()).ToUpperInvariant());
        page.AddLabel("Free.Heading", Theme.Medium.Golden(), 400, 32).Aligned(Anchor.Left).At(Anchor.TopLeft, 2, 0);
        var row = page.AddGroup("Gifts").AsRow(16).At(Anchor.Bottom);
        freeGifts = [.. Enumerable.Range(0, DailyKeys.FreeGifts).Select(index => new FreeGiftItem(row, index))];
    }
}
