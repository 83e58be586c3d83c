/*
 * Plays the campaign from the first launch on and checks how wins move the front, what fights cost
 * in lives and what survives a loss or a restart. At starts a playthrough with the front at a
 * given chapter and level, and Win takes one level from its opening to the result popup. Front and
 * Lives read the current game on each use, so a value that is needed for comparison has to be
 * stored before the next action. Chapters and levels count from 0.
 */
namespace Varkune.Tests;

public sealed class CampaignTests
{
    static (int Map, int Level) Front => (DataManager.I.MapCurrent, DataManager.I.LevelCurrent);

    static int Lives => CurrentUser.main.lifeSystem.LifeCurrent;

    [Fact]
    public void A_new_player_gets_from_the_first_launch_past_the_first_boss()
    {
        using var game = Playthrough.FirstLaunch();
        var player = new CampaignPlayer(game, seed: 1);
        player.PlayLesson();
        player.PlayThrough(levels: 5);

        Assert.Equal((0, 5), Front);
        Assert.True(GameManager.I.Hero.getLevel() > 0);
    }

    /// <summary>
    /// The front stands at (2, 3). The first three rows win levels behind it, in earlier chapters
    /// or just before it in the same one, and leave it there; the last wins the front level itself
    /// and moves it to (2, 4).
    /// </summary>
    [Theory]
    [InlineData(0, 9, 2, 3)]
    [InlineData(1, 14, 2, 3)]
    [InlineData(2, 2, 2, 3)]
    [InlineData(2, 3, 2, 4)]
    public void Only_a_win_at_the_front_moves_the_front(int chapter, int level, int frontMap, int frontLevel)
    {
        using var game = At(2, 3);
        Win(game, chapter, level);
        game.GoHome();

        Assert.Equal((frontMap, frontLevel), Front);
    }

    [Fact]
    public void Next_and_replay_each_cost_lives_and_bring_their_own_levels_opponent_and_skill()
    {
        using var game = At(3, 3);
        Win(game, 3, 3);
        // The expected levels build on each other: the win at 3 makes Next lead to 4, Replay stays
        // at 4, and Next then leads to 5.
        foreach (var (button, level) in new[] { ("Next", 4), ("Replay", 4), ("Next", 5) })
        {
            game.FindWay(() => DialogManager.Shown is BoosterDialog, ["NoThanks", button]);
            var lives = Lives;
            // Setting -1 first shows that entering the fight assigns a skill of its own and does
            // not keep the last opponent's.
            GameManager.I.enemyAILv = -1;
            game.EnterFight();

            Assert.Equal(lives - 5, Lives);
            Assert.Equal(level, SelectMapView.LevelSelected);
            Assert.Equal(ChapterMap.Of(3).Levels[level].charId, GameManager.I.npc);
            var skill = GameManager.I.enemyAILv;
            // Computing the skill again for the level now selected must give the value that the
            // fight was entered with.
            GameManager.I.SetEnemyAI();
            Assert.Equal(GameManager.I.enemyAILv, skill);
            game.KnockOutOpponent();
            game.ReachResult();
        }
    }

    [Fact]
    public void A_chapters_last_win_leads_to_the_chapter_cards_for_no_lives()
    {
        using var game = At(0, 14);
        Win(game, 0, 14);
        // Lives are counted after the win, so the comparison covers just the way from the result
        // to the chapter cards.
        var lives = Lives;
        game.FindWay(() => game.IsOn(ViewIndex.SelectMapView), ["NoThanks", "Fight", "Next"]);

        Assert.Equal((1, 0), Front);
        Assert.Equal(lives, Lives);
    }

