/*
 * Checks how a fight ends: who wins when both fall, when a revive is offered, how a beaten fighter
 * falls, and what trial heroes and boosters change. Health is mostly set to zero directly, and the
 * order of those writes matters because the first to fall decides the result. RebornCounter shows
 * whether a revive was offered, and HasEnded whether the result is final.
 */
namespace Varkune.Tests;

public sealed class KnockOutTests
{
    /// <summary>
    /// A tuple assignment writes from left to right, so the opponent's health reaches zero before
    /// the player's.
    /// </summary>
    [Fact]
    public void When_both_fall_and_the_opponent_fell_first_the_win_stands_without_a_revive_offer()
    {
        using var game = Sparring.Start();

        (game.Opponent.HP, game.Player.HP) = (0, 0);
        game.Wait(1);

        Assert.True(game.Battle.HasEnded && GameManager.I.isWin);
        Assert.Equal(0, game.Battle.RebornCounter);
    }

    [Fact]
    public void When_both_fall_and_the_player_fell_first_the_loss_stands()
    {
        using var game = Sparring.Start();
        // With the revives used up no offer can hold the fight open, and the loss is settled at
        // once.
        game.Battle.RebornCounter = InGameManager.sMaxReborn;

        (game.Player.HP, game.Opponent.HP) = (0, 0);
        game.Wait(1);

        Assert.True(game.Battle.HasEnded && game.Player.isDead && game.Opponent.isDead);
        Assert.False(GameManager.I.isWin);
    }

    [Fact]
    public void An_opponent_that_fell_during_the_revive_offer_is_beaten_once_the_player_is_back()
    {
        using var game = Sparring.Start();

        (game.Player.HP, game.Opponent.HP) = (0, 0);
        game.Wait(0.5);
        // The offer is open: it has been counted, and the fight waits for the answer although both
        // have fallen.
        Assert.Equal((false, 1), (game.Battle.HasEnded, game.Battle.RebornCounter));
        ViewManager.I.OnResetPopup();
        // The popup is cleared and time set back to normal speed by hand before the revive, so
        // that the fight can run on to its end.
        Time.Scale = 1;
        game.Battle.Reborn();
        game.Until(() => game.Battle.HasEnded);

        Assert.True(GameManager.I.isWin);
        // A revived player comes back with 30 percent of its maximum, rounded down: 136 of 455.
        Assert.Equal((int)(game.Player.MaxHP * 0.3f), game.Player.HP);
    }

    [Fact]
    public void A_beam_that_kills_plays_to_its_end_before_the_fight_does()
    {
        using var game = Sparring.Start(distance: 140);
        (game.Player.KI, game.Opponent.HP) = (game.Player.maxKI, 1);

        game.Press(Key.I);
        game.Until(() => game.Opponent.HP <= 0);
        // Five steps after the killing hit the beam is still playing, so the fight must not have
        // ended yet.
        game.Step(5);
        Assert.False(game.Battle.HasEnded);

        game.Until(() => game.Battle.HasEnded, 5);
        Assert.Same(game.Player.winState, game.Player.currentState);
    }

    [Fact]
    public void A_fighter_knocked_out_in_the_air_is_flung_back_and_lands()
    {
        using var game = Sparring.Start();
        // The opponent is lifted 80 and given two steps, so the blow meets it above the ground.
        game.Opponent.Node.Position += new Vector2(0, 80);
        game.Step(2);

        game.KnockOutOpponent();
        game.Until(() => InGameGUI.I.startShowDeadOne, 3);

        Assert.InRange(game.Opponent.Node.Position.Y, 50, 52);
        Assert.True(game.Opponent.Node.Position.X > 60);
    }

    /// <summary>
    /// Rank 0 deals full damage, rank 2 a quarter of it, rounded down by the integer division.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 4)]
    public void A_trial_hero_is_held_back_by_its_rank_and_cannot_be_hurt(int rank, int divisor)
    {
        using var game = Sparring.Start(setup: Sparring.Setup with { Mode = GameMode.TRANING });
        GameManager.I.rankPlayerTest = rank;

        game.OpponentJabs();
        game.Opponent.Recover();
        game.Opponent.OnGetHit(game.Player.GetHitData(HitDataIndexName.SUPER_ATK_1)!, Vector2.Zero);

        // The jab does connect, as the hit state shows, but takes no health.
        Assert.Equal((StateID.HitNormalStateID, 0), (game.Player.stateID, game.Player.LostHp()));
        Assert.Equal(game.HeroDamage(HitDataIndexName.SUPER_ATK_1) / divisor, game.Opponent.LostHp());
    }

    [Fact]
    public void Boosters_last_for_one_fight()
    {
        using var game = Sparring.Start();
        var (plainHp, run) = (game.Player.MaxHP, GameManager.I);
        // The plain maximum is read before the boosters are set. The next StartFight uses them up,
        // so all three must be off afterwards. Results are rounded down: 105 health would become
        // 136.
        run.BoostHp = run.BoostKi = run.BoostPower = true;

        game.StartFight(Sparring.Setup);
        game.Opponent.OnGetHit(game.Player.GetHitData(HitDataIndexName.SUPER_ATK_1)!, Vector2.Zero);

        Assert.Equal((int)(plainHp * 1.3f), game.Player.HP);
        Assert.True(game.Player.IsMaxKi());
        Assert.Equal((int)(game.HeroDamage(HitDataIndexName.SUPER_ATK_1) * 1.2f), game.Opponent.LostHp());
        Assert.False(run.BoostHp || run.BoostKi || run.BoostPower);
    }
}
