/*
 * Earns ten stars on the first map, buys the premium side of its star track, and checks that each
 * reward of the first step pays once and stays paid after a restart.
 */
namespace Varkune.Tests;

public sealed class StarRewardTests
{
    [Fact]
    public void Stars_of_both_difficulties_open_a_step_whose_two_rewards_pay_once()
    {
        using var game = DailyPlay.Start();
        // Star 7, for example, becomes (3, 1).
        for (var star = 0; star < 10; star++)
            DataManager.I.SetStarLevel(star / 2, star % 2, 0, 0);
        SelectMapView.MapSelected = SelectMapView.LevelSelected = 0;
        ViewManager.SwitchView(ViewIndex.SelectLevelView);
        game.UntilScreen(ViewIndex.SelectLevelView);
        game.Tap("StarRewards");

        game.Tap("Step0/Premium");
        game.Tap("Option");
        // Each prize is tapped twice; the second must add nothing.
        foreach (var prize in new[] { "Free", "Free", "Premium", "Premium" })
        {
            game.Tap($"Step0/{prize}");
            game.TakeReward();
        }

        Assert.False(game.CanTap("Step1/Free"));
        Assert.Contains("10/25", game.VisibleTexts);
        game.Restart();
        Assert.Equal(20 + 60, DataManager.I.diamond);
        Assert.False(new StarTrack(0).HasRewardWaiting);
    }
}
