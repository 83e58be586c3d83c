/*
 * Checks that a damaged save costs the player no more than the damaged part. One test grows a rich
 * save, then starts a game for each kind of record with junk in its place and tours the screens
 * and dialogs. The other damages both save files and follows the notice that names where they were
 * put.
 */
namespace Varkune.Tests;

public sealed class DamagedSaveTests
{
    static readonly ViewIndex[] Screens =
    [
        ViewIndex.ShopView,
        ViewIndex.SelectMapView,
        ViewIndex.SelectLevelView,
        ViewIndex.ArenaView,
        ViewIndex.TournamentView,
        ViewIndex.BattlePassView,
        ViewIndex.CasinoView,
    ];

    static readonly DialogIndex[] Dialogs =
    [
        DialogIndex.PopupIAP,
        DialogIndex.popupTalent,
        DialogIndex.OnlineAndFreeDialog,
        DialogIndex.DialogBigBank,
    ];

    /// <summary>
    /// Growing the save plays through a whole game, so it is done once and shared by all the junk
    /// cases, which only read it.
    /// </summary>
    static readonly Lazy<Dictionary<string, object>> Grown = new(Grow);

    /// <summary>
    /// The junk ranges from text that is no JSON, through valid JSON of the wrong shape, to numbers
    /// out of range. Numbers also land in records that held text, and text in those that held
    /// numbers.
    /// </summary>
    [Theory]
    [InlineData("this is not what was written here")]
    [InlineData("[1, 2, 3, 4, 5, 6, 7, 8, 9, 10]")]
    [InlineData("null")]
    [InlineData("{}")]
    [InlineData(-7)]
    [InlineData(int.MaxValue)]
    public void Whichever_record_is_damaged_the_game_starts_and_keeps_the_others(object junk)
    {
        var whole = Grown.Value;

        // Levels and heroes have a key each, of which one will do.
        var kinds = whole.Keys.Order().DistinctBy(key => string.Concat(key.Where(char.IsLetter)));
        // Keys that differ only in digits or punctuation count as one kind: "map4.dif0" and
        // "map5.dif1" both reduce to "mapdif". Of the hero records only those of teshal are tried,
        // since the level check below reads that hero.
        Assert.All(
            kinds.Where(key => !key.StartsWith("hero.") || key.Contains("teshal")),
            damaged =>
            {
                using var game = Playthrough.AtMainMenu(save =>
                {
                    foreach (var (key, value) in whole)
                        save[key] = key == damaged ? junk : value;
                    // Written after the copy, so it holds even in the pass that damages this very
                    // key, and the game still reaches the main menu.
                    save[BootGameManager.FirstLaunchOverKey] = 1;
                });
                LookAround(game);

                // Each check is waived only when its own record is the damaged one. The expected
                // values come from `Grow`, so the two must change together.
                Assert.True(damaged == "SAVE_GAME_DATA" || DataManager.I.diamond >= 8_000);
                Assert.True(damaged == "campaign.target.map" || DataManager.I.MapCurrent == GameConfig.LastChapter);
                Assert.True(damaged == "hero.teshal.level" || ConfigDataManager.Heroes[0].getLevel() == 7);
            }
        );
    }

    [Fact]
    public void With_both_saves_damaged_the_player_is_told_where_they_were_put_until_it_is_read()
    {
        var folder = Directory.CreateTempSubdirectory("varkune-");
        File.WriteAllText(Path.Combine(folder.FullName, "save.json"), "damaged");
        File.WriteAllText(Path.Combine(folder.FullName, "save.previous.json"), "damaged too");
        var options = new PlaythroughOptions { DataFolder = folder.FullName };

        // Closed before it was read, it is told again.
        foreach (var read in (bool[])[false, true])
        {
            // All the launches share one folder. The second must still name the same two files,
            // although it was the first that moved them.
            using var game = Playthrough.FirstLaunch(options: options);
            game.Until("OK");
            var notice = Assert.Single(game.VisibleTexts, text => text.Contains("save.damaged-1.json"));
            Assert.Contains(folder.FullName, notice);
            Assert.Contains("save.damaged-2.json", notice);
            if (read)
                game.Tap("OK");
        }

        // The notice was confirmed in the last pass, so this launch goes straight to the lesson
        // fight without it.
        using (var game = Playthrough.FirstLaunch(options: options))
        {
            game.Until(() => game.World.Scenes.ActiveIndex == SceneIndex.Tutorial);
            Assert.DoesNotContain(game.VisibleTexts, text => text.Contains("damaged"));
        }

        folder.Delete(recursive: true);
    }

    static void LookAround(Playthrough game)
    {
        foreach (var screen in Screens)
        {
            ViewManager.SwitchView(screen);
            game.Step(10);
        }

        foreach (var dialog in Dialogs)
        {
            DialogManager.Show(dialog);
            game.Step(2);
        }
    }

    /// <summary>
    /// Sets the diamonds, hero level and campaign progress that the test later looks for, and tours
    /// the screens so that any record they write is included.
    /// </summary>
    static Dictionary<string, object> Grow()
    {
        using var game = Playthrough.AtCampaignFront(1, 0);
        AdvancedSave.Grant();
        Prefs.SetInt("hero.teshal.level", 7);
        GameManager.I.dif = 1;
        CampaignFront.Reach(3, 2, 1);
        LookAround(game);
        game.Restart();
        // The store does not tell a key's type, so each is read with two defaults. A stored 7
        // gives 7 both times and is a number; text gives -1 and 0, which differ, and is read as a
        // string.
        return game.World.Store.Keys.ToDictionary(
            key => key,
            key => Prefs.GetInt(key, -1) == Prefs.GetInt(key, 0) ? Prefs.GetInt(key) : (object)Prefs.GetString(key)
        );
    }
}
