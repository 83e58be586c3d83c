/*
 * Draws one card of a currency tab, with its amount, optional bonus, optional corner caption and
 * button. The constructor builds the parts once, and Show rewrites the figures on each refresh.
 * Owners dress the button through Buy and recolour the card through Face.
 */
namespace Varkune.Game.Store;

/// <summary>An amount of coins or gems on the shelf, with the button that gets it.</summary>
public sealed class GoodsCard : Widget
{
    /// <summary>
    /// Three cards and two gaps take 3 * 240 + 2 * 16 = 752, just what the 1012 wide tab has left
    /// after the 244 poster and a gap.
    /// </summary>
    const float Width = 240;
    const float Height = (StoreTab.Height - StoreTab.Gap) / 2;

    readonly Label amount;
    readonly Label bonus;
    readonly Sign caption;

    public GoodsCard(Node parent, string name, Sprite picture, Color color, Action onBuy)
        : base(name, parent)
    {
        this.Sized(Width, Height).PoppingIn();
        Face = this.AddCard(color, Width, Height);
        this.AddGlow(Theme.Text.WithAlpha(0.4f), 220).At(0, 46);
        this.AddIcon(picture, 168).At(0, 48);
        var figures = this.AddGroup("Figures").AsRow(8).At(0, -44);
        amount = figures.AddText("", Theme.Large);
        bonus = figures.AddText("", Theme.Medium.In(Theme.GoodText)).Hidden();
        caption = this.AddTag(null, Theme.Red, 132, 28).At(Anchor.TopLeft, 8, -8).Hidden();
        Buy = this.AddButton("Buy", Theme.Green, Width - 28, 58, onBuy).At(Anchor.Bottom, 0, 14);
    }

    public Surface Face { get; }
    public PlateButton Buy { get; }

    /// <param name="extra">The share of <paramref name="total"/> that is shown apart, as a bonus.</param>
    public void Show(int total, int extra = 0, string? captionKey = null)
    {
        (amount.Text, bonus.Text) = (Amount.Text(total - extra), "+" + Amount.Text(extra));
        // A total of 500 with 50 extra reads as 450 and +50. Without an extra the bonus is hidden.
        bonus.SetActive(extra > 0);
        caption.SetActive(captionKey is not null);
        if (captionKey is not null)
            caption.WithText(Loc.Get(captionKey));
    }
}
