/*
 * Checks what happens when beams, ultras and blasts meet. The range tests hand a ClashCase a
 * reaction time and a tapping rate, let it play the fight, and judge the run it returns by whether
 * a clash began, who won and whether a push was asked for. The other tests set up a single meeting
 * by hand and watch the scene, with IsHurt telling who was struck.
 */
namespace Varkune.Tests;

public class ClashTests
{
    /// <summary>
    /// The opponent whose ultimate move serves as the beam in these tests.
    /// </summary>
    const int BeamFirer = 18;

    /// <summary>
    /// Seconds between the beam and the answer to it.
    /// </summary>
    const double Reaction = 0.25;
    const double BriskTaps = 6;

    // The closest that the computer fires its beam, the middle, and the widest view, one of them mirrored.
    public static TheoryData<ClashCase> Clashes =>
        [
            .. ClashCase
                .All.Where(clash => clash.Distance is 80 or 240 or 450)
                .Append(new ClashCase("Olvash", BeamFirer, ClashKind.HeroAnswersBeam, -200))
                .Append(new ClashCase("Brannock", BeamFirer, ClashKind.HeroAnswersBeam, -200)),
        ];

    [Theory]
    [MemberData(nameof(Clashes))]
    public void A_clash_is_lost_untapped_and_won_by_brisk_tapping_at_any_range(ClashCase clash)
    {
        // Zero taps shows that the clash is not won by itself; without this run, the win by
        // tapping below would prove little.
        var untapped = clash.Run(Reaction, tapsPerSecond: 0);
        // Close in, a computer that answers at once lands its ultra before the hero's beam is fired.
        var landsFirst = clash is { Kind: ClashKind.OpponentAnswersBeam, Distance: 80 };
        // A clash must have begun, except in the one close case, where the pusher may win without
        // any.
        Assert.True(untapped.Clashed || landsFirst && untapped.Winner == ClashWinner.Pusher, untapped.ToString());
        Assert.True(clash.IsAsMeant(untapped, tapped: false), untapped.ToString());
        // Here the computer is the one who pushes, so there is no second run with tapping.
        if (clash.Kind == ClashKind.OpponentAnswersBeam)
            return;

        var tapped = clash.Run(Reaction, BriskTaps);
        Assert.True(clash.IsAsMeant(tapped, tapped: true), tapped.ToString());
        // Even a won clash has to last: under one second or over four fails.
        Assert.InRange(tapped.Seconds, 1, 4);
    }

    const int UltraBeamFirer = 22;
    const double SteadyTaps = 7;

    // A player sees the wind-up and answers in about half a second; from 120 apart that must still lock and be won.
    public static TheoryData<ClashCase> HalfSecondAnswers =>
        [
            new ClashCase("Brannock", BeamFirer, ClashKind.HeroAnswersBeam, 120),
            new ClashCase("Olvash", BeamFirer, ClashKind.HeroAnswersBeam, 120),
            new ClashCase("Olvash", BeamFirer, ClashKind.HeroAnswersBeam, 160),
            new ClashCase("Brannock", UltraBeamFirer, ClashKind.HeroAnswersUltraBeam, 120),
            new ClashCase("Olvash", UltraBeamFirer, ClashKind.HeroAnswersUltraBeam, 120),
            new ClashCase("Olvash", UltraBeamFirer, ClashKind.HeroAnswersUltraBeam, 450),
        ];

    [Theory]
    [MemberData(nameof(HalfSecondAnswers))]
    public void A_clash_answered_in_half_a_second_begins_and_steady_tapping_wins_it(ClashCase clash)
    {
        // Half a second is twice the reaction of the main test, so the beam has come farther when
        // the answer arrives.
        var run = clash.Run(reaction: 0.5, SteadyTaps);
        Assert.True(run.Clashed, run.ToString());
        Assert.True(clash.IsAsMeant(run, tapped: true), run.ToString());
    }

