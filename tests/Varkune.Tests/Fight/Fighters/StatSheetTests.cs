namespace Varkune.Tests;

public sealed class StatSheetTests
{
    [Fact]
    public void Every_sheet_that_the_tables_name_loads_with_all_its_hits_and_templates()
    {
        using var game = ProgressFixture.Start();
        var heroes = ConfigDataManager.Heroes.Select(hero => CharacterInfo.LoadHero(hero.getLevelData())).ToArray();
        var opponents = ConfigDataManager
            .configFighterNPC.records.SelectMany(row => row.GetLevelData())
            .Select(CharacterInfo.LoadOpponent);
        var used = Enum.GetValues<HitDataIndexName>().Except([HitDataIndexName.NONE, HitDataIndexName.SUPER_ATK_2]);

        Assert.Equal(Enumerable.Range(0, heroes.Length), heroes.Select(sheet => sheet.ID));
        Assert.All(
            heroes.Concat(opponents),
            sheet =>
            {
                Assert.Empty(used.Except(sheet.hitDataList.Select(hit => hit.index)));
                Assert.All(
                    sheet.hitDataList.Select(hit => hit.hitFx).OfType<string>(),
                    name => FightTemplates.Get(name)
                );
            }
        );
    }

    [Fact]
    public void A_sheet_changes_only_what_it_names_of_its_base()
    {
        var plain = Read("""{ "base": ["Hero/Teshal"] }""");
        var changed = Read(
            """{ "base": ["Hero/Teshal"], "dashStateData": { "kiCost": 1 }, "hitDataList": [{ "index": "ATK_COMBO_2", "dame": 50 }] }"""
        );

        Assert.Equal(plain.dashStateData with { kiCost = 1 }, changed.dashStateData);
        Assert.Equal(plain.hitDataList[0], changed.hitDataList[0]);
        Assert.Equal(plain.hitDataList[1] with { dame = 50 }, changed.hitDataList[1]);
    }

    [Theory]
    [InlineData("""{ "base": ["Hero/Teshal"], "maxHealth": 1 }""", "maxHealth")]
    [InlineData("""{ "base": ["Nobody"] }""", "Nobody.json: the file is missing")]
    [InlineData("""{ "base": "Hero/Teshal" }""", "must be a list")]
    [InlineData("""{ "base": ["Trial"] }""", "its own base")]
    [InlineData("""{ "base": ["Common/Fighter"], "fighterName": "Trial" }""", "maxHP")]
    [InlineData("""{ "base": ["Hero/Teshal"], "atkData": [] }""", "needs 4 steps")]
    public void A_faulty_sheet_says_what_is_wrong(string json, string problem) =>
        Assert.Contains(problem, Assert.Throws<AssetException>(() => Read(json)).Message);

    [Fact]
    public void A_hero_grows_with_level_and_rank()
    {
        using var game = ProgressFixture.Start(save => save["hero.teshal..rankuped"] = 1);
        var sheet = CharacterInfo.LoadHero("Teshal") with { maxHP = 1000 };
        var hit = sheet.hitDataList[0] with { dame = 101 };

        Assert.Equal((2085, 2780), (sheet.getMaxHP(3), sheet.getMaxHP_NextRank(3)));
        Assert.Equal((393, 484), (hit.getDamage(10, 0), hit.getDamage_NextRank(10, 0)));
        Assert.Equal(200, sheet.getMaxKI());
    }

    [Theory]
    [InlineData(0, 1, 1, 100, 52, 150)]
    [InlineData(0, 2, 0, 2000, 11, 150)]
    [InlineData(0, 14, 1, 20800, 120, 150)]
    [InlineData(1, 4, 0, 15300, 29, 200)]
    [InlineData(6, 0, 0, 182000, 55, 400)]
    public void An_opponent_grows_with_the_campaign(int chapter, int level, int difficulty, int hp, int damage, int ki)
    {
        using var game = ProgressFixture.Start();
        (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (chapter, level);
        (GameManager.I.gameMode, GameManager.I.dif) = (GameMode.VERSUS, difficulty);
        var sheet = CharacterInfo.LoadOpponent("E1") with { maxHP = 2000 };

        Assert.Equal(hp, sheet.getMaxHP_NPC(), 2.0);
        Assert.Equal(damage, (sheet.hitDataList[0] with { dame = 10 }).getDamage_NPC());
        Assert.Equal(ki, sheet.getMaxKI_NPC());
    }

    [Theory]
    [InlineData(0, 1.5f, 1)]
    [InlineData(3, 3, 3)]
    public void A_tournament_opponent_is_measured_against_the_hero(int round, float hpFactor, int damageFactor)
    {
        using var game = Playthrough.AtMainMenu();
        DataManager.I.tournamentData.roundCurrent = round;

        game.StartFight(
            new FightSetup
            {
                Mode = GameMode.TOURNAMENT,
                Opponent = 56,
                HeroLevel = 20,
            }
        );
        var blow = game.Opponent.GetHitData(HitDataIndexName.ATK_COMBO_1)!;

        Assert.Equal((int)(game.Player.MaxHP * hpFactor), game.Opponent.MaxHP);
        Assert.Equal(blow.getDamage(20, 0) * damageFactor, blow.getDamage_NPC());
        Assert.True(blow.getDamage_NPC() < game.Player.MaxHP / 20);
    }

    static CharacterInfo Read(string json)
    {
        var root = Directory.CreateTempSubdirectory("varkune-sheets-").FullName;
        try
        {
            foreach (var path in AssetLibrary.Bundled.List("CharacterInfo", ".json"))
            {
                Directory.CreateDirectory(Path.Combine(root, Path.GetDirectoryName(path)!));
                File.WriteAllText(Path.Combine(root, path + ".json"), AssetLibrary.Bundled.ReadText(path + ".json"));
            }

            File.WriteAllText(Path.Combine(root, "CharacterInfo/Trial.json"), json);
            return StatSheetReader.Read(new AssetLibrary(root), "Trial");
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