    [Fact]
    public void A_fallen_hero_rises_once_for_free_and_a_loss_can_be_fought_again()
    {
        using var game = At(0, 6);
        game.OpenLevel(0, 6);
        game.EnterFight();
        game.KnockOutPlayer(offersRevive: true);
        game.FindWay(() => game.Player is { isDead: false, HP: > 0 }, ["Free"]);
        // A new game has no diamonds and still has none here, while the hero is back up with
        // health left.
        Assert.Equal(0, DataManager.I.diamond);

        game.Wait(5);
        // The second knock-out expects no revive offer and must lead to the lose popup.
        game.KnockOutPlayer();
        game.ReachResult();
        Assert.NotNull(game.Find<PopupLose>());
        game.FindWay(() => DialogManager.Shown is BoosterDialog, ["Replay"]);
        game.EnterFight();

        Assert.Equal((0, 6), Front);
        Assert.Equal(6, SelectMapView.LevelSelected);
    }

    [Fact]
    public void A_revive_offer_does_not_follow_the_player_out_of_the_fight()
    {
        using var game = Playthrough.InFight();
        game.Press(Key.Escape);
        game.Tap("PauseView/Exit");
        // The revive is asked for when the fight is already being left, the moment at which it
        // could follow the player into the menu.
        ViewManager.I.ShowRevive();
        game.Until(() => game.World.Scenes.ActiveIndex == SceneIndex.MainScene);
        game.Wait(1);

        Assert.False(game.Shows(nameof(PopupRevive)));
        // A time scale other than 1 would leave the menu slowed or frozen after the paused fight.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Too_few_lives_open_the_lives_dialog_and_gems_buy_enough()
    {
        using var game = At(0, 6);
        // Adding the difference brings the lives to exactly 4 from any count, one fewer than the 5
        // that a fight costs.
        CurrentUser.main.lifeSystem.AddLife(4 - Lives);
        DataManager.I.AddDiamond(50, DataManager.CheatLocation);
        game.OpenLevel(0, 6);
        game.Tap("Fight");
        Assert.Equal(DialogIndex.PopupLife, DialogManager.Shown?.dialogID);
        Assert.Equal(4, Lives);

        game.Tap("Gem");
        game.Wait(4);
        game.EnterFight();

        // The 50 gems are spent and buy 30 lives: 4 + 30 = 34, less 5 for the fight, leaves 29.
        Assert.Equal((0, 29), (DataManager.I.diamond, Lives));
    }

    [Fact]
    public void The_plain_coins_are_paid_when_the_video_behind_no_thanks_is_left()
    {
        using var game = At(0, 1);
        Win(game, 0, 1);
        // This call takes the level before the chapter, the reverse of At and Win.
        var coins = GameManager.I.GetCoinReward(1, 0);
        game.FindWay(() => game.ShowsAdvert, ["NoThanks"]);
        game.CloseAdvert();
        game.FindWay(() => game.Shows("Next"), []);
        game.Wait(3);

        Assert.Equal(coins, DataManager.I.zeni);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_game_closed_after_the_knock_out_keeps_its_win(bool sawPopup)
    {
        using var game = At(0, 6);
        game.OpenLevel(0, 6);
        game.EnterFight();
        var coins = GameManager.I.GetCoinReward(6, 0);
        game.KnockOutOpponent();
        // The game is closed either with the result popup open or as soon as the win is held in
        // the cache. Both must end with the same front and the coins paid once.
        if (sawPopup)
            game.ReachResult();
        else
            game.Until(() => DataManager.I.GetCacheLevelWin() is { isWin: true });
        game.Restart();
        game.Wait(3);

        Assert.Equal((0, 7), Front);
        // The arguments are level, difficulty and chapter, with 0 for the easy campaign.
        Assert.True(DataManager.I.GetCompletedLevel(6, 0, 0));
        Assert.Equal(coins, DataManager.I.zeni);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_key_to_the_talents_works_only_when_debugging(bool isDebug)
    {
        using var game = Playthrough.AtMainMenu(options: new() { Debug = isDebug });
        game.Wait(1);
        game.Press(Key.Digit6);

        Assert.Equal(isDebug, DialogManager.Shown is PopupTalent);
    }

    static Playthrough At(int chapter, int level) => Playthrough.AtCampaignFront(chapter, level);

    static void Win(Playthrough game, int chapter, int level)
    {
        game.OpenLevel(chapter, level);
        game.EnterFight();
        game.KnockOutOpponent();
        game.ReachResult();
    }
}
