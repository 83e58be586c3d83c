/*
 * Runs the first fight's lesson as one routine. Awake sets both flags and starts StartTutorial,
 * which waits for the fight and then passes each control through Teach: reveal, unlock, run the
 * exercise, lock. The opponent is kept in training meanwhile, except for part of the block
 * exercise. After the last step the gates open together, training ends and the normal start
 * sequence plays. The flag for the guided steps falls then, while isTutorial stays set until
 * OnDisable.
 */
namespace Varkune.Game.Fight;

/// <summary>The first fight's lesson: unlocks one control at a time, then starts the fight in earnest.</summary>
public sealed partial class TutorialScene : SceneSingleton<TutorialScene>
{
    const float TargetMoveDistance = 42;
    const int AttackPresses = 3;
    const float KiAfterBlasts = 250;
    const float ChargeSeconds = 2;
    const int GuideIsDue = 1;

    /// <summary>
    /// Preference keys that Awake sets to GuideIsDue.
    /// </summary>
    static readonly string[] MenuGuides =
    [
        "DailyGift",
        "SelectModeView",
        "SelectLevelView",
        "StoryModeView",
        "BoosterDialog",
        "SelectMapView",
        "Epickey",
        "MenuView",
        "tutorial_campaign",
    ];

    /// <summary>The first-launch fight runs.</summary>
    public static bool isTutorial
    {
        // Kept in the current world's state rather than in a static field, so the flag belongs to
        // one world.
        get => TutorialFlags.Current.FirstFight;
        set => TutorialFlags.Current.FirstFight = value;
    }

    /// <summary>Its guided steps run.</summary>
    public static bool isTutorialUI
    {
        get => TutorialFlags.Current.FirstFightSteps;
        set => TutorialFlags.Current.FirstFightSteps = value;
    }

    public TutObj objMoveJoystic { get; } = new();
    public TutObj objATK { get; } = new();
    public TutObj objBlock { get; } = new();
    public TutObj objKi { get; } = new();
    public TutObj objTeleport { get; } = new();
    public TutObj objCharge { get; } = new();
    public TutObj objVorla { get; } = new();
    public TutObj objUltra { get; } = new();

    static PlayerControl Player => (PlayerControl)InGameManager.I.Player;
    static BaseCharacter Opponent => InGameManager.I.NPC;
    static InputManager Input => Player.inputCtr;

    protected override void Awake()
    {
        isTutorial = isTutorialUI = true;
        StartRoutine(StartTutorial());
        foreach (var guide in MenuGuides)
            Prefs.SetInt(guide, GuideIsDue);
        Prefs.Flush();
    }

    protected override void OnDisable()
    {
        AnalyticsManager.instance.tutorial_complete();
        isTutorial = isTutorialUI = false;
    }

    IEnumerator<Wait> StartTutorial()
    {
        yield return Wait.Until(() => InGameManager.I.isFighting);
        AnalyticsManager.instance.tutorial_begin();
        Opponent.SetTraining(true);

        yield return Teach(objMoveJoystic, Move());
        yield return Teach(objATK, Attack());
        yield return Teach(objBlock, Block());
        yield return Teach(objKi, KiBlast());
        yield return Teach(objTeleport, Press(() => Input.teleport));
        yield return Teach(objCharge, Charge());
        yield return Teach(objVorla, Press(() => Input.vorla));
        // Holds the ultra step back while the beam is still running.
        yield return Wait.Until(() => Player.stateID != StateID.UltimateMoveStateID);
        yield return Teach(objUltra, Press(() => Input.ultra));
        yield return Wait.Until(() => Player.stateID != StateID.UlTraMoveStateID);

        // Teach has locked the gates again, so they are reopened for the real fight. Setting
        // active directly, not through Unlock, keeps the lesson cards hidden.
        foreach (
            var gate in (TutObj[])[objMoveJoystic, objATK, objBlock, objKi, objTeleport, objCharge, objVorla, objUltra]
        )
            gate.active = true;
        Opponent.SetTraining(false);
        objAlert.SetActive(true);
        // The hint stays up during the start sequence, and the lesson layer is hidden when that is
        // over.
        yield return Wait.For(StartRoutine(InGameManager.I.IEStartGame()));
        objLock.SetActive(false);
        // From here NPCSpecialMoveState may give the opponent a close-up, which needs isTutorial
        // set and this flag clear.
        isTutorialUI = false;
    }

    // Opens a gate for as long as its exercise lasts.
    Wait Teach(TutObj gate, IEnumerator<Wait> exercise)
    {
        return Wait.For(StartRoutine(Steps()));

        IEnumerator<Wait> Steps()
        {
            Reveal(gate);
            gate.Unlock();
            // An iterator's body does not run until MoveNext, so the exercise begins here, with
            // its gate already open, and Lock follows its last wait.
            while (exercise.MoveNext())
                yield return exercise.Current;
            gate.Lock();
        }
    }

    IEnumerator<Wait> Move()
    {
        objTargetNPC.SetActive(true);
        // Asks for input first, so a player who already stands within reach must still use the
        // pad.
        yield return Wait.Until(() => Input.moveX != 0 || Input.moveY != 0);
        yield return Wait.Until(() =>
            Vector2.Distance(Player.Node.Position, Opponent.Node.Position) <= TargetMoveDistance
        );
        // The gate closes next and the pad is no longer read, so a direction still held would
        // otherwise keep the fighter walking.
        Input.moveX = Input.moveY = 0;
        objTargetNPC.SetActive(false);
    }

    static IEnumerator<Wait> Attack()
    {
        for (var i = 0; i < AttackPresses; i++)
            yield return Wait.Until(() => Input.attack);
    }

    /// <summary>
    /// Once the player blocks, the opponent is let out of training until it leaves idle, which
    /// gives the player something to block. It is then put back, and the step ends when it is idle
    /// again.
    /// </summary>
    static IEnumerator<Wait> Block()
    {
        yield return Wait.Until(() => Player.stateID == StateID.BlockStateID);
        Opponent.SetTraining(false);
        yield return Wait.Until(() => Opponent.stateID != StateID.IdleStateID);
        Opponent.SetTraining(true);
        yield return Wait.Until(() => Opponent.stateID == StateID.IdleStateID);
    }

    static IEnumerator<Wait> KiBlast()
    {
        yield return Wait.Until(() => Input.ki);
        // From 400 KI, with blasts that cost 50, the third one reaches 250 and ends the step.
        yield return Wait.Until(() => Player.KI <= KiAfterBlasts);
    }

    static IEnumerator<Wait> Charge()
    {
        yield return Wait.Until(() => Input.charge);
        // Counted from the first press; the button need not be held.
        yield return Wait.Seconds(ChargeSeconds);
    }

    /// <summary>
    /// Takes a function, so the input is read again at each check and not once when the exercise is
    /// created.
    /// </summary>
    static IEnumerator<Wait> Press(Func<bool> isPressed)
    {
        yield return Wait.Until(isPressed);
    }
}
