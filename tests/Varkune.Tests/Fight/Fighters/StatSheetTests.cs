/*
 * Checks the stat sheets from two sides: how a JSON sheet is merged with its bases and validated,
 * and how the loaded numbers grow into HP, damage and KI. The merging tests go through Read, which
 * builds a throwaway asset folder around one trial sheet. The growth tests load a bundled sheet,
 * or start a real fight, after setting the progress that the formulas depend on.
 */
namespace Varkune.Tests;

public sealed class StatSheetTests
{
    [Fact]
    public void Every_sheet_that_the_tables_name_loads_with_all_its_hits_and_animations()
    {
        using var game = ProgressFixture.Start();
        var heroes = ConfigDataManager
            .Heroes.Select(hero =>
                (
                    Rig: $"Players/{hero.Id}",
                    Sheets: (hero.useLevelDataWithRank ? hero.levelDataWithRanks : [hero.levelData])
                        .Select(CharacterInfo.LoadHero)
                        .ToArray()
                )
            )
            .ToArray();
        // An opponent's rig is found by its row number, so moving a row in the table also changes
        // which rig it is checked against.
        var opponents = ConfigDataManager.configFighterNPC.records.Select(
            (row, id) => (Rig: $"Enemys/{id}", Sheets: row.GetLevelData().Select(CharacterInfo.LoadOpponent).ToArray())
        );
        // These two indexes are exempt; a sheet that lacks any other value of the enum fails.
        // Extra hits in a sheet are not an error here.
        var used = Enum.GetValues<HitDataIndexName>().Except([HitDataIndexName.NONE, HitDataIndexName.SUPER_ATK_2]);

        // A hero's ID must equal its position in the table, for each of its rank sheets.
        Assert.All(heroes, (hero, id) => Assert.All(hero.Sheets, sheet => Assert.Equal(id, sheet.ID)));
        var fighters = heroes.Concat(opponents).ToArray();
        Assert.All(
            fighters.SelectMany(fighter => fighter.Sheets),
            sheet => Assert.Empty(used.Except(sheet.hitDataList.Select(hit => hit.index)))
        );
        // The query yields one line of text per missing animation, so a failure lists them all
        // with sheet and field instead of stopping at the first.
        Assert.Empty(
            from fighter in fighters
            let rig = SkeletonData.At("characters/DataAssets/" + fighter.Rig).Rig
            from sheet in fighter.Sheets
            from reference in SheetReferences.Animations(sheet)
            where rig.Animations.All(animation => animation.Name != reference.Name)
            select $"{sheet.fighterName}: {reference.Field} \"{reference.Name}\""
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
        // List entries are matched by their index, not by position: the override's only entry
        // stands first in its own list, yet it changes the base's second entry and leaves the
        // first alone.
        Assert.Equal(plain.hitDataList[0], changed.hitDataList[0]);
        Assert.Equal(plain.hitDataList[1] with { dame = 50 }, changed.hitDataList[1]);
    }

    /// <summary>
    /// The second argument is a fragment that the message must contain, so rewording an error can
    /// break a row. The wrongly cased atk_combo_2 is not merged into the base's entry but reported
    /// as a second ATK_COMBO_2.
    /// </summary>
    [Theory]
    [InlineData("""{ "base": ["Hero/Teshal"], "maxHealth": 1 }""", "maxHealth")]
    [InlineData("""{ "base": ["Nobody"] }""", "Nobody.json: the file is missing")]
    [InlineData("""{ "base": "Hero/Teshal" }""", "must be a list")]
    [InlineData("""{ "base": ["Trial"] }""", "its own base")]
    [InlineData("""{ "base": ["Common/Fighter"], "fighterName": "Trial" }""", "maxHP")]
    [InlineData("""{ "base": ["Hero/Teshal"], "atkData": [] }""", "needs 4 steps")]
    [InlineData(
        """{ "base": ["Hero/Teshal"], "hitDataList": [{ "index": "ATK_COMBO_2", "hitType": 1 }] }""",
        "at $.hitDataList[1].hitType"
    )]
    [InlineData("""{ "base": ["Hero/Teshal"], "palette": "Azur" }""", "at $.palette (here or in")]
    [InlineData(
        """{ "base": ["Hero/Teshal"], "hitDataList": [{ "index": "atk_combo_2", "dame": 50 }] }""",
        "ATK_COMBO_2 is given twice"
    )]
    [InlineData(
        """{ "base": ["Hero/Teshal"], "hitDataList": [{ "index": "ATK_COMBO_2", "hitFx": "HitLite" }] }""",
        "at $.hitDataList[1].hitFx (here or in Common/Hits"
    )]
    [InlineData(
        """{ "base": ["Hero/Teshal"], "ultraMoveData": { "auraFx": [{ "template": "UltraAura" }, {}] } }""",
        "ultraMoveData.auraFx[1].template"
    )]
    public void A_faulty_sheet_says_what_is_wrong(string json, string problem) =>
        Assert.Contains(problem, Assert.Throws<AssetException>(() => Read(json)).Message);

    [Fact]
    public void A_hero_grows_with_level_and_rank()
    {
        using var game = ProgressFixture.Start(save => save["hero.teshal..rankuped"] = 1);
        // Fixed inputs replace the sheet's own maxHP and damage, so tuning those two values in the
        // content does not move the expected results.
        var sheet = CharacterInfo.LoadHero("Teshal") with { maxHP = 1000 };
        var hit = sheet.hitDataList[0] with { dame = 101 };

        Assert.Equal((2085, 2780), (sheet.getMaxHP(3), sheet.getMaxHP_NextRank(3)));
        // At level 10 the hero has also reached its feature of 5% more damage.
        Assert.Equal((409, 499), (hit.getDamage(10, 0), hit.getDamage_NextRank(10, 0)));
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
        // Chapter, level and difficulty are not passed to the sheet. They reach its formulas
        // through these shared selections, which must be set before the getters are called.
        using var game = ProgressFixture.Start();
        (SelectMapView.MapSelected, SelectMapView.LevelSelected) = (chapter, level);
        (GameManager.I.gameMode, GameManager.I.dif) = (GameMode.VERSUS, difficulty);
        var sheet = CharacterInfo.LoadOpponent("E1") with { maxHP = 2000 };

        // The last argument is a tolerance: for 20800, anything from 20798 to 20802 passes. Damage
        // and KI must match exactly.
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
        // The round has to be set before StartFight, because the opponent's HP is read from the
        // fighter that the fight creates.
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

        // The cast drops the fraction: a hero with 1001 HP and a factor of 1.5 gives 1501.
        Assert.Equal((int)(game.Player.MaxHP * hpFactor), game.Opponent.MaxHP);
        Assert.Equal(blow.getDamage(20, 0) * damageFactor, blow.getDamage_NPC());
        // Twenty such blows must not fell the hero. With 1010 HP the integer division gives 50, so
        // a blow may cost at most 49, or 980 in twenty.
        Assert.True(blow.getDamage_NPC() < game.Player.MaxHP / 20);
    }

    /// <summary>
    /// Copies the bundled sheets, skills and effects into a temporary folder, adds the given JSON
    /// as the sheet Trial and reads it from there. References to bundled content therefore resolve
    /// as usual, and a sheet whose base is "Trial" refers to itself.
    /// </summary>
    static CharacterInfo Read(string json)
    {
        var root = Directory.CreateTempSubdirectory("varkune-sheets-").FullName;
        try
        {
            // The one table that is copied by name; the rest of its folder is left out. List
            // returns paths without their extension, so this entry has none either.
            string[] named = ["DataTable/EffectPalettes"];
            var paths = new[] { "CharacterInfo", "Skills", "Effects" }
                .SelectMany(folder => AssetLibrary.Bundled.List(folder, ".json"))
                .Concat(named);
            foreach (var path in paths)
            {
                Directory.CreateDirectory(Path.Combine(root, Path.GetDirectoryName(path)!));
                File.WriteAllText(Path.Combine(root, path + ".json"), AssetLibrary.Bundled.ReadText(path + ".json"));
            }

            File.WriteAllText(Path.Combine(root, "CharacterInfo/Trial.json"), json);
            return StatSheetReader.Read(new AssetLibrary(root), "Trial");
        }
        finally
        {
            // Runs when the reader throws as well, which is what the faulty sheets are meant to
            // make it do.
            Directory.Delete(root, recursive: true);
        }
    }
}
