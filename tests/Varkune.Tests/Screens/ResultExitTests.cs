/*
 * Leaves a fight's result by the back key, by the store's way to the wheel and by restarting the
 * game, and checks that rewards still unclaimed at that moment are kept.
 */
namespace Varkune.Tests;

public class ResultExitTests
{
    [Fact]
    public void The_back_key_leaves_the_lose_popup()
    {
        using var game = Playthrough.InFight(new FightSetup { Mode = GameMode.BOSSMODE });
        game.KnockOutPlayer();
        game.Until("PopupLose");

        game.Press(Key.Escape);

        game.Until("MenuView");
    }

    [Fact]
    public void The_stores_way_to_the_wheel_leaves_the_battle_and_pays_the_unclaimed_coins()
    {
        using var game = Playthrough.InFight(new FightSetup());
        // Worked out before the win is shown: the present balance plus the win's coins, which must
        // be paid although the popup is left by another way.
        var expected = DataManager.I.zeni + GameManager.I.GetCoinReward(0, 0);
        ViewManager.I.ShowWin();

        game.Tap("AddCoins");
        game.Tap("Ticket/Buy");
        game.Tap("Option");
        game.Until("CasinoView");

        Assert.Equal(SceneIndex.MainScene, game.World.Scenes.ActiveIndex);
        Assert.False(game.Shows("PopupWin"));
        Assert.Equal(expected, DataManager.I.zeni);
    }

    [Fact]
    public void Closing_the_game_on_the_first_win_keeps_its_hero_card()
    {
        using var game = Playthrough.FirstLaunch();
        game.PlayFirstLesson();
        game.Until(() => !TutorialScene.isTutorialUI);
        game.KnockOutOpponent();
        game.Until("PopupWin");
        // Counted with the win popup already up, so the five fragments have to arrive through the
        // restart.
        var before = DataManager.I.GetFragment(0);

        game.Restart();
        game.Until("MenuView");

        Assert.Equal(before + 5, DataManager.I.GetFragment(0));
    }
}
