/*
 * Builds the Prefs keys under which purchases of offers are stored, with the pack, chapter or page
 * number at the end where an offer has several variants.
 */
namespace Varkune.Game.Foundation;

/// <summary>The stored keys that remember which offers were taken.</summary>
public static class OfferKeys
{
    public const int GemPacks = 5;
    public const int ComboPacks = 11;

    public const string RemoveAdsBought = "OnBuyPackRemoveAds";
    /// <summary>
    /// Holds a number that RandomSalePack compares with the last offered pack, not a yes or no.
    /// </summary>
    public const string MoneyPacksBought = "OnBuyPackGem";

    public static string DoubledGemPack(int pack) => $"packgemx2{pack}";

    public static string ChapterPackBought(int chapter) => $"buy_pack_chap{chapter}";

    public static string ComboPackBought(int page) => $"combo.pack{page}";
}
