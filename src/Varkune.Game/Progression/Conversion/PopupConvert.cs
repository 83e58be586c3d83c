/*
 * Controls the tabs and the life of the dialog. A caller may set idTab before opening; Setup shows
 * that tab and picks slot A as the first to fill. WalkIn prepares the tutorial if it is due and
 * listens for item changes, which redraw the fragment tab until WalkOut stops listening. Tab
 * changes go through ShowTab, which keeps title, buttons and panels in step.
 */
namespace Varkune.Game.Progression;

/// <summary>Three tabs of exchanges: one hero's fragments for another's, and soul stones merged or split.</summary>
public sealed partial class PopupConvert : BaseDialog
{
    public const int FragmentTab = 0;
    public const int MergeTab = 1;
    public const int SplitTab = 2;
    public const string TutorialKey = "PopupConvert";

    const int TutorialGiver = 0;
    const int TutorialReceiver = 1;

    static readonly string[] TitleKeys = ["Convert.Title", "Other.Merge", "Other.Split"];

    /// <summary>The tab that the next opening shows.</summary>
    public static int idTab
    {
        get => World.Current.State<NextOpening>().Tab;
        set => World.Current.State<NextOpening>().Tab = value;
    }

    public override void Setup(DialogParams? dialogParams)
    {
        ShowTab(idTab);
        // A request lasts for one opening: after MergeTab is shown once, the next opening shows
        // FragmentTab again.
        idTab = FragmentTab;
        MakeReceiving(cardConvert1);
    }

    public override void WalkIn()
    {
        base.WalkIn();
        // Runs before tutorialView.OnShow, so the key is already Due and the fragments are there
        // when the tutorial view is shown.
        if (Prefs.GetInt(TutorialKey) == TutorialView1.NotStarted && toggles.Selected == FragmentTab)
            PrepareTutorial();
        // Removing first leaves one subscription even if WalkIn runs twice without a WalkOut
        // between.
        DataManager.I.OnItemChange -= Refresh;
        DataManager.I.OnItemChange += Refresh;
        tutorialView.OnShow();
        Refresh();
    }

    public override void WalkOut()
    {
        base.WalkOut();
        Sfx.Play(MenuSoundIndex.BACK);
        DataManager.I.OnItemChange -= Refresh;
    }

    public override bool IsTutorial() => tutorialView.isTutorialRunning;

    public override void OnDeviceBack()
    {
        if (IsTutorial())
            tutorialView.OnNextTutorial();
        else
            base.OnDeviceBack();
    }

    public void GoToPanel(int panelNumber)
    {
        Sfx.Click();
        ShowTab(panelNumber);
    }

    static void PrepareTutorial()
    {
        Prefs.SetInt(TutorialKey, TutorialView1.Due);
        // Tops hero 0 up to the cost of one conversion: owning 2 adds 3, owning 5 or more adds
        // nothing.
        var missing = FragmentsTaken - DataManager.I.GetFragment(TutorialGiver);
        if (missing > 0)
            DataManager.I.AddFragment(TutorialGiver, missing, DataManager.CheatLocation);
    }

    void ShowTab(int tab)
    {
        toggles.Selected = tab;
        for (var i = 0; i < toggles.Tabs.Count; i++)
            toggles.Tabs[i].Interactable = i != tab;
        txtTitle.Text = Loc.Get(TitleKeys[tab]).ToUpperInvariant();
        objFragment.SetActive(tab == FragmentTab);
        if (tab == FragmentTab)
            mergeSplit.SetActive(false);
        else
            mergeSplit.OnShow(isMerge: tab == MergeTab);
    }

    /// <summary>
    /// Kept in the state of the current World. A new instance holds 0, which is FragmentTab.
    /// </summary>
    sealed class NextOpening
    {
        public int Tab { get; set; }
    }
}
