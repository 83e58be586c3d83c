namespace Varkune.Tests;

public sealed class BootTests
{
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

        Assert.Equal((code, sheet), (Prefs.GetInt(GameLanguage.StoreKey), world.Texts.Language));
    }

    [Fact]
    public void The_first_launch_goes_to_the_lesson_fight_and_does_so_again_if_left_unfinished()
    {
        using var game = Playthrough.FirstLaunch();

        game.Until(() => game.World.Scenes.ActiveIndex == SceneIndex.Tutorial);
        Assert.Equal((0, 34, GameMode.VERSUS), (GameManager.I.player, GameManager.I.npc, GameManager.I.gameMode));

        game.Restart();
        Assert.Equal(SceneIndex.Tutorial, game.World.Scenes.ActiveIndex);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_newer_version_is_offered_and_with_no_store_page_to_update_from_the_game_goes_on(int locks)
    {
        var folder = Directory.CreateTempSubdirectory("varkune-");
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
}
