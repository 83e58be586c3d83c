/*
 * Covers what happens between launch and the first playable scene: the choice of language, the
 * lesson fight of a first launch, and the prompt for a newer version. The update tests feed the
 * game a `remote.json` from a temporary data folder, and delete that folder only after the game
 * using it has been disposed.
 */
namespace Varkune.Tests;

public sealed class BootTests
{
    /// <summary>
    /// A stored code wins over the device, as 22 does over "vi". Several codes may share the
    /// English sheet, as 10 and 12 do, so code and sheet are checked separately.
    /// </summary>
    [Theory]
    [InlineData("fr", null, 10, "English")]
    [InlineData("vi", null, 39, "VietNam")]
    [InlineData("vi", 22, 22, "Japan")]
    [InlineData("es", 12, 12, "English")]
    public void The_game_speaks_the_stored_language_or_else_the_devices(
        string device,
        int? stored,
        int code,
        string sheet
    )
    {
        using var world = new World(new WorldOptions { DeviceLanguage = device });
        if (stored is { } choice)
            Prefs.SetInt(GameLanguage.StoreKey, choice);

        GameLanguage.Restore();

        // The code is read back from the store, so `Restore` must also write down a choice that
        // came from the device: "fr" with nothing stored leaves 10 there.
        Assert.Equal((code, sheet), (Prefs.GetInt(GameLanguage.StoreKey), world.Texts.Language));
    }

    [Fact]
    public void The_first_launch_goes_to_the_lesson_fight_and_does_so_again_if_left_unfinished()
    {
        using var game = Playthrough.FirstLaunch();

        game.Until(() => game.World.Scenes.ActiveIndex == SceneIndex.Tutorial);
        Assert.Equal((0, 34, GameMode.VERSUS), (GameManager.I.player, GameManager.I.npc, GameManager.I.gameMode));

        // The lesson was entered but not finished, so the restart must lead to it again rather
        // than to the menu.
        game.Restart();
        Assert.Equal(SceneIndex.Tutorial, game.World.Scenes.ActiveIndex);
    }

    /// <summary>
    /// Even with `lock_update` at 1 the game must go on when there is no page to open, or the
    /// player would be locked out.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_newer_version_is_offered_and_with_no_store_page_to_update_from_the_game_goes_on(int locks)
    {
        var folder = Directory.CreateTempSubdirectory("varkune-");
        // With two dollar signs only doubled braces interpolate, so the single ones stay part of
        // the JSON.
        File.WriteAllText(
            Path.Combine(folder.FullName, "remote.json"),
            $$"""{"version_current": 99, "lock_update": {{locks}}}"""
        );
        using (
            var game = Playthrough.FirstLaunch(save => save["pelb.first"] = 1, new() { DataFolder = folder.FullName })
        )
        {
            game.Until("OK");

            // Nothing behind the prompt asks for a tap that leads nowhere.
            Assert.DoesNotContain(game.VisibleTexts, text => text.Contains("TAP", StringComparison.Ordinal));
            game.Tap("OK");
            game.Wait(2);

            Assert.Equal(SceneIndex.MainScene, game.World.Scenes.ActiveIndex);
        }

        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_required_update_holds_the_game_at_a_tap_that_opens_the_store_page_again()
    {
        var (folder, assets) = (Directory.CreateTempSubdirectory("varkune-"), Directory.CreateTempSubdirectory());
        File.WriteAllText(
            Path.Combine(folder.FullName, "remote.json"),
            """{"version_current": 99, "lock_update": 1}"""
        );
        // The settings are edited below, so the test works on its own copy of the assets and
        // leaves the bundled ones alone. `File.Copy` does not create folders, hence the
        // `CreateDirectory` for each file.
        foreach (var file in Directory.EnumerateFiles(AssetLibrary.Bundled.Root, "*", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(assets.FullName, Path.GetRelativePath(AssetLibrary.Bundled.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        var settings = Path.Combine(assets.FullName, "BuildSettings.json");
        // `Replace` matches the exact text, spacing included. If the settings file is formatted
        // differently nothing changes, no address is set, and the checks for the boot scene and
        // the opened page fail.
        File.WriteAllText(
            settings,
            File.ReadAllText(settings)
                .Replace("\"storePageAddress\": \"\"", "\"storePageAddress\": \"https://store.example/app/\"")
        );
        var browser = new RecordingBrowser();
        var options = new PlaythroughOptions
        {
            DataFolder = folder.FullName,
            Assets = new AssetLibrary(assets.FullName),
            Prepare = world => world.State<OutsideServices>().Browser = browser,
        };
        using (var game = Playthrough.FirstLaunch(save => save["pelb.first"] = 1, options))
        {
            // "OK" opens the page but leaves the game in the boot scene, and tapping there brings
            // the prompt back for the second pass. The browser outlives both passes, so its count
            // goes from 1 to 2.
            foreach (var visits in (int[])[1, 2])
            {
                game.Until("OK");
                game.Tap("OK");
                game.Wait(2);

                Assert.Equal(SceneIndex.BootScene, game.World.Scenes.ActiveIndex);
                Assert.Equal(visits, browser.Opened.Count);
                Assert.Contains("UPDATE", game.VisibleTexts);
                game.Tap("Play");
            }
        }

        Assert.All(browser.Opened, address => Assert.StartsWith("https://store.example/app/", address));
        folder.Delete(recursive: true);
        assets.Delete(recursive: true);
    }

    sealed class RecordingBrowser : IBrowser
    {
        public List<string> Opened { get; } = [];

        public bool Open(Uri address)
        {
            Opened.Add(address.AbsoluteUri);
            return true;
        }
    }
}
