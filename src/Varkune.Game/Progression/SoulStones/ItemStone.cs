namespace Varkune.Game.Progression;

/// <summary>A soul stone on a card in the colour of its rank, or an empty place for one.</summary>
public sealed class ItemStone : Widget
{
    readonly Surface card;
    readonly Image imgAvatar;
    readonly Image badge;
    readonly Label txtValue;
    readonly Label txtName;
    readonly Surface objSelect;

    public ItemStone(Node parent, float width, float height)
        : base("Stone", parent)
    {
        this.Sized(width, height);
        var strip = MathF.Round(width * 0.23f);
        this.AddInset(width, height).AddIcon(Icons.StoneRandom, width * 0.62f).Tint = Theme.Slate;
        card = this.AddCard(Theme.Slate, width, height).Hidden();
        imgAvatar = card.AddIcon(null, width * 0.78f).At(0, strip / 2 + 4);
        badge = card.AddIcon(null, width * 0.36f).Pinned(Anchor.TopLeft, width * 0.12f, -width * 0.12f);
        txtValue = card.AddText("", Theme.Medium, width - 12)
            .Aligned(Anchor.BottomRight)
            .At(Anchor.BottomRight, -8, strip + 3);
        txtName = card.AddSurface(Finish.Panel, Theme.Inset)
            .StretchAcross(0, strip)
            .AddText("", Theme.Small, width - 12, strip);
        objSelect = this.AddRim().Hidden();
    }

    public void OnShow(int id, int value)
    {
        var rank = ERank.C + id;
        card.SetActive(true);
        card.Color = Theme.Of(rank).Mixed(Theme.PanelDark, value > 0 ? 0.3f : 0.7f);
        (imgAvatar.Sprite, badge.Sprite) = (Icons.Stone(id), Icons.Rank(rank));
        (txtValue.Text, txtValue.Color) = (Amount.Times(value), value > 0 ? Theme.Text : Theme.BadText);
        txtName.Text = $"{Loc.Get("Other.Soul")} {rank}";
    }

    /// <summary>
    /// The stone that a recipe takes as its <paramref name="nth"/> one, counted from 0: there while that many more
    /// are owned, else missing and red, following the stones owned as the price of one stone would.
    /// </summary>
    public void OnShowTaken(int id, int nth)
    {
        OnShow(id, DataManager.I.GetStone(id) > nth ? 1 : 0);
        PriceTag.On(txtValue, Theme.Medium).PaidFrom(nth + 1, () => DataManager.I.GetStone(id));
    }

    public void OnReset() => card.SetActive(false);

    public void OnSelectedCard(bool isSelected) => objSelect.SetActive(isSelected);
}
