/*
 * Stages fights in one game and photographs skills at chosen instants. Begin starts a fight and
 * sets the distance, then Fire presses a key and waits for the skill to exist before counting the
 * seconds from the table. The clash and the everyday effects are driven by hand with key presses,
 * forced states and short steps. Times belong to each hero's skill, so a change to an animation
 * may need its entry retimed.
 */
namespace Varkune.Playtest;

/// <summary>Each skill at its height in a real fight, the clash, and the effects of ordinary blows.</summary>
sealed class SkillsPage : IGalleryPage
{
    /// <summary>Who shows a skill, and how long after it appears.</summary>
    static readonly (string Hero, Key Key, double Seconds)[] Specials =
    [
        ("Teshal", Key.I, 0.5),
        ("Corvane", Key.I, 0.35),
        ("Quillon", Key.I, 0.4),
        ("Woldrek", Key.I, 0.55),
        ("Teshal", Key.O, 0.75),
        ("Brannock", Key.O, 0.65),
        ("Olvash", Key.O, 0.55),
        ("Woldrek", Key.O, 0.2),
        ("Seltarin", Key.O, 0.85),
        ("Drassel", Key.O, 0.6),
        ("Penhollow", Key.O, 0.1),
        ("Tobrik", Key.O, 0.25),
        ("Galdric", Key.O, 0.55),
        ("Feltrow", Key.O, 1.15),
        ("Quillon", Key.O, 1.0),
        ("Ombrel", Key.O, 1.02),
    ];

    public void Shoot(Studio studio)
    {
        using var game = studio.AtMainMenu();
        foreach (var (hero, key, seconds) in Specials)
        {
            Begin(game, Playthrough.Sparring(hero), 150);
            Fire(game, key, seconds);
            // The picture takes its name from the skill's node, so two entries whose skills share
            // a node name would write to the same file.
            studio.Shot(game, game.Find<BaseSkill>().Node.Name);
        }

        Begin(game, Playthrough.Sparring("Teshal") with { RankUps = 3 }, -170);
        Fire(game, Key.I, 0.6);
        studio.Shot(game, "VorlahaGrand");
        // The last blow is timed from the end of the strong skill, not from its start: seven steps
        // after the flag drops.
        game.Until(() => !game.Player.isStrongSkill);
        game.Step(7);
        studio.Shot(game, "final hit");

        foreach (var hero in new[] { "Olvash", "Brannock" })
        {
            Begin(game, Playthrough.Sparring(hero, opponent: 18), 200);
            game.AnswerBeamWithUltra();
            // Six taps with six steps after each keep the player pushing for a while before the
            // clash is photographed.
            for (var tap = 0; tap < 6; tap++)
            {
                game.Press(Key.J);
                game.Step(6);
            }

            studio.Shot(game, $"clash of {hero}");
        }

        ShootEverydayEffects(studio, game);
    }

    static void ShootEverydayEffects(Studio studio, Playthrough game)
    {
        // The pictures below share this one fight, so the waits between them let the previous
        // effect pass and FaceOff restores the distance.
        Begin(game, Playthrough.Sparring("Sulene", opponent: 5), 150);
        Fire(game, Key.U, 0.1);
        studio.Shot(game, "KiBlast");

        game.Wait(1);
        game.FaceOff(40);
        game.Player.ChangeState(game.Player.counterState);
        // The hit is handed to the player directly while the counter state is set, so the counter
        // does not depend on the opponent's timing.
        game.Player.OnGetHit(game.Opponent.GetHitData(HitDataIndexName.ATK_COMBO_1)!, game.Player.Node.Position);
        game.Until(() => game.World.Graph.Find<CounterKi>() is not null);
        game.Step(3);
        studio.Shot(game, "CounterKi and FingerBeam");

        game.Wait(1);
        game.FaceOff(40);
        game.Press(Key.J);
        game.Until(() => game.Opponent.stateID == StateID.HitNormalStateID);
        game.Step(3);
        studio.Shot(game, "hit");

        game.Wait(1);
        // The guard goes up before the opponent moves in and is held for two seconds after the
        // picture.
        game.Hold(Key.K);
        game.Opponent.ChangeState(game.Opponent.normalMoveState);
        game.Wait(0.2);
        studio.Shot(game, "block");
        game.Wait(2);
        game.Release(Key.K);

        game.FaceOff(150);
        // Emptied so that there is something to charge.
        game.Player.KI = 0;
        game.Hold(Key.L);
        game.Wait(1);
        studio.Shot(game, "charge");
        game.Opponent.ChangeState(game.Opponent.chargeEnergyState);
        game.Release(Key.L);
        game.Wait(0.7);
        studio.Shot(game, "transformation");

        game.Wait(2);
        game.FaceOff(150);
        // Fire is not used, since it would wait for the skill itself; the wind-up is timed from
        // the key press.
        game.Press(Key.I);
        game.Wait(0.8);
        studio.Shot(game, "wind-up");
    }

    static void Begin(Playthrough game, FightSetup setup, float distance)
    {
        game.StartFight(setup);
        game.Wait(1);
        game.FaceOff(distance);
    }

    static void Fire(Playthrough game, Key key, double seconds)
    {
        game.Press(key);
        // A skill left from an earlier move would end this wait at once; every call to Fire comes
        // straight after Begin, which starts a new fight.
        game.Until(() => game.World.Graph.Find<BaseSkill>() is not null);
        game.Wait(seconds);
    }
}
