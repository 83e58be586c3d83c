/*
 * Plays a fight by pressing and releasing keys, one decision for each game step. Watch records the
 * opponent and hands back a view that is some steps old, Decide turns that view into a set of
 * wanted keys, and MoveFingers makes the held keys match it. PlayUntil runs these in that order
 * before each step and lets go of everything at the end. The random source is seeded, so the bot's
 * own choices can be repeated.
 */
namespace Varkune.Playtest;

/// <summary>Fights through the keyboard as a fair player would: it sees the opponent late and taps six times a second.</summary>
public sealed class FightBot(Playthrough game, int seed = 0)
{
    const int ReactionSteps = 15;
    const int StepsBetweenTaps = 10;
    const float ComboRange = 66;
    const float StrongRange = 120;
    const float LevelTolerance = 8;

    // How often it does the clever thing when it could.
    const float GuardChance = 0.6f;
    const float ChargeChance = 0.5f;
    const float RangedChance = 0.2f;

    static readonly Key[] Keys = [Key.W, Key.A, Key.S, Key.D, Key.J, Key.K, Key.L, Key.U, Key.I, Key.O, Key.Space];

    readonly RandomSource random = new(seed);
    readonly Queue<Glimpse> memory = [];
    /// <summary>
    /// Wanted is rebuilt from nothing each step, while held carries over and mirrors what the game
    /// believes is pressed.
    /// </summary>
    readonly HashSet<Key> wanted = [];
    readonly HashSet<Key> held = [];
    Glimpse seen;
    Vector2 expected;
    /// <summary>
    /// Drawn anew only when the seen state changes, so the bot sticks to one choice for as long as
    /// the opponent does the same thing. Guarding and charging need a low value and ranged attacks
    /// one above 0.8, so a whim of 0.9 may shoot but never charges.
    /// </summary>
    float whim;
    int stepsSinceTap;

    /// <summary>Plays until a fighter is down or the seconds have passed, and tells whether one fell.</summary>
    public bool Fight(double timeout = 300)
    {
        var battle = game.Find<InGameManager>();
        // The wait for the fight to begin does not count towards the timeout.
        game.Until(() => battle.isFighting || battle.HasEnded);
        return PlayUntil(() => battle.HasEnded || battle.Player.isDead, timeout);
    }

    /// <summary>Plays until a condition holds or the seconds have passed, tells which, and lets go of the keys.</summary>
    public bool PlayUntil(Func<bool> isDone, double timeout)
    {
        var battle = game.Find<InGameManager>();
        for (var step = 0; step < timeout * Clock.StepsPerSecond && !isDone(); step++)
        {
            wanted.Clear();
            stepsSinceTap++;
            // Outside a running fight nothing gets wanted, so MoveFingers releases whatever was
            // held.
            if (battle is { isFighting: true, HasEnded: false, Player: PlayerControl { isDead: false } me })
            {
                Watch(battle.NPC);
                Decide(me);
            }

            MoveFingers();
            game.Step();
        }

        // Without this a key still held would stay pressed in whatever the game does next.
        wanted.Clear();
        MoveFingers();
        return isDone();
    }

    void Watch(BaseCharacter opponent)
    {
        memory.Enqueue(new Glimpse(opponent.stateID, opponent.Node.Position));
        // The 16th glimpse is the first to push one out, which is then 15 steps old. Until then
        // the very first is seen over and over.
        var now = memory.Count > ReactionSteps ? memory.Dequeue() : memory.Peek();
        if (now.State != seen.State)
            whim = random.Value;

        // Like anyone, it expects a walker to be further on by now.
        var stride =
            now.State == StateID.MoveStateID && seen.State == now.State ? now.Position - seen.Position : default;
        // Makes up for the delay: a walker seen moving 2 units a step is expected 2 * 15 = 30
        // units further on. Anyone not walking in both of the last two views is expected where
        // they were seen.
        expected = now.Position + stride * ReactionSteps;
        seen = now;
    }

