/*
 * Checks the data tables from two sides. The first tests spoil one table in a temporary copy of
 * the assets through StartUp, and expect start-up to end in a FatalError that names the file and
 * the field. The others load the bundled tables through ProgressFixture and check what the readers
 * take for granted: order, ranges, unique keys, and texts and skins that exist. The last test
 * builds a small table in memory to pin down the look-up by key.
 */
namespace Varkune.Tests;

public sealed class TableTests
{
    /// <summary>
    /// A null text leaves the table deleted; any other text replaces the whole file. The third
    /// argument is the part of the message that tells one kind of damage from another.
    /// </summary>
    [Theory]
    [InlineData("ConfigAI", null, "missing")]
    [InlineData("ConfigGameMode", "{\"records\": [", "records")]
    [InlineData("ConfigFighter", "{\"rows\": []}", "rows")]
    [InlineData("ConfigBattleMap", "{\"records\": []}", "records needs 10")]
    [InlineData(
        "ConfigFighter",
        """{ "records": [{ "name_show": "A", "rank": 9, "skin_name": "e1", "level_data": "E1" }] }""",
        "at $.records[0].rank"
    )]
    [InlineData("ConfigAI", """{ "records": [{ "id": 0, "diffcult": 0, "melee_rate": 5 }] }""", "melee_range")]
    public void A_broken_table_stops_start_up_with_its_name(string table, string? text, string problem)
    {
        var error = StartUp(
            ["DataTable"],
            tables =>
            {
                File.Delete(Path.Combine(tables, table + ".json"));
                if (text is not null)
                    File.WriteAllText(Path.Combine(tables, table + ".json"), text);
            }
        );

        Assert.Contains($"DataTable/{table}.json", error);
        Assert.Contains(problem, error);
    }

    /// <summary>
    /// Each case spoils one name in a bundled row, and the error must give that row's index. In
    /// "E6,,E6_2" the empty piece between the commas counts as a name that is not found.
    /// </summary>
    [Theory]
    [InlineData("ConfigHeroData", "\"levelData\": \"Pimbe\"", "\"levelData\": \"Pimbo\"", "records[4].levelData")]
    [InlineData("ConfigFighter", "\"E6,E6_2\"", "\"E6,,E6_2\"", "records[5].level_data")]
    [InlineData("ConfigBattleMap", "\"EmberForge\"", "\"EmberForj\"", "records[5].stageAsset")]
    public void A_row_that_names_a_missing_sheet_or_stage_stops_start_up(
        string table,
        string from,
        string to,
        string field
    )
    {
        // The folders of sheets and stages are copied as well, so that the unspoiled names can
        // still be found and the error points at the edited row.
        var error = StartUp(
            ["DataTable", "CharacterInfo", "Map"],
            tables =>
            {
                var file = Path.Combine(tables, table + ".json");
                var text = File.ReadAllText(file);
                // Replace does nothing when the text is absent, so this tells a bundled table that
                // has since changed from a check that failed to fire.
                Assert.Contains(from, text);
                File.WriteAllText(file, text.Replace(from, to));
            }
        );

        Assert.Contains($"DataTable/{table}.json: {field}: there is nothing called", error);
    }

    /// <summary>Starts the tables on a copy of some asset folders, changed by <paramref name="edit"/>.</summary>
    static string? StartUp(string[] folders, Action<string> edit)
    {
        // The edits go to a temporary copy, so the bundled assets stay as they are for other
        // tests. The world is declared inside the try and so is disposed before the folder is
        // deleted.
        var root = Directory.CreateTempSubdirectory();
        try
        {
            foreach (var path in folders.SelectMany(folder => AssetLibrary.Bundled.List(folder, ".json")))
            {
                // List gives paths without their extension but with their folder, so the copy
                // keeps the layout that AssetLibrary reads.
                var copy = Path.Combine(root.FullName, path + ".json");
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(Path.Combine(AssetLibrary.Bundled.Root, path + ".json"), copy);
            }

            edit(Path.Combine(root.FullName, "DataTable"));
            using var world = new World(new() { Assets = new AssetLibrary(root.FullName) });
            // The callback runs when loading succeeds, so a broken table that is let through fails
            // here and not only at the caller's check of the message.
            ConfigDataManager.I.Init(() => Assert.Fail("Start-up went on."));
            return world.FatalError;
        }
        finally
        {
            root.Delete(recursive: true);
        }
    }

