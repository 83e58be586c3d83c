namespace Varkune.Playtest;

/// <summary>How a beam clash went: whether the two skills locked, for how long, and whose won.</summary>
/// <param name="Apart">How far apart the fighters stood when the beam was begun.</param>
/// <param name="Seconds">From the moment the two locked to the moment they parted.</param>
/// <param name="PushShown">Whether the hero was shown the push button during the clash.</param>
/// <param name="PushLingers">Whether the push button was still shown once it was over.</param>
public sealed record ClashRun(
    float Apart,
    bool Clashed,
    double Seconds,
    ClashWinner Winner,
    bool PushShown,
    bool PushLingers
)
{
    /// <summary>Who answered with a pushing ultra.</summary>
    public string Pusher { get; init; } = "";

    /// <summary>Whose beam it was.</summary>
    public string Beam { get; init; } = "";
}

public enum ClashWinner
{
    /// <summary>Both skills missed, or neither was fired.</summary>
    Neither,
    Beam,
    Pusher,

    /// <summary>Each fighter took a hit.</summary>
    Both,
}

public sealed partial class Playthrough
{
    const double LongestClash = 12;

    /// <summary>
    /// Has the opponent begin its beam (or its beam-shaped ultra), answers with the ultra key after the reaction,
    /// and taps the push key so often a second while the two are locked.
    /// </summary>
    public ClashRun AnswerBeam(bool beamIsUltra, double reaction, double tapsPerSecond)
    {
        var apart = Apart;
        Opponent.ChangeState(beamIsUltra ? Opponent.ultraMoveState : Opponent.ultimateMoveState);
        Wait(reaction);
        Press(Key.O);
        return Clash(apart, beamer: Opponent, tapsPerSecond);
    }

    /// <summary>Fires the hero's beam and has the opponent answer with its ultra after the reaction.</summary>
    public ClashRun BeamIsAnswered(double reaction)
    {
        var apart = Apart;
        Press(Key.I);
        Wait(reaction);
        Opponent.ChangeState(Opponent.ultraMoveState);
        return Clash(apart, beamer: Player, tapsPerSecond: 0);
    }

    float Apart => MathF.Abs(Player.Node.Position.X - Opponent.Node.Position.X);

    ClashRun Clash(float apart, BaseCharacter beamer, double tapsPerSecond)
    {
        var (steps, lockedFrom, lockedTo) = (0, -1, -1);
        var (owed, held, pushShown) = (0.0, false, false);
        while (steps++ < StepsIn(LongestClash) && (Player.isStrongSkill || Opponent.isStrongSkill))
        {
            if (World.Graph.Find<ClashPusher>() is { Rival: not null })
            {
                (lockedFrom, lockedTo) = (lockedFrom < 0 ? steps : lockedFrom, steps);
                owed += tapsPerSecond / Clock.StepsPerSecond;
            }

            pushShown |= InGameGUI.I.pushBtn.ActiveInHierarchy;
            var wasHeld = held;
            held = !held && owed >= 1;
            if (wasHeld)
                Release(Key.J);
            else if (held)
            {
                owed--;
                Hold(Key.J);
            }
            else
                Step();
        }

        // Long enough for a last hit to land.
        Wait(1);
        var pusher = beamer == Player ? (BaseCharacter)Opponent : Player;
        var winner = (beamer.HP < beamer.MaxHP, pusher.HP < pusher.MaxHP) switch
        {
            (true, true) => ClashWinner.Both,
            (true, false) => ClashWinner.Pusher,
            (false, true) => ClashWinner.Beam,
            _ => ClashWinner.Neither,
        };
        var seconds = lockedFrom < 0 ? 0 : (double)(lockedTo - lockedFrom + 1) / Clock.StepsPerSecond;
        return new ClashRun(apart, lockedFrom >= 0, seconds, winner, pushShown, InGameGUI.I.pushBtn.ActiveInHierarchy);
    }
}

/// <summary>Who fires the beam and who answers it with a pushing ultra.</summary>
public enum ClashKind
{
    /// <summary>The hero's ultra answers the opponent's beam.</summary>
    HeroAnswersBeam,

    /// <summary>The hero's ultra answers the opponent's beam-shaped ultra.</summary>
    HeroAnswersUltraBeam,

    /// <summary>The opponent's ultra answers the hero's beam; the hero is not told and cannot push.</summary>
    OpponentAnswersBeam,
}

/// <summary>One clash to stage, fighters so far apart.</summary>
public sealed record ClashCase(string Hero, int Opponent, ClashKind Kind, float Distance)
{
    /// <summary>From the closest that the computer fires its beam to the widest view.</summary>
    public static readonly float[] Distances = [80, 120, 160, 200, 240, 280, 320, 360, 400, 450];

    static readonly (string Hero, int Opponent, ClashKind Kind)[] Pairs =
    [
        ("Brannock", 18, ClashKind.HeroAnswersBeam),
        ("Harrowen", 18, ClashKind.HeroAnswersBeam),
        ("Olvash", 18, ClashKind.HeroAnswersBeam),
        ("Sulene", 18, ClashKind.HeroAnswersBeam),
        ("Brannock", 22, ClashKind.HeroAnswersUltraBeam),
        ("Olvash", 22, ClashKind.HeroAnswersUltraBeam),
        ("Teshal", 5, ClashKind.OpponentAnswersBeam),
        ("Teshal", 17, ClashKind.OpponentAnswersBeam),
    ];

    public static IEnumerable<ClashCase> All => At(Distances);

    public static IEnumerable<ClashCase> At(IEnumerable<float> distances) =>
        from pair in Pairs
        from distance in distances
        select new ClashCase(pair.Hero, pair.Opponent, pair.Kind, distance);

    string Pusher => Kind == ClashKind.OpponentAnswersBeam ? OpponentName : Hero;

    string Beamer =>
        Kind switch
        {
            ClashKind.HeroAnswersBeam => OpponentName,
            ClashKind.HeroAnswersUltraBeam => $"{OpponentName}'s ultra",
            _ => Hero,
        };

    public override string ToString() => $"{Kind} of {Hero} and opponent {Opponent}, {Distance} apart";

    string OpponentName => ConfigDataManager.configFighterNPC.records[Opponent].name_show;

    /// <summary>
    /// Whether a run went as it should: only the pusher's owner is shown the push button; untapped the beam wins,
    /// tapped the pusher; a computer that pushes wins. A run in which no clash began says nothing either way.
    /// </summary>
    public bool IsAsMeant(ClashRun run, bool tapped) =>
        !run.Clashed && !run.PushLingers
        || Kind == ClashKind.OpponentAnswersBeam
            && run is { Winner: ClashWinner.Pusher, PushShown: false, PushLingers: false }
        || Kind != ClashKind.OpponentAnswersBeam
            && run is { PushShown: true, PushLingers: false }
            && run.Winner == (tapped ? ClashWinner.Pusher : ClashWinner.Beam);

    /// <summary>Stages the clash in a fresh game and plays it out.</summary>
    public ClashRun Run(double reaction, double tapsPerSecond)
    {
        using var game = Playthrough.Spar(Hero, Distance, Opponent);
        var run =
            Kind == ClashKind.OpponentAnswersBeam
                ? game.BeamIsAnswered(reaction)
                : game.AnswerBeam(Kind == ClashKind.HeroAnswersUltraBeam, reaction, tapsPerSecond);
        return run with { Pusher = Pusher, Beam = Beamer };
    }
}
