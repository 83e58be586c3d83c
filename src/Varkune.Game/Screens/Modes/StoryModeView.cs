/*
 * Prepares a campaign fight between a chosen hero and the run's npc. On entry it settles on an
 * unlocked difficulty, restores the last hero and shows the opponent. The picker's choices are
 * checked by IsLocked against the save data for the selected level. When the tour is due, a
 * blocker stays up for two seconds before the tour begins.
 */
namespace Varkune.Game.Screens;

/// <summary>Picks a hero and a difficulty for the selected campaign level.</summary>
public sealed partial class StoryModeView : HeroChoiceView
{
    const int DifficultyChapter = 1;
    const int FirstShuffledLevel = 8;
    const float TourDelay = 2;

    /// <summary>
    /// GetFighter looks up level minus 8: level 8 gives 13, and level 37 gives 12, the last of 30
    /// entries. Levels outside that range, such as 3 or 40, are returned unchanged. The table holds
    /// each number from 8 to 37 once, so no opponent is lost or repeated.
    /// </summary>
    static readonly int[] ShuffledFighters =
    [
        13,
        14,
        8,
        15,
        16,
        17,
        23,
        25,
        31,
        18,
        32,
        19,
        20,
        33,
        34,
        35,
        26,
        27,
        21,
        28,
        36,
        29,
        37,
        22,
        30,
        9,
        10,
        11,
        24,
        12,
    ];

    /// <summary>The opponent of a level, counted through all chapters.</summary>
    public static int GetFighter(int level) =>
        level - FirstShuffledLevel is >= 0 and var index && index < ShuffledFighters.Length
            ? ShuffledFighters[index]
            : level;

    public override void WalkedIn()
    {
        AudioManager.I.PlayMusic(MusicIndex.WORLDMAP);
        base.WalkedIn();
        // Takes the first unlocked difficulty in enum order, or keeps the present one if all are
        // locked.
        currentDifficult = Enum.GetValues<GameDifficult>().FirstOrDefault(level => !IsLocked(level), currentDifficult);
        ChooseLastFighter();
        picker.Close(currentDifficult);
        P2Image.ShowOpponent(GameManager.I.npc);
    }

    public void OnChangeDifficult()
    {
        if (picker.IsOpen)
            picker.Close(currentDifficult);
        else
            picker.Open(currentDifficult, IsLocked);
    }

    public void OnSelectDifficult(GameDifficult dif)
    {
        if (IsLocked(dif))
            MessageDialog.Say(Loc.Get("Modes.WinFirst", Loc.Get(DifficultyPicker.KeyOf(currentDifficult))));
        else
            currentDifficult = dif;
        // Runs after a refusal too, and then closes on the difficulty that was already in force.
        picker.Close(currentDifficult);
    }

    public void StartGame()
    {
        Sfx.Click();
        BeginFight();
        tutorialView?.OnNextTutorial();
    }

    public override void OnBack() => BackTo(ViewIndex.SelectLevelView);

    protected override void Localize() =>
        header.Title.Text = Loc.Get("Modes.Level", SelectMapView.MapSelected + 1, SelectMapView.LevelSelected + 1);

    protected override void OnEnable()
    {
        // The preference key is the class name, which is also the name that Build gives the tour.
        panelBlock.SetActive(Prefs.GetInt(nameof(StoryModeView)) == TutorialView1.Due);
        if (panelBlock.ActiveSelf)
            After(TourDelay, StartTour);
    }

    /// <summary>
    /// Only the answer 1 means unlocked; any other value counts as locked.
    /// </summary>
    static bool IsLocked(GameDifficult dif) =>
        DataManager.I.OnGetUnlockLevel(SelectMapView.LevelSelected, (int)dif, DifficultyChapter) != 1;

    void StartTour()
    {
        tutorialView?.OnShowTutIndex0(fighterList.Content);
        tutorialView?.OnShow();
        // Lifted last, so that the screen is not opened up before the tour is showing.
        panelBlock.SetActive(false);
    }

    void OnCard(int index) =>
        ChooseOrOfferUnlock(
            index,
            Loc.Get("Modes.HeroLocked", ConfigDataManager.Heroes[index].name.ToUpperInvariant()),
            "Modes.Unlock"
        );
}
