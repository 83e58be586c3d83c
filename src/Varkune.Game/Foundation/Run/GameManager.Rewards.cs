namespace Varkune.Game.Foundation;

// What a won fight pays.
public sealed partial class GameManager
{
    const int ReplayCoinDivisor = 10;
    const int LevelGems = 20;
    const int BossLevelGems = 50;
    const int BossModeGemsPerChapter = 50;

    static RemoteConfig Remote => AnalyticsManager.instance.remote;

    public int GetCoinReward(int level, int map)
    {
        var coins =
            Remote.base_CoinWin() + map * Remote.base_CoinMapWin() + GetLevelCurrent(level, map) * Remote.xCoin_Win();
        return IsCompleted(level, map) ? coins / ReplayCoinDivisor : coins;
    }

    public int GetGemReward(int level, int map)
    {
        if (IsCompleted(level, map))
            return 0;

        return isLevelBoss(level) ? BossLevelGems : LevelGems;
    }

    /// <summary>The hero fragments of a first win.</summary>
    public int GetHeroReward(int level, int map) => IsCompleted(level, map) ? 0 : Remote.CARD_HERO_FIRSTWIN();

    public int GetTicketBossModeReward(int map) => 1;

    /// <summary>Rolls for a boss's extra gems. A lucky roll uses up one of the few that each boss pays.</summary>
    public int GetGem3vs3Reward(int map)
    {
        var isLucky = Rng.Range(0, 100) < ConfigDataManager.RewardBossModeRate;
        if (!isLucky || DataManager.I.GetBossModeRewardCount(map, dif) >= ConfigDataManager.RewardBossModeCount)
            return 0;

        DataManager.I.AddBossModeRewardCount(map, dif);
        return (map + 1) * BossModeGemsPerChapter;
    }

    /// <summary>The coins of an arcade, versus or survival fight.</summary>
    public int GetZenieReward()
    {
        var reward = ConfigDataManager.configGameMode.GetRecord(gameMode, gameDifficult)!.reward;
        if (gameMode != GameMode.SURVIVAL)
            return reward;

        return arcadeLastEnemy.Count switch
        {
            0 => 0,
            1 => reward / 2,
            var beaten => reward * (2 * beaten - 2),
        };
    }

    /// <summary>Whether any gem pack still pays double.</summary>
    public bool isHasX2Gem() =>
        Enumerable.Range(0, OfferKeys.GemPacks).Any(pack => StoredFlag.Get(OfferKeys.DoubledGemPack(pack)));

    bool IsCompleted(int level, int map) => DataManager.I.GetCompletedLevel(level, dif, map);
}
