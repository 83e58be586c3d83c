/*
 * Builds the widgets of the chapter screen: a snap list with a card for each chapter, the title,
 * the arrows and the difficulty tabs. Input goes to SelectMap, OnGotoMap and OnSelectDif. Cards
 * are created in chapter order, so a chapter number is also an index into mapScrollItems. A ticker
 * rescales the cards as the list scrolls.
 */
namespace Varkune.Game.Screens;

public sealed partial class SelectMapView
{
    const float CardPitch = 350;
    const float SideCardScale = 0.82f;

    SnapScrollView snapList = null!;
    MapScrollItem[] mapScrollItems = [];
    TabBar tabs = null!;
    Label txtChapterName = null!;
    TutorialView1 tutorialView = null!;

    protected override void Build()
    {
        Root.AddBackdrop(MenuScenery.NightSky);
        snapList = new SnapScrollView(Root, Axis.Horizontal, CardPitch, "Chapters").StretchAcross(0.5f, 480, -14);
        mapScrollItems =
        [
            .. Enumerable
                .Range(0, GameConfig.ChapterCount)
                .Select(id => new MapScrollItem(snapList.Content, id, SelectMap)),
        ];
        snapList.PageChanged += OnSelectItem;
        snapList.Add(new Ticker(ShrinkSideCards));
        txtChapterName = Root.AddText("", Theme.Title.Golden(), 500, 54).At(0, 250);
        Root.AddRoundButton("Previous", Icons.ArrowLeft, Theme.Blue, 68, () => OnGotoMap(snapList.Page - 1))
            .At(-330, -300);
        Root.AddRoundButton("Next", Icons.ArrowRight, Theme.Blue, 68, () => OnGotoMap(snapList.Page + 1)).At(330, -300);
        // The tab order must match Easy = 0 and Hard = 1. Hard gets its icon in Setup, as it
        // depends on progress.
        tabs = Root.AddTabs(230, 62, OnSelectDif)
            .WithTab("Easy", "Other.Easy", Icons.Shield)
            .WithTab("Hard", "Other.Hard")
            .At(0, -300);
        Root.AddHeader("Menu.Campaign", OnBack);
        TopUIMenu.AddTo(Root);
        tutorialView = TutorialView1.AddTo(
            Root,
            nameof(SelectMapView),
            new TutorialStep(mapScrollItems[0], "Menu.TourChapter")
        );
    }

    void ShrinkSideCards()
    {
        foreach (var card in mapScrollItems)
        {
            // Measured in pages: at offset 525, card 1 is 0.5 away and drawn at 0.91, while card
            // 3, at 1.5, stops at 0.82.
            var distance = MathF.Abs(card.mapId - snapList.Offset / CardPitch);
            card.LocalScale = new Vector2(float.Lerp(1, SideCardScale, MathF.Min(1, distance)));
        }
    }
}
