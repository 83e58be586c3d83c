/*
 * Runs a lesson of one step on the ultra button. Create supplies the card and the controls before
 * it adds the scene, and Awake either leaves at once or records the start, greys the other
 * controls and starts the routine. That routine unlocks the button, waits for the press and for
 * the move to end, then lifts the training and the greying. Meanwhile isTutorial lets
 * PlayerUltraMoveState skip its KI check.
 */
namespace Varkune.Game.Fight;

/// <summary>Teaches the ultra move once, in the first campaign fight after the first hero has learnt it.</summary>
public sealed class TutorialUltraSkill : SceneSingleton<TutorialUltraSkill>
{
    public const string ProgressKey = "pellam.first.ultra";

    const int NotShown = 0;
    /// <summary>
    /// Any value but NotShown makes IsDue false, so a lesson that was begun and broken off does not
    /// return while this value is stored.
    /// </summary>
    const int Started = 1;
    const int Finished = 2;
    const int LessonHero = 0;
    const int LessonHeroLevel = 2;
    const int LessonProgress = 1;

    /// <summary>The lesson runs.</summary>
    public static bool isTutorial
    {
        get => TutorialFlags.Current.Ultra;
        set => TutorialFlags.Current.Ultra = value;
    }

    /// <summary>The ultra button has been unlocked.</summary>
    public static bool isRun
    {
        get => TutorialFlags.Current.UltraOffered;
        set => TutorialFlags.Current.UltraOffered = value;
    }

    public TutObj objUltra { get; } = new();

    FightControls controls = null!;

    /// <summary>
    /// The four conditions must hold together: at a total level of 1, hero 0 at level 3 gets no
    /// lesson.
    /// </summary>
    static bool IsDue =>
        Prefs.GetInt(ProgressKey) == NotShown
        && GameManager.I.GetTotalLevel() == LessonProgress
        && GameManager.I.player == LessonHero
        && ConfigDataManager.Heroes[LessonHero].getLevel() == LessonHeroLevel;

    public static TutorialUltraSkill Create(InGameGUI gui)
    {
        var root = new Widget("UltraTutorial", gui.Lessons).Stretch();
        return root.Add(
            new TutorialUltraSkill
            {
                objUltra = { fxObj = new LessonCard(root, "Ultra", gui.Controls.Ultra) },
                controls = gui.Controls,
            }
        );
    }

    protected override void Awake()
    {
        if (!IsDue)
            return;

        (isTutorial, isRun) = (true, false);
        Prefs.SetInt(ProgressKey, Started);
        ShowOthersInert(true);
        StartRoutine(StartTutorial());
    }

    /// <summary>
    /// Covers a scene destroyed before the routine ends; a flag left set would go on waiving the KI
    /// check in this world.
    /// </summary>
    protected override void OnDestroy() => isTutorial = false;

    IEnumerator<Wait> StartTutorial()
    {
        var battle = InGameManager.I;
        yield return Wait.Until(() => battle.isFighting);
        // Read after the wait, when the fight is running.
        var player = (PlayerControl)battle.Player;
        battle.NPC.SetTraining(true);
        objUltra.Unlock();
        isRun = true;
        yield return Wait.Until(() => player.inputCtr.ultra);
        objUltra.Lock();
        // The opponent stays in training until the ultra is over.
        yield return Wait.Until(() => player.stateID != StateID.UlTraMoveStateID);
        // Lock has closed the input along with the card; this reopens the input alone.
        objUltra.active = true;
        battle.NPC.SetTraining(false);
        Prefs.SetInt(ProgressKey, Finished);
        Prefs.Flush();
        isTutorial = false;
        ShowOthersInert(false);
    }

    // The lesson reads the ultra button alone, so the rest look as dead as they are.
    void ShowOthersInert(bool inert)
    {
        controls.Pad.Greyed = inert;
        // The ultra button is left out because it is the one being taught. The call with true
        // needs a later one with false, or these stay inert.
        SkillButton[] others =
        [
            controls.Attack,
            controls.Block,
            controls.Charge,
            controls.Teleport,
            controls.Blast,
            controls.Beam,
        ];
        foreach (var button in others)
            button.IsInert = inert;
    }
}
