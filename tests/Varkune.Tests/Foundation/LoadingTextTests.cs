/*
 * Checks that the player sees one loading text at a time, at boot and on the way into and out of a
 * fight. Both tests sample the visible labels while the game runs and keep the highest count. It
 * must be exactly 1: a 0 would mean that no text was ever seen, a 2 that two overlapped.
 */
namespace Varkune.Tests;

public sealed class LoadingTextTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_boot_and_its_fade_show_one_loading_text_at_a_time(bool isFirstLaunch)
    {
        using var game = Playthrough.FirstLaunch(save =>
        {
            if (!isFirstLaunch)
                save[BootGameManager.FirstLaunchOverKey] = 1;
        });
        var (most, sawOverlay) = (0, false);

        game.Until(() =>
        {
            most = Math.Max(most, LoadingTexts(game));
            sawOverlay |= GlobalGUI.I.loadMainMenu.IsCovering;
            // The overlay must have been seen first, or the wait could end before its fade was
            // sampled.
            return sawOverlay && game.World.Scenes.ActiveIndex >= SceneIndex.MainScene && !GlobalGUI.I.IsCovering;
        });

        Assert.Equal(1, most);
    }

    [Fact]
    public void A_fight_is_entered_and_left_under_one_loading_text_at_a_time()
    {
        using var game = Playthrough.AtCampaignFront(0, 1);
        var most = 0;
        // Sampling after the step catches overlaps that come and go inside the calls below.
        game.AroundStep = step =>
        {
            step();
            most = Math.Max(most, LoadingTexts(game));
        };

        game.OpenLevel(0, 0);
        game.EnterFight();
        game.KnockOutOpponent();
        game.ReachResult();
        game.GoHome();

        Assert.Equal(1, most);
    }

    // Both the boot screen and the overlays write the same word, each with its own dots and case.
    static int LoadingTexts(Playthrough game)
    {
        var loading = Loc.Get("Other.Loading").ToUpperInvariant();
        return game.VisibleLabels.Count(label => label.PlainText.TrimEnd('.').ToUpperInvariant() == loading);
    }
}
