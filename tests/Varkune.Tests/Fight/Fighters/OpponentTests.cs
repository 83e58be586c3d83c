/*
 * Runs the computer opponent in a live fight and checks the decisions it reaches. Sparring.Start
 * leaves the opponent in a waiting state, so a test first pushes it into a situation through its
 * KI, its task or its state, and then steps the game until the reaction shows.
 */
namespace Varkune.Tests;

public sealed class OpponentTests
{
    [Fact]
    public void An_opponent_out_of_reach_and_out_of_ki_charges()
    {
        using var game = Sparring.Start(distance: 200);
        game.Opponent.KI = 0;

        game.Opponent.Recover();
        game.Wait(1);

        Assert.Equal(StateID.ChargeEnergyStateID, game.Opponent.stateID);
        Assert.True(game.Opponent.KI > 10);
    }

    [Fact]
    public void An_opponent_walks_up_and_chains_a_combo_that_lands()
    {
        using var game = Sparring.Start(distance: 200);
        var opponent = (NpcControl)game.Opponent;
        HashSet<BasicState> steps = [];

        opponent.aiControl.ForceChangeTask(TaskIndex.WantToAtk);
        game.Until(
            () =>
            {
                // Sampled at each poll. The set drops repeats, so it proves that the combo's
                // states were all seen, but not in which order.
                steps.Add(opponent.currentState);
                return game.Player.stateID == StateID.HitHardStateID;
            },
            4
        );

        Assert.Superset(new HashSet<BasicState>(opponent.atkComboState), steps);
    }

    [Fact]
    public void A_hit_cancels_the_blow_that_the_opponent_was_about_to_throw()
    {
        using var game = Sparring.Start();
        var ai = ((NpcControl)game.Opponent).aiControl;
        ai.ForceChangeTask(TaskIndex.WantToAtk);
        game.Step();
        // Without a pending blow at this point, the untouched player below would prove nothing.
        Assert.True(ai.isChangingState);

        game.Press(Key.J);
        game.Wait(ai.aiParam.action_delay + 0.2);

        Assert.Equal(0, game.Player.LostHp());
    }

    [Theory]
    [InlineData(0, 0, 8)]
    [InlineData(29, 16, 34)]
    public void A_better_opponent_blocks_more_blasts(int aiLevel, int least, int most)
    {
        using var game = Sparring.Start(distance: 220, Sparring.Setup with { AiLevel = aiLevel });
        var (opponent, blocks) = (game.Opponent, 0);

        for (var blast = 0; blast < 40; blast++)
        {
            // KI and state are put back before each blast, so the 40 trials start alike and are
            // counted one by one. The accepted bands do not overlap: at most 8 blocks at level 0,
            // at least 16 at level 29.
            opponent.KI = 0;
            opponent.ChangeState(opponent.chargeEnergyState);
            opponent.AlertAI(StateID.NormalMoveStateID);
            game.Step();
            blocks += opponent.stateID == StateID.BlockStateID ? 1 : 0;
        }

        Assert.InRange(blocks, least, most);
    }
}
