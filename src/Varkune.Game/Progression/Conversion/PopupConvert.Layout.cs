/*
 * Builds the widgets of the dialog and keeps those that the rest of the class fills or toggles
 * later. The fields hold no widgets until Build has run, so the other methods rely on it. Slots
 * and grid hang under objFragment and hide with it, while mergeSplit sits directly under Root and
 * is switched on its own. The tutorial is built last because its steps point at widgets made
 * before it.
 */
namespace Varkune.Game.Progression;

public sealed partial class PopupConvert
{
    const int GridColumns = 6;

    Label txtTitle = null!;
    TabBar toggles = null!;
    Widget objFragment = null!;
    MergeSplitStone mergeSplit = null!;
    TutorialView1 tutorialView = null!;
    CardHero[] cardHero = [];
    CardConvert cardConvert1 = null!;
    CardConvert cardConvert2 = null!;
    RuneCircle circle = null!;
    IconAmount taken = null!;
    IconAmount given = null!;
    Label txtNote = null!;
    Label txtPick = null!;
    PlateButton btnConvertGold = null!;

    protected override void Build()
    {
        Root.AddBackdrop(MenuScenery.Hall);
        _ = new Blocker(Root, Theme.Ink.WithAlpha(0.4f));
        // The title starts as null because ShowTab writes it for whichever tab is open.
        txtTitle = Root.AddHeader(null, () => SetActive(false)).Title;
        TopUIMenu.AddTo(Root);
        toggles = Root.AddTabs(232, 54, GoToPanel)
            .WithTab("FragmentTab", TitleKeys[FragmentTab], Icons.Fragment)
            .WithTab("MergeTab", TitleKeys[MergeTab], Icons.Stone(4))
            .WithTab("SplitTab", TitleKeys[SplitTab], Icons.Stone(1))
            .At(ExchangeBoards.StockX, 236);
        // ShowTab disables the tab that is open; without this it would be greyed as if
        // unavailable.
        foreach (var tab in toggles.Tabs)
            tab.GreysWhenDisabled = false;

        objFragment = Root.AddGroup("Fragments");
        BuildSlots(objFragment.AddWorkbench());
        BuildGrid(objFragment.AddStock());
        mergeSplit = Create<MergeSplitStone>(Root);
        BuildTutorial();
    }

    void BuildSlots(Widget bench)
    {
        circle = new RuneCircle(bench, Theme.Orange, 400).At(0, 82);
        // The flag tells OnSelectCardConvert which slot to fill next: false for A, true for B.
        cardConvert1 = new CardConvert(bench, "SlotA", "Convert.HeroA", () => OnSelectCardConvert(false)).At(-124, 72);
        cardConvert2 = new CardConvert(bench, "SlotB", "Convert.HeroB", () => OnSelectCardConvert(true)).At(124, 72);
        bench.AddIcon(Icons.Next, 62).At(0, 86).Pulsing(0.08f);
        taken = bench.AddAmount(Icons.Fragment, Theme.Large.In(Theme.BadText)).At(-124, 234);
        given = bench.AddAmount(Icons.Fragment, Theme.Large.In(Theme.GoodText)).At(124, 234);
        txtNote = bench.AddInset(424, 64).At(0, -98).AddText("", Theme.Body, 404, 58).Wrapped();
        btnConvertGold = bench
            .AddButton("ConvertGold", Theme.Gold, 380, 66, OnConvertGold)
            .Captioned("Convert.Title")
            .At(0, -178);
        // OnConvertVideo does not advance the tutorial, so this button is not one of its steps.
        bench
            .AddButton("ConvertVideo", Theme.Blue, 300, 52, OnConvertVideo)
            .Captioned("Convert.Free")
            .WithVideo()
            .At(0, -249);
    }

    void BuildGrid(Widget stock)
    {
        txtPick = stock.AddText("", Theme.Heading, 680, 30).At(Anchor.Top, 0, -9);
        var scroll = new ScrollView(stock.AddInset(700, 478).At(Anchor.Bottom, 0, 14), Axis.Vertical).Stretch();
        var grid = scroll.Content.AsGrid(GridColumns, 14, 10, 12);
        // Keep the order of Heroes and leave none out: other methods take a card's position as its
        // hero id, as when Refresh calls cardHero[i].OnShow(i).
        cardHero =
        [
            .. ConfigDataManager.Heroes.Select(hero => new CardHero(
                grid,
                $"Hero{hero.Id}",
                new Vector2(100, 117),
                () => OnSelectCard(hero.Id)
            )),
        ];
    }

    /// <summary>
    /// The steps follow the taps that call OnNextTutorial: slot A, hero 0, slot B, hero 1, convert.
    /// A handler that stops making that call, or a step moved here, puts the guide out of line with
    /// the taps. At least two heroes must exist, or indexing cardHero throws.
    /// </summary>
    void BuildTutorial()
    {
        tutorialView = TutorialView1.AddTo(
            Root,
            TutorialKey,
            new TutorialStep(cardConvert1, "Convert.GuideSlotA", 0.3f),
            new TutorialStep(cardHero[TutorialGiver], "Convert.GuideHeroA"),
            new TutorialStep(cardConvert2, "Convert.GuideSlotB"),
            new TutorialStep(cardHero[TutorialReceiver], "Convert.GuideHeroB"),
            new TutorialStep(btnConvertGold, "Convert.GuideConvert")
        );

        // Also between two steps, when the spotlight is down, a stray tap must not derail the tour.
        tutorialView.Root.BlocksPointer = true;
    }
}
