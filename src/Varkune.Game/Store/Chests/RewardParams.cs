namespace Varkune.Game.Store;

/// <summary>The cards of a reveal, in order, and the draws that fill a chest.</summary>
public sealed class RewardParams : DialogParams
{
    const int EpicHeroCards = 3;

    public List<CardData> listData = [];

    /// <summary>The chest to open before the first card, if they come out of one.</summary>
    public ChestLook? Chest { get; init; }

    public void OnGecCommonData() =>
        Fill(Rng.Range(500, 1000), 1, () => Rng.Range(3, 6), GameManager.I.RandomStoneCommon(), 1);

    public void OnGetEpicData() => FillEpic(chests: 1);

    public void OnGetEpicDatax10() => FillEpic(chests: 10);

    /// <summary>A lesser epic chest that grows with the campaign.</summary>
    public void OnGetEpicData2()
    {
        var chapter = DataManager.I.MapCurrent;
        Fill(
            Rng.Range(500, 2000) + 1000 * chapter,
            EpicHeroCards,
            () => Rng.Range(2, 5) + 2 * chapter,
            GameManager.I.RandomStoneCommon(),
            2
        );
    }

    void FillEpic(int chests) =>
        Fill(
            Rng.Range(2000, 5000) * chests,
            EpicHeroCards,
            () => Rng.Range(5, 10) * chests,
            GameManager.I.RandomStoneEpic(),
            2 * chests
        );

    void Fill(int coins, int heroCards, Func<int> fragments, int stoneKind, int stones)
    {
        listData =
        [
            new CardData(),
            .. Enumerable.Range(0, heroCards).Select(_ => new CardData(fragments())),
            new CardData(),
        ];
        listData[0].OnSetCoinValue(coins);
        listData[^1].OnSetStone(stoneKind, stones);
    }
}
