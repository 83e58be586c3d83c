/*
 * Each case runs a move from a series of distances, in a new fight for each, and compares the hits
 * that land with the number read from the skill object. RangesOf picks the distances, Measure
 * fires the move and counts, and AssertAllLand gathers the results into one table that is printed
 * and judged as a whole.
 */
namespace Varkune.Tests;

/// <summary>
/// Every beam and ultra, fired at a fighter who stands still, lands each hit that its content gives it, from
/// point-blank to the farthest it is fired from: the computer's range for the move, else the widest view.
/// </summary>
public class HitCountTests(ITestOutputHelper output)
{
    const float WidestView = 450;
    static readonly float[] Ranges = [45, 60, 120, 200, 300, 450];

    // One owner of each skill; Teshal's beam grows with rank-ups.
    public static TheoryData<string, Key, int> HeroMoves =>
        new()
        {
            { "Brannock", Key.O, 0 },
            { "Olvash", Key.O, 0 },
            { "Woldrek", Key.O, 0 },
            { "Seltarin", Key.O, 0 },
            { "Drassel", Key.O, 0 },
            { "Penhollow", Key.O, 0 },
            { "Tobrik", Key.O, 0 },
            { "Galdric", Key.O, 0 },
            { "Teshal", Key.O, 0 },
            { "Feltrow", Key.O, 0 },
            { "Quillon", Key.O, 0 },
            { "Ombrel", Key.O, 0 },
            { "Teshal", Key.I, 0 },
            { "Teshal", Key.I, 2 },
            { "Brannock", Key.I, 0 },
            { "Corvane", Key.I, 0 },
            { "Cedrow", Key.I, 0 },
            { "Feltrow", Key.I, 0 },
        };

    // An opponent for each move that the computer fires, the bosses' among them.
    public static TheoryData<int> Opponents => [0, 1, 3, 5, 6, 7, 8, 17, 18, 19, 20, 22, 30, 50, 55];

    [Theory, MemberData(nameof(HeroMoves))]
    public void A_heros_move_lands_every_hit_that_it_is_given(string hero, Key key, int rankUps)
    {
        // One playthrough serves all distances of the case; the fights are restarted inside it.
        using var game = Playthrough.AtMainMenu();
        var setup = Playthrough.Sparring(hero) with { RankUps = rankUps };
        // Key.O fires the ultra and Key.I the ultimate move. The flag must agree with the key,
        // because it selects the move data from which the reach is taken.
        AssertAllLand(game, setup, game => game.Player, key == Key.O, game => game.Press(key), $"{hero} {key}");
    }

    [Theory, MemberData(nameof(Opponents))]
    public void An_opponents_moves_land_every_hit_that_they_are_given(int opponent)
    {
        using var game = Playthrough.AtMainMenu();
        var setup = Playthrough.Sparring("Teshal", opponent);
        foreach (var isUltra in new[] { false, true })
        {
            AssertAllLand(
                game,
                setup,
                game => game.Opponent,
                isUltra,
                game =>
                    game.Opponent.ChangeState(isUltra ? game.Opponent.ultraMoveState : game.Opponent.ultimateMoveState),
                $"opponent {opponent} {(isUltra ? "ultra" : "beam")}"
            );
        }
    }

    void AssertAllLand(
        Playthrough game,
        FightSetup setup,
        Func<Playthrough, BaseCharacter> attackerOf,
        bool isUltra,
        Action<Playthrough> fire,
        string what
    )
    {
        var results = new List<string>();
        var faults = 0;
        foreach (var (range, isInReach) in RangesOf(game, setup, attackerOf, isUltra))
        {
            game.StartFight(setup);
            var attacker = attackerOf(game);
            attacker._oppenent.SetTraining(true);
            game.FaceOff(range);

            var (meant, landed) = Measure(game, attacker, () => fire(game));
            results.Add($"{range:0}{(isInReach ? "" : "*")}: {landed}/{meant}");
            // Within reach, the counts must be equal. Beyond it, nothing at all is accepted too,
            // but never a part: of 6 meant hits, 6 or 0 pass there and 3 is a fault.
            faults += landed == meant || !isInReach && landed == 0 ? 0 : 1;
        }

        // Judged only after the last distance, so a failure shows the results of them all.
        var table = $"{what} (range: landed/meant; * beyond the computer's range) {string.Join(", ", results)}";
        output.WriteLine(table);
        Assert.True(faults == 0, table);
    }

