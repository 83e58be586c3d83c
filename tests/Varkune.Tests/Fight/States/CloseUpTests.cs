/*
 * Checks that the close-up flag, the skill highlight and the slowed time of an ultimate move are
 * switched on together and given back together. Each assertion compares the three as one tuple, so
 * a single one left behind fails the test.
 */
namespace Varkune.Tests;

public sealed class CloseUpTests
{
    static FightSetup FinalBoss => Sparring.Setup with { Level = 14 };

    [Fact]
    public void A_final_boss_closes_in_for_its_beam_and_gives_the_view_back()
    {
        using var game = Sparring.Start(distance: 140, setup: FinalBoss);
        game.Opponent.KI = game.Opponent.maxKI;

        game.Opponent.ChangeState(game.Opponent.ultimateMoveState);
        game.Step();
        Assert.Equal((true, true, 0.75f), (CameraFxHandle.I.showOnlyP2, game.Battle.isHightLightSkill, Time.Scale));
        game.Until(() => game.Opponent.stateID != StateID.UltimateMoveStateID);

        Assert.Equal((false, false, 1f), (CameraFxHandle.I.showOnlyP2, game.Battle.isHightLightSkill, Time.Scale));
    }

    [Fact]
    public void A_boss_beam_cut_short_leaves_the_players_close_up_alone()
    {
        using var game = Sparring.Start(distance: 140, setup: FinalBoss);
        (game.Player.KI, game.Opponent.KI) = (game.Player.maxKI, game.Opponent.maxKI);
        game.Press(Key.I);
        game.Opponent.ChangeState(game.Opponent.ultimateMoveState);
        game.Step();

        // Both fighters are in their ultimate moves when this hit lands on the opponent. The
        // player's flag, the highlight and the 0.75 time scale must outlast it, and return to
        // normal only once the player is idle again.
        game.Opponent.OnGetHit(game.Player.GetHitData(HitDataIndexName.ATK_COMBO_1)!, Vector2.Zero);
        game.Step();

        Assert.Equal(StateID.UltimateMoveStateID, game.Player.stateID);
        Assert.Equal((true, true, 0.75f), (CameraFxHandle.I.showOnlyP1, game.Battle.isHightLightSkill, Time.Scale));
        game.UntilPlayerIs(StateID.IdleStateID);
        Assert.Equal((false, false, 1f), (CameraFxHandle.I.showOnlyP1, game.Battle.isHightLightSkill, Time.Scale));
    }
}
