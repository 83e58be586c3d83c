/*
 * Fills one cell of the summary grid with a reward tile and the card's name below it. Hero cards
 * reach the tile as fragments and other cards as gifts, and the amount is written afterwards for
 * both.
 */
namespace Varkune.Game.Store;

/// <summary>A small card in the summary of a reveal.</summary>
public sealed class CardItem2 : Widget
{
    const float Side = 144;

    readonly RewardTile tile;
    readonly Label txtName;

    public CardItem2(Node parent)
        : base("SmallCard", parent)
    {
        tile = this.Sized(Side, Side + 36).AddReward(Side).At(Anchor.Top);
        txtName = this.AddText("", Theme.Small, Side + 10, 30).At(Anchor.Bottom);
    }

    public void OnShow(CardData card)
    {
        if (card.itemType == CardItem.ItemType.HERO)
            tile.ShowFragments(card.ID, card.value);
        else
            tile.Show(card.Gift).Icon.Sprite = GiftPictures.Of(card.Gift);
        (tile.Label.Text, txtName.Text) = (Amount.Times(card.value), card.Name);
    }
}