    // Answered late, the pusher meets the beam close to its owner. Where the beam is already too near for brisk
    // tapping to turn it, no clash may begin and no push be asked for; a little farther out it must lock and be won.
    [Theory]
    [InlineData("Olvash", BeamFirer, ClashKind.HeroAnswersBeam, 90, 0.5, false)]
    [InlineData("Olvash", BeamFirer, ClashKind.HeroAnswersBeam, 100, 0.5, true)]
    [InlineData("Brannock", BeamFirer, ClashKind.HeroAnswersBeam, 265, 1, false)]
    [InlineData("Brannock", BeamFirer, ClashKind.HeroAnswersBeam, 280, 1, true)]
    [InlineData("Olvash", UltraBeamFirer, ClashKind.HeroAnswersUltraBeam, 320, 1, false)]
    [InlineData("Olvash", UltraBeamFirer, ClashKind.HeroAnswersUltraBeam, 400, 1, true)]
    public void A_late_answer_never_shows_a_push_that_cannot_win(
        string hero,
        int opponent,
        ClashKind kind,
        float apart,
        double reaction,
        bool locks
    )
    {
        // The rows come in pairs around a limit: answering after 0.5 seconds, Olvash gets no clash
        // from 90 apart but does from 100. Changes to beam speed or wind-up can shift that limit
        // past a row.
        var clash = new ClashCase(hero, opponent, kind, apart);
        var run = clash.Run(reaction, BriskTaps);
        Assert.True(clash.IsAsMeant(run, tapped: true), run.ToString());
        // Both branches fix the whole outcome, so a refused clash that still shows the push prompt
        // fails even though the beam wins.
        if (locks)
            Assert.True(run is { Clashed: true, Winner: ClashWinner.Pusher }, run.ToString());
        else
            Assert.True(run is { Clashed: false, PushShown: false, Winner: ClashWinner.Beam }, run.ToString());
    }

    [Fact]
    public void A_bosss_ultra_pushes_the_heros_beam_back_into_its_hands()
    {
        using var game = Playthrough.Spar("Teshal", 220, opponent: 5);
        game.Press(Key.I);
        game.Wait(0.2);
        game.Opponent.ChangeState(game.Opponent.ultraMoveState);

        // Waiting for a rival first proves that the two moves locked. The hurt player alone could
        // also come from an ultra that landed directly.
        game.Until(() => game.World.Graph.Find<ClashPusher>() is { Rival: not null });
        game.Until(() => !game.Opponent.isStrongSkill);

        Assert.Equal((true, false), (IsHurt(game.Player), IsHurt(game.Opponent)));
    }

    [Fact]
    public void Two_beams_pass_through_each_other_and_neither_owner_is_asked_to_tap()
    {
        using var game = Playthrough.Spar("Teshal", 240, BeamFirer);
        game.Opponent.ChangeState(game.Opponent.ultimateMoveState);
        game.Press(Key.I);

        var (asked, crossed) = (false, false);
        // Ends at the first damage to the player, or after 300 steps if none comes; the last
        // assertion tells the two apart.
        for (var step = 0; step < 300 && !IsHurt(game.Player); step++, game.Step())
        {
            // Accumulated over the steps, so a prompt that shows for a single step is still
            // caught.
            asked |= InGameGUI.I.pushBtn.ActiveInHierarchy;
            var beams = game.World.Graph.Running.OfType<Vorlaha>().ToList();
            // The beams overlap once their lengths add up to more than the gap between their
            // nodes: 130 and 115 over a gap of 240 do, 100 and 115 do not.
            crossed |=
                beams is [var a, var b]
                && a.currentDistance + b.currentDistance > Vector2.Distance(a.Node.Position, b.Node.Position);
        }

        Assert.False(asked);
        Assert.True(crossed);
        Assert.True(IsHurt(game.Player));
    }

    [Fact]
    public void A_beam_that_would_miss_starts_no_clash()
    {
        using var game = Playthrough.Spar("Brannock", 200, BeamFirer);
        game.Opponent.ChangeState(game.Opponent.ultimateMoveState);
        game.Wait(0.25);
        // Lifts the hero only after the beam is under way, so that it answers from outside the
        // beam's path.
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
        // HP is not restored between the two halves, so the second half relies on both fighters
        // still being unhurt here.
        Assert.Equal((false, false), (IsHurt(game.Player), IsHurt(game.Opponent)));

        game.Press(Key.I);
        // The blast must be thrown when the beam already exists; otherwise it could pass before
        // there is anything to swallow it.
        game.Until(() => game.World.Graph.Find<Vorlaha>() is not null);
        Blast(game.Opponent);
        game.Wait(2);
        Assert.Equal((false, true), (IsHurt(game.Player), IsHurt(game.Opponent)));
    }

    /// <summary>
    /// Fires a blast directly, without going through the fighter's states. Facing is set before
    /// StartSkill, so the skill starts out already turned the right way.
    /// </summary>
    static void Blast(BaseCharacter fighter)
    {
        var blast = fighter.effectSpam.SpawnAt("KiBlast", fighter.CalculatorSpawnPos(new Vector2(27, 9)))!;
        blast.Right = fighter.Right;
        blast.Get<BaseSkill>()!.StartSkill(fighter);
    }

    static bool IsHurt(BaseCharacter fighter) => fighter.HP < fighter.MaxHP;
}
