namespace Varkune.Game.Progression;

/// <summary>Large pictures of gifts.</summary>
public static class GiftPictures
{
    static readonly int[] CoinSteps = [1500, 3000, 6000, 12000, 25000];
    static readonly int[] GemSteps = [25, 50, 100, 200, 400];

    /// <summary>Coins and gems come in a pile that grows with the amount.</summary>
    public static Sprite Of(GiftItem gift) =>
        gift.itemType switch
        {
            CurrencyType.ZENIE => Icons.CoinPile(CoinSteps.Count(step => gift.value >= step)),
            CurrencyType.GEM => Icons.GemPile(GemSteps.Count(step => gift.value >= step)),
            _ => Icons.Of(gift),
        };
}
