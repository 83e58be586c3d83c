/*
 * Checks the configuration tables and throws an AssetException at the first that is too short, has
 * a null entry or names a missing stat sheet or stage. Counts go through Need and names through
 * NeedName, and both report the table's JSON path and the field. The order in Run matters, because
 * later steps enumerate lists that earlier ones have proved to be filled.
 */
namespace Varkune.Game.Foundation;

/// <summary>Finds at start-up the rows and entries that a table lacks, which would otherwise fail in mid-game.</summary>
static class TableChecks
{
    /// <exception cref="AssetException">A table cannot be read, or is too short for its readers.</exception>
    public static void Run()
    {
        Need("ConfigBattleMap", "records", ConfigDataManager.configBattleMap.records, GameConfig.ChapterCount);
        // LastEntrant is used as a highest index, so the + 1 makes it a count: a last index of 7
        // needs 8 rows.
        Need("ConfigFighter", "records", ConfigDataManager.configFighterNPC.records, TournamentData.LastEntrant + 1);
        Need("ConfigAI", "records", ConfigDataManager.configAI.records, GameManager.MaxAILevel + 1);
        Need(
            "ConfigDailyMission",
            "dailyTaskRewards",
            ConfigDataManager.configDailyMission.dailyTaskRewards,
            DailyKeys.MissionMilestones
        );
        Need("ConfigStarReward", "MapId", ConfigDataManager.configStarReward.MapId, GameConfig.ChapterCount);
        // Must pass before CheckPrices, whose Max over the heroes throws on an empty list.
        Need("ConfigHeroData", "records", ConfigDataManager.Heroes, 1);
        foreach (var hero in ConfigDataManager.Heroes)
            CheckHero(hero);
        CheckPrices();
        CheckGifts(ConfigGifts.Current);
        CheckNames();
    }

    /// <summary>Every stat sheet and stage that a row names must exist before a fight asks for it.</summary>
    static void CheckNames()
    {
        foreach (var hero in ConfigDataManager.Heroes)
        {
            // Only the sheets that the flag selects are checked; a single sheet is wrapped in a
            // list so that both cases share the loop.
            var (field, sheets) = hero.useLevelDataWithRank
                ? ("levelDataWithRanks", hero.levelDataWithRanks)
                : ("levelData", [hero.levelData]);
            foreach (var sheet in sheets)
                NeedName("ConfigHeroData", $"records[{hero.Id}].{field}", sheet, CharacterInfo.HasHero);
        }

        foreach (var (id, opponent) in ConfigDataManager.configFighterNPC.records.Index())
        {
            foreach (var sheet in opponent.GetLevelData())
                NeedName("ConfigFighter", $"records[{id}].level_data", sheet, CharacterInfo.HasOpponent);
        }

        foreach (var (row, stage) in ConfigDataManager.configBattleMap.records.Index())
            NeedName("ConfigBattleMap", $"records[{row}].stageAsset", stage.stageAsset, Stage.Exists);
    }

    static void NeedName(string table, string field, string name, Func<string, bool> exists)
    {
        if (!exists(name))
            throw new AssetException($"DataTable/{table}.json", $"{field}: there is nothing called \"{name}\"");
    }

    static void CheckGifts(ConfigGifts gifts)
    {
        Need("ConfigGifts", "dailyItems", gifts.dailyItems, PopupDailyGift.Weeks * PopupDailyGift.DaysPerWeek);
        // There must be a timed gift for each video gift, and one even without any: 0 videos need
        // 1, 3 need 3.
        Need("ConfigGifts", "timedGifts", gifts.timedGifts, Math.Max(1, gifts.videoGifts.Length));
        Need("ConfigGifts", "freeGifts", gifts.freeGifts, DailyKeys.FreeGifts);
        Need("ConfigBattlePass", "giftNodes", ConfigBattlePass.Current.giftNodes, PassStanding.Nodes);
    }

    static void CheckHero(HeroDataRecord hero)
    {
        // Ranks count from 0, so a MaxRank_CanUp of 4 needs 5 entries in each list that is read by
        // rank.
        var ranks = hero.MaxRank_CanUp + 1;
        NeedInHero("skin_name", hero.skin_name, ranks);
        NeedInHero("ranks", hero.ranks, ranks);
        // A count of 0 lets an unused list be empty, though Need still rejects null entries in it.
        NeedInHero("levelDataWithRanks", hero.levelDataWithRanks, hero.useLevelDataWithRank ? ranks : 0);
        NeedInHero("feature_atlevel", hero.feature_atlevel, 1);
        NeedInHero("rankup.MAX_LEVELUP", hero.rankup.MAX_LEVELUP, ranks);
        NeedInHero("rankup.MAX_KI", hero.rankup.MAX_KI, ranks);
        NeedInHero("rankup.StoneRequire", hero.rankup.StoneRequire, ranks);

        void NeedInHero<T>(string field, T[] entries, int count) =>
            Need("ConfigHeroData", $"records[{hero.Id}].{field}", entries, count);
    }

    static void CheckPrices()
    {
        const string table = "ConfigHeroUpgrade";
        var heroes = ConfigDataManager.Heroes;
        Need(table, "records", ConfigDataManager.configHeroUpgrade.records, 1);

        var prices = ConfigDataManager.HeroPrices;
        Need(table, "gem_unlock", prices.gem_unlock, heroes.Count);
        Need(table, "fragment_unlock", prices.fragment_unlock, heroes.Count);
        // The hero with the most levels sets the length: maxima of 30 and 50 need 50 rows.
        Need(table, "upgradeCosts", prices.upgradeCosts, heroes.Max(hero => hero.getMaxLevel_1()));
        foreach (var (level, row) in prices.upgradeCosts.Index())
            Need(table, $"upgradeCosts[{level}].cost", row.cost, 1);
    }

    static void Need<T>(string table, string field, IReadOnlyList<T> entries, int count)
    {
        // The null test covers entries beyond count too. For value types such as
        // ConfigStarReward.IdMap it never matches, so only the length matters.
        if (entries.Count < count || entries.Any(entry => entry is null))
            throw new AssetException(
                $"DataTable/{table}.json",
                $"{field} needs {count} or more entries, none of them null"
            );
    }
}