    void Decide(PlayerControl me)
    {
        // Distances are measured from the bot's present position to the expected one. The first
        // branch that fits below wins, so their order is the bot's priority.
        var offset = expected - me.Node.Position;
        var distance = offset.Length();
        if (TutorialUltraSkill.isTutorial)
            Tap(Key.O);
        else if (me.isStrongSkill)
        {
            if (InGameGUI.I.pushBtn.ActiveSelf)
                Tap(Key.J);
        }
        else if (ShouldGuard(me, distance))
            wanted.Add(Key.K);
        else if (seen.State is StateID.BlockStateID or StateID.CounterStateID && distance < StrongRange)
            BreakGuard(me);
        else if (IsOpening(distance) && ReadySpecial(me) is { } special)
            Tap(special);
        else if (distance < ComboRange)
            Tap(Key.J);
        else if (distance > StrongRange && ShouldCharge(me))
            wanted.Add(Key.L);
        else if (distance > StrongRange && whim > 1 - RangedChance && me.dashState.CanEnterState())
            Tap(seen.State == StateID.MoveStateID ? Key.U : Key.Space);
        else
            Approach(offset);
    }

    /// <summary>
    /// The two ultimate states are guarded against regardless of whim, but only from beyond combo
    /// range. A combo is not guarded while the bot is in one of its own.
    /// </summary>
    bool ShouldGuard(PlayerControl me, float distance) =>
        seen.State switch
        {
            StateID.UltimateMoveStateID or StateID.UlTraMoveStateID => distance > ComboRange,
            StateID.NormalMoveStateID => distance > ComboRange && whim < GuardChance,
            StateID.AtkComboStateID => distance < StrongRange
                && me.stateID != StateID.AtkComboStateID
                && whim < GuardChance,
            _ => false,
        };

    bool IsOpening(float distance) => seen.State == StateID.HitHardStateID || distance > StrongRange;

    bool ShouldCharge(PlayerControl me) =>
        !me.IsMaxKi() && whim < ChargeChance && seen.State is StateID.HitHardStateID or StateID.ChargeEnergyStateID;

    /// <summary>
    /// Prefers the ultra and falls back to the other special. Null means neither is ready, which
    /// lets Decide go on to its next branch.
    /// </summary>
    static Key? ReadySpecial(PlayerControl me)
    {
        if (me.inputCtr.unlockUltra && me.ultraMoveState.CanEnterState() && !InputNote.I.coolDownUltra.Enable)
            return Key.O;

        return me.ultimateMoveState.CanEnterState() && !InputNote.I.coolDownVorla.Enable ? Key.I : null;
    }

    /// <summary>
    /// Holds the charge key on every step, and adds the strike only once the character is really in
    /// the charging state.
    /// </summary>
    void BreakGuard(PlayerControl me)
    {
        wanted.Add(Key.L);
        if (me.stateID == StateID.ChargeEnergyStateID)
            Tap(Key.J);
    }

    void Approach(Vector2 offset)
    {
        // Each axis is judged alone, so both can be pressed for a diagonal. Within 8 units an axis
        // is left alone, which keeps the bot from jittering around the target.
        if (MathF.Abs(offset.X) > LevelTolerance)
            wanted.Add(offset.X > 0 ? Key.D : Key.A);
        if (MathF.Abs(offset.Y) > LevelTolerance)
            wanted.Add(offset.Y > 0 ? Key.W : Key.S);
    }

    /// <summary>
    /// All keys share one count, so after a tap of J a tap of any other key is dropped for 10 steps
    /// too. The key is wanted for this step only, so the next one releases it unless it is asked
    /// for again.
    /// </summary>
    void Tap(Key key)
    {
        if (stepsSinceTap < StepsBetweenTaps)
            return;

        stepsSinceTap = 0;
        wanted.Add(key);
    }

    void MoveFingers()
    {
        foreach (var key in Keys)
        {
            // Add and Remove tell whether the key really changed, so the game hears of each press
            // and release once. Only keys listed in Keys are ever looked at.
            if (wanted.Contains(key) && held.Add(key))
                game.Hold(key);
            else if (!wanted.Contains(key) && held.Remove(key))
                game.Release(key);
        }
    }

    readonly record struct Glimpse(StateID State, Vector2 Position);
}
