/*
 * Prepares each visit in Setup, which opens the levels that progress has earned and lets
 * ShowDifficulty mark the cards and settle the selection. WalkedIn depends on that order, because
 * it uses MapSelected to index the cards. A change of tab goes through ShowDifficulty again, while
 * a tap on an open card stores its chapter and moves on to the level screen. Scrolling alone
 * changes the title but not the selection.
 */
namespace Varkune.Game.Screens;

/// <summary>Chooses the difficulty and the chapter, and holds the campaign position for the whole game.</summary>
public sealed partial class SelectMapView : View
{
    const int Easy = 0;
    const int Hard = 1;
    const int None = -1;

    /// <summary>The chosen chapter, from 0; -1 before any is chosen.</summary>
    public static int MapSelected
    {
        get => World.Current.State<Selection>().Map;
        set => World.Current.State<Selection>().Map = value;
    }

    /// <summary>The chosen level, from 0; -1 before any is chosen.</summary>
    public static int LevelSelected
    {
        get => World.Current.State<Selection>().Level;
        set => World.Current.State<Selection>().Level = value;
    }

    static DataManager Data => DataManager.I;

    static bool isLockedHard => Data.MapCurrent < 1;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);

        // Messages and missions lead here too, and would leave the arena's mode standing.
        GameManager.I.gameMode = GameMode.VERSUS;
        Data.OnUnlockedLevel(0, Easy, 0);
        // With MapCurrent at 3, this opens the first Hard level of chapters 0 to 2 and sets
        // MapHardCurrent to 2 at the end. At 0 it does nothing, and Hard stays locked.
        for (var chapter = 0; chapter < Data.MapCurrent; chapter++)
        {
            Data.OnUnlockedLevel(0, Hard, chapter);
            Data.MapHardCurrent = chapter;
        }

        tabs.Tabs[Hard].WithIcon(isLockedHard ? Icons.Lock : Icons.Skull);
        ShowDifficulty(isLockedHard ? Easy : GameManager.I.dif, atOnce: true);
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        AudioManager.I.KeepOrPlay(MusicIndex.MENU);
        LiftCurtain();
        tutorialView.SetTarget(0, mapScrollItems[MapSelected]);
        tutorialView.OnShow();
    }

    public void OnSelectDif(int dif)
    {
        var isRefused = dif == Hard && isLockedHard;
        // A refused choice still goes through here, which puts the tab back on Easy before the
        // message appears.
        ShowDifficulty(isRefused ? Easy : dif, atOnce: false);
        if (isRefused)
            MessageDialog.Say(Loc.Get("Other.NotificationSelectMode"));
    }

    public void SelectMap(MapScrollItem mapScrollItem)
    {
        Sfx.Play(MenuSoundIndex.CHOOSE);
        // A locked card leaves the selection as it was, and OK scrolls back to the selected
        // chapter.
        if (mapScrollItem.isLocked)
        {
            var reason = GameManager.I.dif == Easy ? "Other.NotificationSelectMap" : "Other.NotificationSelectMode";
            MessageWithOptionDialog.Offer(Loc.Get(reason), Loc.Get("Other.OK"), () => OnGotoMap(MapSelected));
            return;
        }

        AudioManager.I.StopMusic();
        MapSelected = mapScrollItem.mapId;
        if (tutorialView.isTutorialRunning)
        {
            tutorialView.OnNextTutorial();
            Prefs.SetInt(SelectLevelGroup.TourKeys[0], TutorialView1.Due);
        }

        ViewManager.SwitchBehindCurtain(ViewIndex.SelectLevelView);
    }

    public void OnGotoMap(int idMap) => snapList.GoTo(idMap);

    public override void OnBack() => BackTo(ViewIndex.MenuView);

    protected override void Localize() => txtChapterName.Text = Loc.Get("Other.Chapter", snapList.Page + 1);

    protected override void OnBackKey() => BackOrAdvance(tutorialView);

    void OnSelectItem(int page)
    {
        Sfx.Play(MenuSoundIndex.CHAR_SELECTED);
        Localize();
    }

    void ShowDifficulty(int dif, bool atOnce)
    {
        // Must be read before the next line overwrites the old difficulty.
        var hasChanged = dif != GameManager.I.dif;
        GameManager.I.dif = tabs.Selected = dif;
        foreach (var card in mapScrollItems)
        {
            // Easy opens the chapters up to MapCurrent. Hard also needs the chapter to be below
            // MapCurrent: with both counters at 2, chapter 2 is open on Easy but locked on Hard.
            if (
                dif == Easy
                    ? card.mapId > Data.MapCurrent
                    : card.mapId > Data.MapHardCurrent || card.mapId >= Data.MapCurrent
            )
                card.ShowLock();
            else
                card.Show(
                    Enumerable
                        .Range(0, GameConfig.LevelsPerChapter)
                        .Count(level => Data.OnGetUnlockLevel(level, dif, card.mapId) == 1)
                );
        }

        // None is tested first, since -1 cannot index the cards. The lock is read only after the
        // loop has refreshed it. Without a change of difficulty, an open selection is kept.
        if (MapSelected == None || hasChanged || mapScrollItems[MapSelected].isLocked)
            (MapSelected, LevelSelected) =
                dif == Easy ? (Data.MapCurrent, Data.LevelCurrent) : (Data.MapHardCurrent, Data.LevelHardCurrent);
        snapList.GoTo(MapSelected, atOnce);
    }

    sealed class Selection
    {
        public int Map = None;
        public int Level = None;
    }
}
