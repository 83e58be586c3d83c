/*
 * Controls the store dialog: which tab shows, what the title says and which tabs carry an alert
 * dot. Setup chooses the first tab, and later changes come from the tab bar or from the tabs
 * themselves through GoToPanel; all of them pass through Select. From WalkIn to WalkOut it listens
 * to item changes to keep the dots current.
 */
using static Varkune.Game.Store.PopupIapParams;

namespace Varkune.Game.Store;

/// <summary>The store: packs, gems, coins and chests, one tab each.</summary>
public sealed partial class PopupIAP : BaseDialog
{
    static readonly string[] nameTab = ["Pack.Title", "Gem.Title", "Coin.Title", "Chest.Title"];

    TypePopup targetPanel;

    /// <summary>Whether a chest can be opened for free or with a key.</summary>
    public static bool HasChestToOpen =>
        !CurrentUser.main._CommonChestSchedule.IsCounDown()
        || !CurrentUser.main._EpicChestSchedule.IsCounDown()
        || DataManager.I.commonkey > 0
        || DataManager.I.epickey > 0;

    public override void Setup(DialogParams? dialogParams)
    {
        ShowSale(CurrentUser.main._X2SuperSaleSchedule.IsCounDown());
        // Without a requested tab, the store reopens on the one last shown.
        Select((dialogParams as PopupIapParams)?.targetPanel ?? targetPanel);
    }

    public override void WalkIn()
    {
        base.WalkIn();
        ShowCoin();
        // Removing first keeps a single subscription even if WalkIn runs twice without a WalkOut.
        DataManager.I.OnItemChange -= ShowCoin;
        DataManager.I.OnItemChange += ShowCoin;
    }

    public override void WalkOut()
    {
        base.WalkOut();
        DataManager.I.OnItemChange -= ShowCoin;

        // Otherwise the next showing would wake this tab before its own is chosen.
        panels[(int)targetPanel].SetActive(false);
    }

    public override void OnDeviceBack()
    {
        // While the epic chest's tour runs, the back button moves the tour on and the store stays
        // open.
        if (!epicChest.SkipTour())
            base.OnDeviceBack();
    }

    public void GoToPanel(TypePopup panel)
    {
        Sfx.Click();
        Select(panel);
    }

    protected override void Localize() => txtTitle.Text = Loc.Get(nameTab[(int)targetPanel]).ToUpperInvariant();

    void Select(TypePopup panel)
    {
        targetPanel = panel;
        toggles.Selected = (int)panel;
        foreach (var (i, content) in panels.Index())
            content.SetActive(i == (int)panel);
        Localize();
    }

    void OnTab(int index)
    {
        // A tap on the open tab is ignored, so it neither clicks nor selects the panel again.
        if (index != (int)targetPanel)
            GoToPanel((TypePopup)index);
    }

    void ShowCoin()
    {
        var user = CurrentUser.main;
        objGemsNote.SetActive(!user._freeGemSchedule.IsCounDown() || !user._freeGemVideoSchedule.IsCounDown());
        objCoinsNote.SetActive(!user._freeCoinSchedule.IsCounDown() || !user._freeCoinVideoSchedule.IsCounDown());
        objChestNote.SetActive(HasChestToOpen);
    }
}
