namespace Varkune.Game.Foundation;

// The random stones, heroes, talents and offers that many screens hand out. Weights are indexed by the value drawn.
public sealed partial class GameManager
{
    /// <summary>What <see cref="RandomSalePack"/> gives when nothing is left to offer.</summary>
    public const int NoSalePack = -1;

    const int HeroWeight = 10;
    const int FightingHeroWeight = 50;
    const int BeginnerHeroWeight = 1000;
    const int LastBeginnerLevel = 4;
    const int ConvertWeight = 100;
    const int ConvertUpwardWeight = 120;
    const int TalentWeight = 10;
    const int RemoveAdsOfferWeight = 3;
    const int MoneyOfferWeight = 1;
    const int ComboOfferWeight = 10;
    const int LastOfferedMoneyPack = 3;

    static readonly int[] CommonStoneWeights = [60, 30, 10];
    static readonly int[] EpicStoneWeights = [40, 30, 20, 15, 10, 5, 2];
    static readonly int[] UnlockWeights = [0, 10, 50, 5, 20, 20, 10, 1, 1, 100, 100, 1, 1, 1, 1, 1, 1];

    public int RandomStoneCommon() => WeightedDraw.Pick(CommonStoneWeights);

    public int RandomStoneEpic() => WeightedDraw.Pick(EpicStoneWeights);

    /// <summary>Any hero, favouring the fighting one, and a beginner's first hero most of all.</summary>
    public int RandomHero()
    {
        var isBeginner = player == 0 && Hero.getLevel() <= LastBeginnerLevel;
        var favoured = isBeginner ? BeginnerHeroWeight : FightingHeroWeight;
        return DrawHero(hero => hero.Id == player ? favoured : HeroWeight);
    }

    /// <summary>A locked hero, or the last hero when all are unlocked.</summary>
    public int RandomHeroUnlock() =>
        DrawHero(hero => hero.getUnlocked() ? 0 : UnlockWeights[Math.Min(hero.Id, UnlockWeights.Length - 1)]);

    /// <summary>Any hero but the given one, slightly favouring later ones.</summary>
    public int RandomHeroConvert(int id) =>
        DrawHero(hero =>
            hero.Id.CompareTo(id) switch
            {
                0 => 0,
                > 0 => ConvertUpwardWeight,
                _ => ConvertWeight,
            }
        );

    /// <summary>A talent that can still grow, favouring the least grown.</summary>
    public int RandomTalentID()
    {
        return WeightedDraw.Pick([.. Enum.GetValues<ETalent>().Select(Weight)]);

        static int Weight(ETalent talent) =>
            ConfigDataManager.configTalentData.IsTalentMaxLevel(talent)
                ? 0
                : TalentWeight - DataManager.I.GetTalentLevel(talent);
    }

    /// <summary>The offer to show: 0 remove ads, 1 money pack, 2 combo pack, or <see cref="NoSalePack"/>.</summary>
    public int RandomSalePack()
    {
        var hasNoAds = StoredFlag.Get(OfferKeys.RemoveAdsBought) || DataManager.I.totalIapPurchased > 0;
        var hasAllMoney = Prefs.GetInt(OfferKeys.MoneyPacksBought) > LastOfferedMoneyPack;
        var hasAllCombos = Enumerable
            .Range(0, OfferKeys.ComboPacks)
            .All(page => StoredFlag.Get(OfferKeys.ComboPackBought(page)));
        return WeightedDraw.Pick(
            [
                hasNoAds ? 0 : RemoveAdsOfferWeight,
                hasAllMoney ? 0 : MoneyOfferWeight,
                hasAllCombos ? 0 : ComboOfferWeight,
            ],
            NoSalePack
        );
    }

    static int DrawHero(Func<HeroDataRecord, int> weight) =>
        WeightedDraw.Pick([.. ConfigDataManager.Heroes.Select(weight)]);
}