    [Fact]
    public void The_bundled_tables_fit_their_readers()
    {
        using var game = ProgressFixture.Start();
        ConfigDataManager.I.Init();
        Assert.Null(game.World.FatalError);

        // ERank has both d and D, so a reader that ignored case could take one for the other.
        Assert.Equal(ERank.d, ConfigDataManager.configFighterNPC.records[0].rank);
        Assert.Distinct(ConfigDataManager.Heroes.Select(hero => hero.saveKey));
        Assert.All(
            ConfigDataManager.Heroes,
            hero =>
            {
                // A rank-up takes the stone of the next letter, so letters must follow one another from D on.
                Assert.True(hero.ranks[0] >= ERank.D);
                Assert.Equal(
                    Enumerable.Range((int)hero.ranks[0], hero.MaxRank_CanUp + 1),
                    hero.ranks.Select(rank => (int)rank)
                );
                // One rank goes with ten levels, in whole-number division: four ranks need a
                // MaxLevel_UpRank from 39 to 48, as (39 + 1) / 10 and (48 + 1) / 10 both give 4.
                Assert.Equal(hero.ranks.Length, (hero.MaxLevel_UpRank + 1) / 10);
                Assert.Equal(HeroDataRecord.Option.Ultimate_Skill, hero.feature_atlevel[0].idOption);

                // Features are walked until the first one not reached, so one out of order would never count.
                AssertRising(hero.feature_atlevel.Select(feature => feature.Level_Require));
                AssertRising(hero.rankup.MAX_LEVELUP);
                // MaxRank_CanUp is also the index of the last rank, so the level cap at that rank
                // must be the hero's highest level.
                Assert.Equal(hero.getMaxLevel_1(), hero.rankup.MAX_LEVELUP[hero.MaxRank_CanUp]);
                AssertRising(hero.rankup.MAX_KI);
                AssertRising(hero.rankup.StoneRequire);
            }
        );
        Assert.All(
            Enum.GetValues<ETalent>(),
            talent => Assert.InRange(ConfigDataManager.configTalentData.GetTalentMaxLevel(talent), 1, 10)
        );

        // A second node of a talent would add slots that no spin can fill; a second mission of a kind shares its count.
        Assert.Distinct(ConfigDataManager.configTalentData.talentDatas.Select(node => node.talent));
        Assert.Distinct(ConfigDataManager.configDailyMission.records.Select(mission => mission.idMission));
        Assert.All(
            ConfigDataManager.configStarReward.MapId,
            track =>
            {
                // With the steps strictly rising, bounding the first and the last bounds all those
                // between. A track without rewards fails at the index.
                Assert.InRange(track.Reward[0].starUnlock, 1, 90);
                AssertRising(track.Reward.Select(step => step.starUnlock), strictly: true);
                Assert.InRange(track.Reward[^1].starUnlock, 1, 90);
            }
        );
        var levelUps = ConfigDataManager.HeroPrices.upgradeCosts.Select(row => row.LevelRequire()).ToArray();
        Assert.All(levelUps, position => Assert.InRange(position, 0, 149));
        AssertRising(levelUps);
        // Walks the full grid of modes and difficulties, so a new value in either enum needs its
        // rows in ConfigGameMode.
        foreach (var mode in Enum.GetValues<GameMode>())
            Assert.All(
                Enum.GetValues<GameDifficult>(),
                difficult => Assert.NotNull(ConfigDataManager.configGameMode.GetRecord(mode, difficult))
            );
    }

