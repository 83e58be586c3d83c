/*
 * Lays out the gifts dialog: a side panel with tabs, emblem and blurb, and one area that the three
 * pages share. Build creates all pages at once; OnToggle then shows one of them and calls ShowTab,
 * which matches the selected tab, title, blurb and emblem to it.
 */
namespace Varkune.Game.Progression;

public sealed partial class OnlineAndFreeDialog
{
    const float SideWidth = 216;

    TabBar toggles = null!;
    Label title = null!;
    Label blurb = null!;
    Image emblem = null!;
    Widget objNotiDaily = null!;
    Widget objNotiOnline = null!;
    Widget objNotiFree = null!;
    PopupDailyGift popupDaily = null!;
    NoelGiftDialog noelGiftDialog = null!;
    AchievementDialog achievementDialog = null!;

    protected override void Build()
    {
        // The frame starts without a title, since ShowTab fills it for each tab.
        var frame = Root.AddDialogFrame(null, GiftPage.Width + SideWidth + 88, GiftPage.Height + 80, ClickClose);
        var board = frame.Content.At(0, -50);
        title = frame.Title;
        BuildSide(board.AddGroup("Side", SideWidth, GiftPage.Height).At(Anchor.BottomLeft, 32, 28));

        var area = board.AddGroup("Page", GiftPage.Width, GiftPage.Height).At(Anchor.BottomRight, -32, 28);
        popupDaily = Create<PopupDailyGift>(area);
        noelGiftDialog = GiftPage.Embed<NoelGiftDialog>(area);
        achievementDialog = GiftPage.Embed<AchievementDialog>(area);
        TopUIMenu.AddTo(Root, MenuView.SettingsRoom);
    }

    void BuildSide(Widget side)
    {
        var well = side.AddInset(SideWidth, 256).At(Anchor.Bottom);
        well.AddRays(Theme.Gold, 200).At(0, 36);
        emblem = well.AddIcon(null, 140).At(0, 36).Bobbing();
        well.AddSparkles(170, 140, 5).At(0, 36);
        blurb = well.AddText("", Theme.Quiet, SideWidth - 20, 76).Wrapped().At(Anchor.Bottom, 0, 8);

        // The tab's index is cast to OnlineTab, so tabs must be added in the enum's order: DAILY
        // 0, ONLINE 1, FREE 2.
        toggles = side.AddTabs(SideWidth - 8, 66, tab => OnToggle((OnlineTab)tab), Axis.Vertical)
            .WithTab("DailyTab", "Gifts.Tab.DAILY", Icons.Calendar)
            .WithTab("OnlineTab", "Gifts.Tab.ONLINE", Icons.Hourglass)
            .WithTab("FreeTab", "Gifts.Tab.FREE", Icons.Gift)
            .At(Anchor.Top);
        (objNotiDaily, objNotiOnline, objNotiFree) = (
            Badge(OnlineTab.DAILY),
            Badge(OnlineTab.ONLINE),
            Badge(OnlineTab.FREE)
        );

        // Needs toggles to be set, so the badges are added after the tabs.
        Widget Badge(OnlineTab tab) => toggles.Tabs[(int)tab].AddAlert();
    }

    void ShowTab(OnlineTab tab)
    {
        toggles.Selected = (int)tab;
        // The enum names are part of the text keys, as in Gifts.Title.ONLINE, so renaming one
        // changes which texts are looked up.
        title.Localized($"Gifts.Title.{tab}");
        blurb.Localized($"Gifts.Blurb.{tab}");
        emblem.Sprite = toggles.Tabs[(int)tab].Icon.Sprite;
    }
}
