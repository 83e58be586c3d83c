/*
 * Draws one day of the calendar as a button. The constructor makes every layer once, and Show then
 * fills or toggles them, so a cell can be redrawn at any time. The page decides the state and
 * passes the gift in; the cell itself looks up only the hero for a HERO_0 gift. A click anywhere
 * on the cell runs onVideo, and the page controls when the cell is interactable.
 */
namespace Varkune.Game.Progression;

/// <summary>One day of the calendar.</summary>
public sealed class DailyItemUI : Button
{
    const float BandHeight = 42;

    readonly int day;
    readonly bool isPrize;
    readonly Surface card;
    readonly Image imgIcon;
    readonly HeroUIManager objHero0;
    readonly Label txtValue;
    readonly Label txtDay;
    readonly Widget objTarget;
    readonly Widget objDone;
    readonly Widget objAds;

    public DailyItemUI(Node parent, int day, Vector2 size, Action onVideo)
        : base(parent, $"Day{day + 1}", onVideo)
    {
        (this.day, Size, GreysWhenDisabled) = (day, size, false);
        // Days count from 0, so day 6 is the prize, with a larger picture and sparkles.
        isPrize = day == PopupDailyGift.DaysPerWeek - 1;
        card = this.AddCard(Theme.Blue, size.X, size.Y);
        this.AddGlow(Theme.Text, size.X * 0.95f);
        imgIcon = this.AddIcon(null, size.X * (isPrize ? 0.86f : 0.68f));
        objHero0 = new HeroUIManager(new FigureView(this).Sized(size.X, size.Y * 0.62f).At(0, -4));
        if (isPrize)
            this.AddSparkles(size.X * 0.85f, size.Y * 0.7f);
        txtValue = this.AddText("", Theme.Large, size.X - 16, 44).At(Anchor.Bottom, 0, 6);
        // Added after the gift and before the day label, so the dimming covers the gift but leaves
        // the label readable.
        objDone = this.AddSurface(Finish.Flat, Theme.Ink.WithAlpha(0.62f)).Stretch();
        objDone.AddIcon(Icons.Tick, 104);
        txtDay = this.AddSurface(Finish.Flat, Theme.Ink.WithAlpha(0.5f))
            .StretchAcross(1, BandHeight - 6, -6, 6)
            .AddText("", Theme.Medium, size.X - 24, BandHeight);
        objTarget = this.AddRim();
        objAds = this.AddButton("Video", Theme.Blue, size.X - 10, BandHeight + 6, null)
            .WithVideo()
            .Captioned("DailyGift.Early")
            .Pinned(Anchor.Top, 0, -BandHeight / 2)
            .Pulsing();
        // The badge has no action of its own, so taps must pass through it to the cell.
        objAds.IgnoresPointer = true;
    }

    /// <summary>
    /// Where a day stands: ByVideo is the day after today, which a video can bring forward, and
    /// Taken covers both past days and claimed ones.
    /// </summary>
    public enum State
    {
        Coming,
        Today,
        Taken,
        ByVideo,
    }

    public void Show(State state, PopupDailyGift.DailyItem item)
    {
        ShowGift(item);
        // The sheet places the number, since not every language counts days as "Day 1".
        txtDay.Text = state == State.ByVideo ? "" : Loc.Get("DailyGift.Day", day + 1);
        objTarget.SetActive(state is State.Today or State.ByVideo);
        objDone.SetActive(state == State.Taken);
        objAds.SetActive(state == State.ByVideo);
    }

    void ShowGift(PopupDailyGift.DailyItem item)
    {
        // The figure and the flat picture exclude each other. Each branch below sets both sprite
        // and text, so nothing remains from an earlier gift.
        var isHero0 = item.typeItem == PopupDailyGift.TypeItem.HERO_0;
        objHero0.Figure.SetActive(isHero0);
        // The colour for heroes and for the prize; currency gifts on ordinary days replace it
        // below.
        card.Color = Theme.Orange;
        if (item.AsGift() is { } gift)
        {
            (imgIcon.Sprite, txtValue.Text) = (GiftPictures.Of(gift), Amount.Times(gift.value));
            if (!isPrize)
                card.Color = Theme.Of(gift);
        }
        else if (isHero0)
        {
            // A null from AsGift means a hero: HERO_0 shows a known one by name, and the last
            // branch shows a mystery picture.
            var hero = DataManager.I.idHeroDailyDay7;
            objHero0.OnShow(hero);
            (imgIcon.Sprite, txtValue.Text) = (null, ConfigDataManager.Heroes[hero].name);
        }
        else
            (imgIcon.Sprite, txtValue.Text) = (Sprite.At("Art/Gifts/MysteryHero"), Loc.Get("DailyGift.RandomHero"));
    }
}
