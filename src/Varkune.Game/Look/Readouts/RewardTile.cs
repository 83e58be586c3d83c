namespace Varkune.Game.Look;

/// <summary>A square tile with a reward's picture and amount.</summary>
public sealed class RewardTile : Surface
{
    const float SmallestWithBurst = 90;

    readonly Surface shade;
    readonly Image mark;
    readonly Image fragment;

    public RewardTile(Node? parent, float size)
        : base(parent, size < SmallestWithBurst ? Finish.Card : Finish.Burst, Theme.Blue, "Reward")
    {
        this.Sized(size);
        Icon = this.AddIcon(null, 0);
        fragment = this.AddIcon(Icons.Fragment, size * 0.4f).At(Anchor.BottomLeft).Hidden();
        Label = this.AddText("", Theme.Inked(MathF.Round(7 + size * 0.16f)), size - 8)
            .Aligned(Anchor.BottomRight)
            .At(Anchor.BottomRight, -5, 1);
        shade = this.AddSurface(Finish.Flat, Theme.Ink.WithAlpha(0.6f)).Stretch().Hidden();
        mark = shade.AddIcon(null, size * 0.6f);
    }

    public Image Icon { get; }
    public Label Label { get; }

    public RewardTile Show(GiftItem gift) => Show(Icons.Of(gift), Amount.Text(gift.value), Theme.Of(gift));

    public RewardTile Show(Sprite icon, string amount, Color color)
    {
        (Icon.Sprite, Label.Text, Color) = (icon, amount, color);
        Icon.Sized(Size.X * 0.8f).At(0, Size.X * 0.06f);
        fragment.SetActive(false);
        return this;
    }

    /// <summary>Fragments of one hero: its head, on the colour of its rank.</summary>
    public RewardTile ShowFragments(int heroId, int amount)
    {
        var hero = ConfigDataManager.Heroes[heroId];
        Show(Portraits.Hero(heroId, hero.getRank_Upped()), Amount.Text(amount), Theme.Of(hero.getRank()));
        Icon.Sized(Size.X - 4).At(0, 0);
        fragment.SetActive(true);
        return this;
    }

    /// <summary>Dims the tile under a mark, such as a tick or a lock; null clears it.</summary>
    public RewardTile Stamp(Sprite? stamp)
    {
        mark.Sprite = stamp;
        shade.SetActive(stamp is not null);
        return this;
    }
}
