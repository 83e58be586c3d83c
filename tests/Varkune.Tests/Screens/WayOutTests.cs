namespace Varkune.Tests;

public sealed class WayOutTests
{
    [Fact]
    public void The_wheel_reached_from_a_booster_offer_has_no_fight_left_above_it()
    {
        using var game = Playthrough.AtCampaignFront(0, 6);
        var lives = CurrentUser.main.lifeSystem.LifeCurrent;
        game.OpenLevel(0, 6);
        game.Tap("BoostDMG");
        game.Tap("Gem");
        game.Tap("Option");
        game.Tap("Tabs/Coins");
        game.Tap("Ticket/Buy");

        game.Tap("Option");
        game.Until(() => game.IsOn(ViewIndex.CasinoView));

        Assert.Empty(DialogManager.I.Stack);
        Assert.False(game.CanTap("Fight"));
        Assert.Equal(lives, CurrentUser.main.lifeSystem.LifeCurrent);
    }

    [Theory]
    [InlineData("Upgrade", ViewIndex.ShopView)]
    [InlineData("Wheel", ViewIndex.CasinoView)]
    public void Back_from_a_screen_reached_from_a_boss_defeat_returns_to_the_bosses(string way, ViewIndex screen)
    {
        using var game = Playthrough.AtCampaignFront(1, 0);
        game.OpenBossFight();
        game.EnterFight();
        game.KnockOutPlayer();
        game.ReachResult();
        game.FindWay(() => game.IsOn(screen), ["NoThanks", way]);

        game.Press(Key.Escape);

        game.Until(() => game.IsOn(ViewIndex.ArenaView));
        Assert.True(game.CanTap("Challenge"));
    }
}