    // Beyond the range from which the computer fires it, a move may fall short, but then it deals nothing.
    static IEnumerable<(float Range, bool IsInReach)> RangesOf(
        Playthrough game,
        FightSetup setup,
        Func<Playthrough, BaseCharacter> attackerOf,
        bool isUltra
    )
    {
        // A fight is started only to read the sheet from the living fighter; the caller starts a
        // new one for each distance.
        game.StartFight(setup);
        var attacker = attackerOf(game);
        var sheet = attacker.currentPowerData;
        SpecialMoveData move = isUltra ? sheet.ultraMoveData : sheet.ultimateMoveData;
        // With a range of 250, an opponent is tested at 45, 60, 120, 200 and 250. A hero also gets
        // 300 and 450, marked as out of reach. Without a range of its own, a move counts as
        // reaching the widest view.
        var reach = move.hasRanger ? move.ranger : WidestView;
        var farthest = attacker is PlayerControl ? WidestView : reach;
        return Ranges
            .Append(reach)
            .Where(range => range <= farthest)
            .Distinct()
            .Order()
            .Select(range => (range, range <= reach))
            .ToArray();
    }

    /// <summary>
    /// Returns the hits promised and the hits struck. It counts Struck events instead of lost HP,
    /// so two hits in one step still count as two.
    /// </summary>
    static (int Meant, int Landed) Measure(Playthrough game, BaseCharacter attacker, Action fire)
    {
        var target = attacker._oppenent;
        var landed = 0;
        void Count(HitData hit) => landed++;

        target.Struck += Count;
        // Plenty of HP keeps the target standing, so the move is not cut off by a knockout before
        // its last hit.
        target.HP = 100_000;
        fire();
        // Firing only begins the wind-up. The skill appears later, and its count can be read once
        // it has an owner.
        game.Until(() => game.World.Graph.Find<BaseSkill>() is { owner: not null }, timeout: 3);
        // Read while the skill is still in the scene. A multi-hit skill with a hitCount of 5
        // promises 6, the final hit being extra, or just 1 if it is a one-hit skill.
        var meant = HitsMeant(game, game.World.Graph.Find<BaseSkill>()!);
        // The order matters: the attacker may be free again while strike units are still out, and
        // a last hit may follow them. Unsubscribing earlier would lose those hits.
        game.Until(() => !attacker.isStrongSkill, timeout: 8);
        game.Until(() => game.World.Graph.Find<StrikeUnit>() is null, timeout: 3);
        game.Wait(0.5);
        target.Struck -= Count;
        return (meant, landed);
    }

    // What the skill's file gives it: a number of strikes, or of normal hits and the final one.
    static int HitsMeant(Playthrough game, BaseSkill skill) =>
        skill switch
        {
            MultiHitSkill multi => multi.isOneHit ? 1 : multi.hitCount + 1,
            UltraDS volley => volley.tfUnits.Length,
            UltraFeltrow meteors => meteors.unitCount,
            StrikePair pair => HitsOfStrike(game, pair.unit1) + HitsOfStrike(game, pair.unit2),
            _ => 1,
        };

    /// <summary>
    /// Builds the strike's behaviour from its file to read its count, without spawning it. A
    /// hitCount of 0 still means one strike, hence the lower limit of 1. A template with another
    /// kind of behaviour fails at the cast.
    /// </summary>
    static int HitsOfStrike(Playthrough game, string template) =>
        Math.Max(
            1,
            (
                (UltraSkillUnit1)game.World.Assets.Shared<SkillData>($"Skills/{template}").MakeBehaviour(template)
            ).hitCount
        );
}
