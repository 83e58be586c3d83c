/*
 * Checks that the settings take effect at once and survive a restart. InSettings opens the dialog
 * directly over the main menu, and the tests then tap a switch or a language and read the stored
 * values or the visible texts.
 */
namespace Varkune.Tests;

public sealed class SettingsTests
{
    [Theory]
    [InlineData("Sound", "SoundOn")]
    [InlineData("Music", "MusicOn")]
    [InlineData("Vibration", "VibrateOn")]
    [InlineData("Notifications", "NotificationOn")]
    public void A_switch_turned_off_is_still_off_after_a_restart(string name, string key)
    {
        using var game = InSettings();

        game.Tap(name);
        game.Restart();

        // The fallback is 1, so a switch that was never saved would read as on and fail.
        Assert.Equal(0, Prefs.GetInt(key, 1));
    }

    [Fact]
    public void Choosing_a_language_rewrites_every_shown_text_at_once_and_is_remembered()
    {
        using var game = InSettings();
        // Texts with up to three letters, such as figures, are left out, as they may stay the same
        // in another language. The array keeps the old texts for comparison after the change.
        var english = game.VisibleTexts.Where(text => text.Count(char.IsAsciiLetter) > 3).ToArray();

        game.Tap("Language");
        game.Tap("Japan");

        Assert.Contains("日本語", game.VisibleTexts);
        // Heroes' names may stay as they were, in any letter case.
        Assert.Empty(
            game.VisibleTexts.Intersect(english)
                .Except(ConfigDataManager.Heroes.Select(hero => hero.name), StringComparer.OrdinalIgnoreCase)
        );
        game.Restart();
        Assert.Equal((22, "Japan"), (Prefs.GetInt("language"), game.World.Texts.Language));
    }

    [Fact]
    public void Choosing_a_language_regroups_the_figures_already_shown()
    {
        using var game = InSettings();
        DataManager.I.AddZeni(7000 - DataManager.I.zeni, DataManager.CheatLocation);
        game.Step();
        Assert.Contains("7,000", game.VisibleTexts);

        game.Tap("Language");
        game.Tap("BDN");

        Assert.Contains("7.000", game.VisibleTexts);
        Assert.DoesNotContain("7,000", game.VisibleTexts);
    }

    static Playthrough InSettings()
    {
        var game = Playthrough.AtMainMenu();
        DialogManager.Show(DialogIndex.SettingView);
        game.Wait(0.5);
        return game;
    }
}
