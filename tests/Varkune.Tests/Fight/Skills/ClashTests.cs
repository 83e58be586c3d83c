namespace Varkune.Tests;

public class ClashTests
{
    const int BeamFirer = 18;

    [Theory]
    [InlineData("Olvash", 200, true)]
    [InlineData("Olvash", -160, true)]
    [InlineData("Olvash", 200, false)]
    [InlineData("Brannock", 200, true)]
    [InlineData("Brannock", -160, true)]
    [InlineData("Brannock", 200, false)]
    public void A_clash_is_won_by_tapping_and_lost_without(string hero, float distance, bool taps)
    {
        using var game = Playthrough.Spar(hero, distance, BeamFirer);
        game.AnswerBeamWithUltra();
        Assert.True(InGameGUI.I.pushBtn.ActiveInHierarchy);

        game.Wait(0.25);
        for (var beat = 0; game.Player.isStrongSkill && beat < 40; beat++)
        {
            if (taps)
                game.Press(Key.J);
            game.Step(10);
        }

        game.Wait(2);
        Assert.Equal((!taps, taps), (IsHurt(game.Player), IsHurt(game.Opponent)));
        Assert.False(InGameGUI.I.pushBtn.ActiveInHierarchy);
        Assert.Equal(StateID.IdleStateID, game.Player.stateID);
    }

    [Fact]
    public void A_bosss_ultra_pushes_the_heros_beam_back_into_its_hands()
    {
        using var game = Playthrough.Spar("Teshal", 220, opponent: 5);
        game.Press(Key.I);
        game.Wait(0.2);
        game.Opponent.ChangeState(game.Opponent.ultraMoveState);

        game.Until(() => game.World.Graph.Find<ClashPusher>() is { Rival: not null });
        game.Until(() => !game.Opponent.isStrongSkill);

        Assert.Equal((true, false), (IsHurt(game.Player), IsHurt(game.Opponent)));
    }

    [Fact]
    public void A_beam_that_would_miss_starts_no_clash()
    {
        using var game = Playthrough.Spar("Brannock", 200, BeamFirer);
        game.Opponent.ChangeState(game.Opponent.ultimateMoveState);
        game.Wait(0.25);
        game.Player.moveHandler.Teleport(new Vector2(-100, 130));

        game.Press(Key.O);

        Assert.False(game.TryUntil(() => InGameGUI.I.pushBtn.ActiveInHierarchy, timeout: 3));
    }

    [Fact]
    public void Blasts_that_meet_cancel_out_and_a_beam_swallows_one()
    {
        using var game = Playthrough.Spar("Teshal", 200, BeamFirer);
        Blast(game.Opponent);
        game.Press(Key.U);
        game.Wait(1);
        Assert.Equal((false, false), (IsHurt(game.Player), IsHurt(game.Opponent)));

        game.Press(Key.I);
        game.Until(() => game.World.Graph.Find<Vorlaha>() is not null);
        Blast(game.Opponent);
        game.Wait(2);
        Assert.Equal((false, true), (IsHurt(game.Player), IsHurt(game.Opponent)));
    }

    static void Blast(BaseCharacter fighter)
    {
        var blast = fighter.effectSpam.SpawnAt("KiBlast", fighter.CalculatorSpawnPos(new Vector2(27, 9)))!;
        blast.Right = fighter.Right;
        blast.Get<BaseSkill>()!.StartSkill(fighter);
    }

    static bool IsHurt(BaseCharacter fighter) => fighter.HP < fighter.MaxHP;
}
