/*
 * Plays the lessons of the early fights through simulated keys and checks which inputs they let
 * through. Each test starts a Playthrough, waits for a lesson by the name shown on screen, acts,
 * and then reads the game's shared singletons and the saved Prefs. AtSecondLevel sets up the fight
 * in which the ultra lesson may appear; its callers own the returned game and must dispose it.
 */
namespace Varkune.Tests;

public sealed class FightLessonTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_first_launch_teaches_every_key_and_then_lets_the_player_fight(int seed)
    {
        using var game = Playthrough.FirstLaunch(options: new() { Seed = seed });
        var visited = new HashSet<StateID>();
        game.UntilFighting();
        // The ticker collects the player's state while the game runs, so short states that come
        // and go inside the lesson are still recorded. It goes on after UntilFighting, before the
        // first key is taught.
        game.Player.Node.Add(new Ticker(() => visited.Add(game.Player.stateID)));

        game.PlayFirstLesson();
        game.Until("Alert");
        game.Until(() => !TutorialScene.isTutorialUI);

        // The first set is the least that must have been visited; further states, such as idle, do
        // no harm.
        Assert.Superset(
            new HashSet<StateID>
            {
                StateID.MoveStateID,
                StateID.BlockStateID,
                StateID.NormalMoveStateID,
                StateID.DashStateID,
                StateID.UltimateMoveStateID,
                StateID.UlTraMoveStateID,
            },
            visited
        );
        Assert.True(game.Battle.isFighting);
        Assert.False(game.Opponent.isDead || game.Opponent.trainingMode);
        Assert.False(InputNote.I.coolDownVorla.Enable);
        Assert.Equal(1, Prefs.GetInt("MenuView"));

        game.KnockOutOpponent();
        game.Until("YouWin");
        Assert.False(Prefs.HasKey("cache.win.level"));
    }

    [Fact]
    public void Keys_that_have_not_been_taught_do_nothing_and_the_lesson_cannot_be_paused()
    {
        using var game = Playthrough.FirstLaunch();
        game.Until("MoveLesson");

        // The state is read while the key is still down, and each key is released before the next
        // so that no two act together.
        foreach (var key in (Key[])[Key.J, Key.K, Key.L, Key.U, Key.I, Key.O, Key.Space, Key.Escape])
        {
            game.Hold(key);
            Assert.Equal(StateID.IdleStateID, game.Player.stateID);
            game.Release(key);
        }

        // Escape was among the keys pressed above, so an empty view here also shows that no pause
        // screen opened.
        game.Wait(5);
        Assert.True(game.Shows("MoveLesson"));
        Assert.False(game.CanTap("ATK"));
        Assert.Equal(ViewIndex.EmptyView, ViewManager.I.currentViewIndex);
    }

    [Fact]
    public void The_ultra_is_taught_once_and_needs_no_ki()
    {
        using var game = AtSecondLevel(heroLevel: 2);
        game.Until("UltraLesson");
        var controls = InGameGUI.I.Controls;
        Assert.True(controls.Pad.Greyed);
        Assert.All([controls.Attack, controls.Block, controls.Beam], button => Assert.True(button.IsInert));
        Assert.False(controls.Ultra.IsInert);
        // With no ki at all, J must still do nothing while O goes through, so the lesson's ultra
        // cannot depend on the bar.
        game.Player.KI = 0;
        game.Press(Key.J);
        Assert.Equal(StateID.IdleStateID, game.Player.stateID);

        game.Press(Key.O);
        Assert.Equal(StateID.UlTraMoveStateID, game.Player.stateID);
        game.Until(() => !TutorialUltraSkill.isTutorial);

        Assert.False(game.Opponent.trainingMode);
        Assert.Equal(2, Prefs.GetInt(TutorialUltraSkill.ProgressKey));
        Assert.False(controls.Attack.IsInert || controls.Pad.Greyed);
        // Level 1 is started again with the progress now stored as 2, and the lesson must stay
        // away.
        game.StartFight(new FightSetup { Level = 1 });
        Assert.False(TutorialUltraSkill.isTutorial);
    }

    /// <summary>
    /// The lesson belongs to hero 0 at hero level 2. The rows miss it by a level too low, a level
    /// too high and another hero.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(0, 3)]
    [InlineData(1, 2)]
    public void Another_hero_or_level_gets_no_ultra_lesson(int hero, int heroLevel)
    {
        using var game = AtSecondLevel(heroLevel, hero);

        Assert.False(TutorialUltraSkill.isTutorial);
    }

    static Playthrough AtSecondLevel(int heroLevel, int hero = 0)
    {
        var game = Playthrough.AtMainMenu();
        // The current level is set before the fight starts, since the lesson is decided by the
        // time StartFight returns.
        DataManager.I.LevelCurrent = 1;
        game.StartFight(
            new FightSetup
            {
                Hero = hero,
                HeroLevel = heroLevel,
                Level = 1,
                Opponent = 2,
            }
        );
        return game;
    }
}
