/*
 * Fires beams and ultras in real fights and checks that they land, deal the right amount and leave
 * nothing behind. The broad tests go through heroes and opponents with AssertLands, which follows
 * one move from its start to the cleanup. The narrower ones use FireForReal when the damage itself
 * is measured, or interrupt a move and look for leftovers.
 */
namespace Varkune.Tests;

public class SpecialMoveTests
{
    public static TheoryData<int> Heroes => [.. Enumerable.Range(0, 17)];
    public static TheoryData<int> Chapters => [.. Enumerable.Range(0, 10)];

    [Theory, MemberData(nameof(Heroes))]
    public void A_heros_beam_and_ultra_land_from_either_side_and_hand_control_back(int hero)
    {
        using var game = Playthrough.AtMainMenu();
        // A negative distance swaps the sides, so both moves are tried facing either way.
        foreach (var (key, distance) in new[] { (Key.I, 150), (Key.I, -60), (Key.O, -150), (Key.O, 70) })
        {
            game.StartFight(Playthrough.Sparring("Teshal") with { Hero = hero });
            game.FaceOff(distance);

            game.Press(key);

            AssertLands(game, game.Player, $"{key} at {distance}");
            Assert.Equal(StateID.IdleStateID, game.Player.stateID);
        }
    }

    [Theory, MemberData(nameof(Chapters))]
    public void Every_opponents_beam_and_ultra_land_on_a_standing_hero(int chapter)
    {
        using var game = Playthrough.AtMainMenu();
        // Six opponents per chapter: chapter 3 covers 18 to 23, and the ten chapters together 0 to
        // 59.
        foreach (var id in Enumerable.Range(6 * chapter, 6))
        {
            game.StartFight(Playthrough.Sparring("Teshal", id) with { HeroLevel = 48 });
            foreach (var move in new[] { game.Opponent.ultimateMoveState, game.Opponent.ultraMoveState })
            {
                // Both moves share one fight, so the fighters are put back into place before each.
                game.FaceOff(140);
                game.Opponent.ChangeState(move);
                AssertLands(game, game.Opponent, $"{move.ID} of opponent {id}");
            }
        }
    }

    [Theory]
    [InlineData("Teshal", Key.I, 6)]
    [InlineData("Woldrek", Key.O, 5)]
    [InlineData("Penhollow", Key.O, 1)]
    [InlineData("Tobrik", Key.O, 6)]
    [InlineData("Galdric", Key.O, 6)]
    public void A_skill_lands_its_full_count_of_hits(string hero, Key key, int expected)
    {
        using var game = Playthrough.Spar(hero, 150);
        var hits = 0;

        FireForReal(game, key);
        while (game.Player.isStrongSkill)
        {
            // HP is refilled before each step, so any loss belongs to that step alone. Two hits
            // within the same step would count as one.
            var before = game.Opponent.HP = game.Opponent.MaxHP;
            game.Step();
            hits += game.Opponent.HP < before ? 1 : 0;
        }

        Assert.Equal(expected, hits);
    }

    [Theory]
    [InlineData("Galdric", 1)]
    [InlineData("Teshal", 2)]
    [InlineData("Penhollow", 2)]
    public void The_shares_of_a_split_ultra_add_up_to_a_multiple_of_its_record(string hero, int multiple)
    {
        using var game = Playthrough.Spar(hero, 150);
        var record = game.Player.GetHitData(HitDataIndexName.ULTRA_MOVE)!;
        // The multiple covers ultras that deal their record more than once. With a record of 500
        // and a multiple of 2, the whole is 1000 and a total from 800 to 1001 passes.
        var whole = multiple * record.getDamage(game.Player.Level, GameManager.I.player);
        // Set before firing, since the final loss is measured from this number.
        game.Opponent.HP = 10_000;

        FireForReal(game, Key.O);
        game.Until(() => !game.Player.isStrongSkill);
        game.Wait(0.2);

        Assert.InRange(10_000 - game.Opponent.HP, whole * 0.8, whole + 1);
    }

    [Theory]
    [InlineData("Penhollow")]
    [InlineData("Tobrik")]
    public void A_dash_at_the_wall_leaves_both_fighters_on_the_stage(string hero)
    {
        using var game = Playthrough.Spar(hero, 150);
        game.Player.moveHandler.Teleport(new Vector2(200, 120));
        game.Opponent.moveHandler.Teleport(new Vector2(400, 0));

        game.Press(Key.O);
        game.Until(() => !game.Player.isStrongSkill);

        // A position that is on the stage comes back from OnStage unchanged, so equality means
        // that the fighter was left within the bounds.
        Assert.All(
            [game.Player, game.Opponent],
            fighter => Assert.Equal(fighter.moveHandler.OnStage(fighter.Node.Position), fighter.Node.Position)
        );
    }

    [Theory]
    [InlineData("Teshal")]
    [InlineData("Ombrel")]
    [InlineData("Penhollow")]
    public void An_ultra_that_is_cut_short_does_nothing_more(string hero)
    {
        using var game = Playthrough.Spar(hero, 220);
        game.Press(Key.O);
        // The hit has to come after the skill exists; earlier it would only test an interrupted
        // wind-up.
        game.Until(() => game.World.Graph.Find<BaseSkill>() is not null);

        game.Player.OnGetHit(game.Opponent.GetHitData(HitDataIndexName.ATK_COMBO_1)!, Vector2.Zero);
        game.Wait(2);

        Assert.Equal(game.Opponent.MaxHP, game.Opponent.HP);
        // The hero must still be on its own side, so a dash may not carry on after the hit.
        Assert.True(game.Player.Node.Position.X < 0);
        Assert.Null(game.World.Graph.Find<StrikeUnit>());
        Assert.Equal(1, Time.Scale);
    }

    // A sparring partner takes only a part of the damage, so it stops being one once the skill is out.
    static void FireForReal(Playthrough game, Key key)
    {
        game.Press(key);
        game.Until(() => game.World.Graph.Find<BaseSkill>() is not null);
        game.Opponent.SetTraining(false);
    }

    static void AssertLands(Playthrough game, BaseCharacter attacker, string what)
    {
        var target = attacker._oppenent;
        // The target is refilled for each move, so damage from an earlier one cannot pass for a
        // hit.
        var before = target.HP = 100_000;
        // If the move never started, the wait below would end at once and the failure would
        // wrongly read as a miss.
        Assert.True(attacker.isStrongSkill, $"{what} did not start");

        game.Until(() => !attacker.isStrongSkill, timeout: 6);
        // Gives strikes that outlast the attacker's own move time to land and vanish before the
        // scene is searched for leftovers.
        game.Wait(1.5);

        Assert.True(target.HP < before, $"{what} missed");
        // Normal speed must be back as well, or a slowdown from this move would carry over into
        // the next.
        Assert.Equal(1, Time.Scale);
        Assert.Null(game.World.Graph.Find<StrikeUnit>());
        Assert.Null(game.World.Graph.Find<MultiHitSkill>());
    }
}
