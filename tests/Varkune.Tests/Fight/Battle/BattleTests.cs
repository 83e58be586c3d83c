/*
 * Checks a fight from the versus screen up to, but not including, its result: opponent rules,
 * fight clock, stage and skill pictures, and camera. A FightSetup describes the fight. Most tests
 * pass it to Playthrough.InFight, which returns once the fight is on; the first applies it at the
 * main menu and walks the whole way itself. Tests that measure time or the camera set StandsStill
 * to keep the opponent out of the result.
 */
namespace Varkune.Tests;

public sealed class BattleTests
{
    [Theory]
    [InlineData(3, "VS", "Boss")]
    [InlineData(4, "Boss", "VS")]
    public void The_versus_screen_leads_through_the_loader_into_the_fight(int level, string shown, string hidden)
    {
        using var game = Playthrough.AtMainMenu();
        // Applied before OnPlay, which takes no arguments and so has to find the choice of
        // chapter, level and opponent already made.
        new FightSetup
        {
            Chapter = 1,
            Level = level,
            Opponent = 7,
        }.Apply();

        GameManager.I.OnPlay();
        game.Wait(2);
        Assert.True(game.Shows($"PrepareFightView/{shown}/Face"));
        Assert.False(game.Shows($"PrepareFightView/{hidden}/Face"));
        Assert.Contains(GameManager.I.Opponent.name_show.ToUpperInvariant(), game.VisibleTexts);
        game.UntilFighting();

        Assert.False(GlobalGUI.I.IsCovering);
        Assert.Equal("WhisperGrove", game.Battle.currentMap.Node.Name);
        // Level 4 is a boss level: it shows the Boss panel in place of VS, and its opponent's
        // ultra is not locked.
        Assert.Equal(level != 4, game.Opponent.LockUltraSkill);
        Assert.Contains(AudioManager.I.currentMusic, (MusicIndex[])[MusicIndex.GAME_2, MusicIndex.GAME_3]);
    }

    /// <summary>
    /// In VERSUS, level 3 locks the ultra and the boss level 9 does not. The tournament row repeats
    /// level 3 to show that there the mode decides.
    /// </summary>
    [Theory]
    [InlineData(GameMode.VERSUS, 3, true)]
    [InlineData(GameMode.VERSUS, 9, false)]
    [InlineData(GameMode.TOURNAMENT, 3, false)]
    public void Only_bosses_and_tournament_opponents_may_use_their_ultra(GameMode mode, int level, bool locked)
    {
        using var game = Playthrough.InFight(
            new FightSetup
            {
                Mode = mode,
                Level = level,
                Opponent = 30,
            }
        );

        Assert.Equal(locked, game.Opponent.LockUltraSkill);
    }

    [Fact]
    public void The_fight_time_counts_only_fighting_and_goes_on_after_a_revive()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        // Near zero when fighting begins, so the introduction has not been counted.
        Assert.Equal(0, game.Battle.fightTime, 0.05);

        game.Wait(2);
        game.Battle.OnPause();
        game.Wait(2);
        game.Battle.OnResume();
        game.Battle.Reborn();
        game.UntilFighting();

        // Two seconds fought, two paused and the wait after the revive must come to 2: the pause
        // adds nothing, and Reborn does not reset the clock.
        Assert.Equal(2, game.Battle.fightTime, 0.1);
    }

    [Fact]
    public void Every_stage_and_every_heros_buttons_have_their_pictures()
    {
        // An empty scene is enough, as the stages and icons are made without a fight.
        using var game = Playthrough.InScene(() => { });

        foreach (var stage in ConfigDataManager.configBattleMap.records)
            Assert.NotEmpty(Stage.Create(stage.stageAsset).Node.Children);
        for (var hero = 0; hero < ConfigDataManager.Heroes.Count; hero++)
        {
            // The bound is inclusive, so a hero with a maximum of 3 is checked at 0, 1, 2 and 3
            // rank-ups.
            for (var rankUps = 0; rankUps <= ConfigDataManager.Heroes[hero].MaxRank_CanUp; rankUps++)
            {
                var (beam, ultra) = HeroSkillIcons.Of(hero, rankUps);
                Assert.Equal(beam.Picture.Size, ultra.Picture.Size);
            }
        }
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1280, 960)]
    [InlineData(2560, 720)]
    public void The_camera_keeps_the_player_in_view_and_stays_on_the_stage(int width, int height)
    {
        using var game = Playthrough.InFight(
            new FightSetup { StandsStill = true },
            options: new() { Size = new(width, height) }
        );
        var stage = game.Battle.currentMap;
        // The stage from its left and ground edges to its right and sky edges, widened by the
        // margin the camera may show and by one unit of slack.
        var allowed = new Rect(stage.left, stage.ground, stage.right - stage.left, stage.sky - stage.ground).Inflated(
            CameraFxHandle.StageMargin + 1
        );

        // Five seconds per key push the player towards one edge after another. Each key is
        // released before the next, so that directions do not mix.
        foreach (var key in (Key[])[Key.A, Key.W, Key.D, Key.S])
        {
            game.Hold(key);
            game.Wait(5);
            game.Release(key);

            var view = game.World.Camera!.View;
            Assert.True(view.Contains(game.Player.Node.Position));
            // Both rectangles are axis-aligned, so two opposite corners inside mean that the whole
            // view is inside.
            Assert.True(allowed.Contains(view.Min) && allowed.Contains(view.Max), $"{view} leaves the stage");
        }
    }

    [Fact]
    public void A_close_up_zooms_and_slows_until_it_is_reset()
    {
        using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
        var (rig, camera) = (CameraFxHandle.I, game.World.Camera!);

        rig.ShowP2(50, slow: true);
        game.Wait(2);
        // The time scale is compared exactly, but the camera with a tolerance of 0.1 for its
        // approach to the target.
        Assert.Equal(0.75f, Time.Scale);
        Assert.Equal(50, camera.OrthographicSize, 0.1);
        Assert.Equal(game.Opponent.Node.Position.X, camera.View.Center.X, 0.1);

        rig.ResetShow();
        game.Wait(2);
        Assert.Equal(1, Time.Scale);
        Assert.Equal(rig.orthographicSizeMin, camera.OrthographicSize, 0.1);
    }
}
