/*
 * Checks blows, blocks, counters, dashes and teleports at close range. Each test places the
 * fighters with Sparring.Start, presses keys or puts the opponent into a state, and compares lost
 * health with the exact sum of the named hits. An exact sum catches a blow that is missing as well
 * as one that lands twice.
 */
using static Varkune.Game.Fight.HitDataIndexName;

namespace Varkune.Tests;

public sealed class MeleeTests
{
    [Theory]
    [InlineData(4)]
    [InlineData(5.5)]
    [InlineData(7)]
    public void Four_taps_at_an_easy_rhythm_land_the_whole_combo_and_earn_ki(double tapsPerSecond)
    {
        using var game = Sparring.Start();
        var ki = game.Player.KI;

        for (var tap = 0; tap < 4; tap++)
        {
            game.Press(Key.J);
            // Each press must start its own stage of the combo at once; a tap that was dropped or
            // came too late would leave another state here.
            Assert.Same(game.Player.atkComboState[tap], game.Player.currentState);
            // The three rhythms leave 13, 8 and 6 steps between the presses, with fractions cut
            // off first: 60 / 5.5 gives 10, less 2 is 8.
            game.Step((int)(60 / tapsPerSecond) - 2);
        }

        game.UntilPlayerIs(StateID.IdleStateID);
        Assert.Equal(game.HeroDamage(ATK_COMBO_1, ATK_COMBO_2, ATK_COMBO_3, ATK_COMBO_4), game.Opponent.LostHp());
        Assert.Equal(StateID.HitHardStateID, game.Opponent.stateID);
        // The last blow throws the opponent back, so the fighters end further apart than striking
        // distance.
        Assert.InRange(game.Player.OpponentDistance, 110, 180);
        Assert.Equal(ki + 20, game.Player.KI);
    }

    [Fact]
    public void A_blow_out_of_reach_hurts_nobody_and_earns_nothing()
    {
        using var game = Sparring.Start(distance: 95);
        var ki = game.Player.KI;

        game.Press(Key.J);
        game.UntilPlayerIs(StateID.IdleStateID);

        Assert.Equal((0, ki), (game.Opponent.LostHp(), game.Player.KI));
    }

    [Fact]
    public void A_held_block_lets_a_scratch_through_and_ends_with_the_key()
    {
        using var game = Sparring.Start();
        var full = game.Opponent.GetHitData(ATK_COMBO_1)!.getDamage_NPC();

        game.Hold(Key.K);
        game.OpponentJabs();

        // A block lets a tenth through, rounded down but at least 1: a blow of 57 costs 5, one of
        // 8 costs 1.
        Assert.Equal(Math.Max(full / 10, 1), game.Player.LostHp());
        Assert.Equal(StateID.BlockStateID, game.Player.stateID);
        game.Release(Key.K);
        game.Step();
        Assert.Equal(StateID.IdleStateID, game.Player.stateID);
    }

    [Fact]
    public void Block_while_charging_counters_a_blow_and_throws_the_attacker_back()
    {
        using var game = Sparring.Start(distance: 60);
        game.Hold(Key.L);
        game.Step();
        // The opponent's blow is already under way for three steps when K is pressed, so the key
        // answers it as a counter instead of starting a plain block.
        game.Opponent.ChangeState(game.Opponent.atkComboState[0]);
        game.Step(3);

        game.Press(Key.K);
        game.Wait(0.15);

        Assert.Equal(0, game.Player.LostHp());
        Assert.Equal(AnimationIndex.COUNTER, game.Player.animator.AnimationName);
        Assert.Equal(game.HeroDamage(COUNTER), game.Opponent.LostHp());
        Assert.Equal(StateID.HitHardStateID, game.Opponent.stateID);
    }

    [Fact]
    public void Attack_while_charging_dashes_through_a_block_and_follows_up()
    {
        using var game = Sparring.Start(distance: 120);
        var opponent = (NpcControl)game.Opponent;
        // The block time is set before the state is entered and is long enough for the dash to
        // meet the raised guard.
        opponent.blockState.SetBlockTime(5);
        opponent.ChangeState(opponent.blockState);

        game.Hold(Key.L);
        game.Step();
        game.Press(Key.J);
        game.Release(Key.L);
        game.UntilPlayerIs(StateID.IdleStateID);

        // Both hits count in full, so the guard took nothing off either.
        Assert.Equal(game.HeroDamage(SUPER_ATK_PUSH, SUPER_ATK_1), opponent.LostHp());
    }

    [Fact]
    public void Every_teleport_strikes_costs_ki_and_stays_on_the_stage()
    {
        using var game = Sparring.Start(distance: 200);
        var (player, cost) = (game.Player, game.Player.currentPowerData.dashStateData.kiCost);

        for (var teleports = 1; teleports <= 12; teleports++)
        {
            // The bar gets exactly the price of one teleport, so it must be empty after each. The
            // damage adds up over all twelve, and a single miss breaks the count.
            player.KI = cost;
            game.Press(Key.Space);
            game.UntilPlayerIs(StateID.IdleStateID);

            Assert.Equal(teleports * game.HeroDamage(DASH_ATK), game.Opponent.LostHp());
            Assert.Equal(0, player.KI);
            Assert.InRange(player.Node.Position.Y, 50, 240);
            game.Opponent.SetTraining(false);
        }
    }

    [Fact]
    public void A_hard_hit_bounces_the_opponent_off_the_wall()
    {
        // The opponent stands close to the right wall with the player on its left, so the hard hit
        // drives it into the wall.
        using var game = Sparring.Start();
        (game.Player.Node.Position, game.Opponent.Node.Position) = (new Vector2(200, 50), new Vector2(280, 50));
        game.Wait(1.5);

        game.Opponent.OnGetHit(game.Player.GetHitData(SUPER_ATK_1)!, Vector2.Zero);
        game.Until(() => game.Opponent.moveHandler.hitWall, 1);
        game.Wait(0.3);

        // Having started at 280, the opponent must be at 260 or less shortly after the impact, so
        // it came back off the wall.
        Assert.InRange(game.Opponent.Node.Position.X, 150, 260);
    }
}