    /// <summary>
    /// Compares the list with a sorted copy. 1, 1, 2 passes by default; with strictly, Distinct
    /// shortens the copy to 1, 2 and the comparison fails. An empty list passes.
    /// </summary>
    static void AssertRising(IEnumerable<int> values, bool strictly = false)
    {
        var list = values.ToArray();
        Assert.Equal(strictly ? list.Distinct().Order() : list.Order(), list);
    }

    [Fact]
    public void Every_chapter_meets_each_opponent_at_most_twice_and_never_twice_running()
    {
        using var game = ProgressFixture.Start();

        Assert.All(
            Enumerable.Range(0, GameConfig.ChapterCount),
            chapter =>
            {
                var opponents = ChapterMap.Of(chapter).Levels.Select(stop => stop.charId).ToArray();
                Assert.Equal(GameConfig.LevelsPerChapter, opponents.Length);
                Assert.All(opponents.CountBy(id => id), meetings => Assert.InRange(meetings.Value, 1, 2));
                // Zip with the list moved on by one gives each pair of neighbours: 4, 7, 4 becomes
                // (4, 7) and (7, 4), which passes, while 4, 4 fails.
                Assert.All(opponents.Zip(opponents.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
                Assert.Equal(ConfigFighter.BossOf(chapter), opponents[^1]);
            }
        );
    }

    [Fact]
    public void Every_text_that_a_table_names_exists()
    {
        using var game = ProgressFixture.Start();
        string[] keys =
        [
            .. ConfigDataManager.Heroes.SelectMany(hero => hero.feature_atlevel).Select(feature => feature.feature),
            .. ConfigDataManager.configDailyMission.records.Select(mission => mission.desciption),
            .. ConfigDataManager.configGameMode.records.SelectMany(mode => new[] { mode.name, mode.rule }),
        ];

        // Get is called only for its side effect: a key that is not found is noted in MissingKeys,
        // which is checked once after the loop.
        foreach (var key in keys)
            Loc.Get(key, 1);

        Assert.Empty(game.World.Texts.MissingKeys);
    }

    [Fact]
    public void Every_skin_that_a_table_names_exists()
    {
        using var game = ProgressFixture.Start();

        // A skin's place in skin_name is the number of rank-ups that unlocks it, so the order in
        // the table matters, not just the names. For opponents, the row number is the id.
        Assert.All(
            ConfigDataManager.Heroes,
            hero =>
                Assert.Equal(
                    hero.skin_name.Select(Figures.HeroData(hero.Id).Skin),
                    hero.skin_name.Select((_, rankUps) => Figures.HeroSkin(hero.Id, rankUps))
                )
        );
        Assert.All(
            ConfigDataManager.configFighterNPC.records,
            (opponent, id) => Assert.Same(Figures.OpponentData(id).Skin(opponent.skin_name), Figures.OpponentSkin(id))
        );
    }

    [Fact]
    public void Rows_are_found_by_their_key()
    {
        // The ids are in ascending order with a run of three, to show that GetRecord returns the
        // first of equal keys and GetRecords all of them. TRANING with MEDIUM makes the key 7. An
        // absent key gives null, not an empty list.
        int[] ids = [1, 3, 3, 3, 7];
        var table = new ConfigGameMode
        {
            records = [.. ids.Select((id, row) => new ConfigGameModeRecord(id, "", row, "", 0))],
        };

        Assert.Same(table.records[1], table.GetRecord(3));
        Assert.Same(table.records[4], table.GetRecord(GameMode.TRANING, GameDifficult.MEDIUM));
        Assert.Equal(3, table.GetRecords(3)?.Count);
        Assert.Null(table.GetRecord(4));
        Assert.Null(table.GetRecords(4));
    }
}
