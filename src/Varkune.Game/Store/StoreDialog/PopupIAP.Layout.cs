/*
 * Builds the store's screen: the header, a vertical tab bar with alert dots, and one panel for
 * each tab on a common shelf. Tabs, icons, captions and panels are all found by the number of
 * their TypePopup, so their orders must agree with that enum. Build only creates them; Setup later
 * picks the icons through ShowSale and the visible panel through Select.
 */
using static Varkune.Game.Store.PopupIapParams;

namespace Varkune.Game.Store;

public sealed partial class PopupIAP
{
    const float TabWidth = 196;
    const float TabHeight = 136;

    Label txtTitle = null!;
    TabBar toggles = null!;
    Widget[] panels = [];
    Image[] tabIcons = [];
    Widget objGemsNote = null!;
    Widget objCoinsNote = null!;
    Widget objChestNote = null!;
    TabChestEpic epicChest = null!;

    protected override void Build()
    {
        _ = new Blocker(Root, Theme.Dim);
        Root.AddBackdrop(MenuScenery.Store);
        txtTitle = Root.AddHeader(null, ClickClose).Title;
        TopUIMenu.AddTo(Root, opensShops: false);

        var content = Root.AddGroup("Content").At(0, -44);
        toggles = content.AddTabs(TabWidth, TabHeight, OnTab, Axis.Vertical).At(-518, 0);
        // The gems and coins tabs get no picture here, because ShowSale sets it by whether the
        // sale is on.
        tabIcons =
        [
            AddTab("Packs", TypePopup.PACKS, Icons.Gift),
            AddTab("Gems", TypePopup.GEMS, null),
            AddTab("Coins", TypePopup.COINS, null),
            AddTab("Chests", TypePopup.CHEST, Icons.EpicChest),
        ];
        (objGemsNote, objCoinsNote, objChestNote) = (Dot(TypePopup.GEMS), Dot(TypePopup.COINS), Dot(TypePopup.CHEST));

        var shelf = content.AddGroup("Shelf", StoreTab.Width, StoreTab.Height).At(110, 0);
        // Two chests share one tab, so they sit in a group that is switched as a single panel.
        // Both are made active themselves, which leaves their visibility to the group.
        var chests = shelf.AddGroup("ChestTab").Stretch().Hidden();
        Create(chests, new TabChestCommon(this)).SetActive(true);
        (epicChest = Create(chests, new TabChestEpic(this))).SetActive(true);
        panels =
        [
            Create<TabPacks>(shelf).Root,
            Create<TabGems>(shelf).Root,
            Create(shelf, new TabCoins(this)).Root,
            chests,
        ];

        Widget Dot(TypePopup tab) => toggles.Tabs[(int)tab].AddAlert();
    }

    // The picture stands above the caption, where a plain tab would put them side by side.
    Image AddTab(string name, TypePopup panel, Sprite? picture)
    {
        var key = nameTab[(int)panel];
        // The tab just added is the last one. Its own caption is hidden in favour of the label
        // placed below the icon.
        var tab = toggles.WithTab(name, key).Tabs[^1];
        tab.Caption.SetActive(false);
        var icon = tab.AddIcon(picture, 96).At(0, 22);
        tab.AddLabel(key, Theme.Medium, TabWidth - 36, 32).At(-4, -36);
        return icon;
    }

    void ShowSale(bool isOn)
    {
        tabIcons[(int)TypePopup.GEMS].Sprite = isOn ? Icons.GemPile(1) : Icons.Gem;
        tabIcons[(int)TypePopup.COINS].Sprite = isOn ? Icons.CoinPile(1) : Icons.Coin;
    }
}
