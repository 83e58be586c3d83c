/*
 * Builds the menu's widgets once and keeps the references that the rest of the class writes to
 * later. Build places the hero first, then the tile columns, the smaller shortcuts, the battle
 * pass and the start button, and after them the mission panel, the top bar and the tours. Widgets
 * added later lie over earlier ones, so this order is also the drawing order. The helpers only lay
 * out and connect clicks: texts that depend on the save stay empty, and badges get their state
 * from Setup, OnRefreshItem and Localize.
 */
namespace Varkune.Game.Screens;

public sealed partial class MenuView
{
    /// <summary>The corner that the currency bar leaves free. A dialog with a bar of its own lines up with it.</summary>
    public const float SettingsRoom = 76;

    /// <summary>
    /// These fields are null until Build has run, and Setup, Refresh and Localize use them
    /// unchecked, so a new one needs its assignment in Build or in a helper that Build calls.
    /// </summary>
    Widget objUpgradeHeroNote = null!;
    Widget objNewHero = null!;
    Widget objTalentNote = null!;
    Widget objChestNote = null!;
    Widget objSpinNote = null!;
    Widget OBJ_DAILY_TASK_NOTE = null!;
    Widget objOnlineRewardNote = null!;
    Widget notePiggyBank = null!;
    Widget objBattlePassNote = null!;
    Widget objStarterPack = null!;
    Widget objSaleHero = null!;
    Widget objPackRemoveAds = null!;
    PlateButton btnTalent = null!;
    Widget btnTournament = null!;
    PlateButton btnPiggy = null!;
    Label txtDailyGift = null!;
    Label txtFront = null!;
    Label txtBattlePassTarget = null!;
    ProgressBar imgBattlePassProgress = null!;
    Image skgBattlePass = null!;
    HeroUIManager heroUI = null!;
    Label txtHeroName = null!;
    Label txtHeroLevel = null!;
    Image imgHeroRank = null!;
    DailyTaskPanel OBJ_DAILY_TASK_PANEL = null!;
    TutorialView1 tutorialView = null!;
    TutorialView1 tutorialKey = null!;
    TutorialView1 tutorialTalent = null!;
    TutorialView1 tutorialStart = null!;
    TutorialView1 tutorialChest = null!;
    /// <summary>
    /// Starts empty rather than null, so that IsTourRunning answers false before Build.
    /// </summary>
    TutorialView1[] tours = [];

    protected override void Build()
    {
        // Goes first so that the large figure stays behind the buttons.
        BuildHero();
        new Image(Root, Icons.Logo).Sized(300, 100).At(Anchor.TopLeft, 14, -2);
        Root.AddRoundButton("HowToPlay", Icons.Help, Theme.Blue, 52, OnHowToPlay).At(Anchor.TopLeft, 330, -14);
        Root.AddButton("Settings", Theme.Slate, 58, 50, OnSetting).WithIcon(Icons.Gear).At(Anchor.TopRight, -22, -14);

        var left = Root.AddGroup("Left").AsColumn(18).At(Anchor.Left, 28, 50);
        var heroes = AddTile(left, "Heroes", Theme.Blue, Icons.Heroes, OnShop, Theme.Large);
        AddTile(left, "Arena", Theme.Red, Icons.Trophy, OnArena, Theme.Large);
        btnTalent = AddTile(left, "Talents", Theme.Purple, Icons.Talents, OnTalent, Theme.Large);
        var store = AddTile(left, "Store", Theme.Teal, Icons.Store, OnShowConvert, Theme.Large);
        (objUpgradeHeroNote, objTalentNote, objChestNote) = (heroes.AddAlert(), btnTalent.AddAlert(), store.AddAlert());
        objNewHero = heroes.AddTag("Tag.New", Theme.Green, 64, 26).Pinned(Anchor.BottomRight, -44, 2);
        objX2.Add(store.AddIcon(Icons.X2, 40).Pinned(Anchor.BottomRight, -24, 6).Pulsing(0.1f));

        var right = Root.AddGroup("Right").AsColumn(18).At(Anchor.Right, -28, 58);
        objSpinNote = AddTile(right, "Wheel", Theme.Navy, Icons.Wheel, OnCasino, Theme.Medium).AddAlert();
        OBJ_DAILY_TASK_NOTE = AddTile(right, "Missions", Theme.Navy, Icons.Missions, OnDailyMission, Theme.Medium)
            .AddAlert();
        // The caption is found by the key that AddTile makes from the tile's name, "Menu." +
        // "DailyGift". Change both strings together, or the lookup leaves null in txtDailyGift.
        var gifts = AddTile(right, "DailyGift", Theme.Navy, Icons.Gift, OnNoelGift, Theme.Medium);
        (objOnlineRewardNote, txtDailyGift) = (gifts.AddAlert(), (Label)gifts.Find("Menu.DailyGift")!);
        // Localize writes this label itself: a countdown once the gift is collected, the
        // translated name before that.
        txtDailyGift.ShowLiteral("");
        btnPiggy = AddTile(right, "PiggyBank", Theme.Navy, Icons.PiggyBank, OnPiggyBank, Theme.Medium);
        notePiggyBank = btnPiggy.AddAlert();

        BuildShortcuts();
        BuildBattlePass();
        // The button is kept in a local because the start tour below points at it.
        var start = BuildStart();
        OBJ_DAILY_TASK_PANEL = DailyTaskPanel.AddTo(Root);
        TopUIMenu.AddTo(Root, SettingsRoom);
        // Each entry fills its own field and the array at once. IsTourRunning looks only at the
        // array, so a tour left out of it would not hold back the other tours or the back key. Two
        // tours point at the store with the same text, but under separate keys, so each has its
        // own progress.
        tours =
        [
            tutorialView = TutorialView1.AddTo(Root, nameof(MenuView), new TutorialStep(heroes, "Menu.TourHeroes")),
            tutorialKey = TutorialView1.AddTo(Root, KeyTour, new TutorialStep(store, "Menu.TourChest")),
            tutorialTalent = TutorialView1.AddTo(Root, TalentTourKey, new TutorialStep(btnTalent, "Menu.TourTalents")),
            tutorialStart = TutorialView1.AddTo(Root, "MenuStart", new TutorialStep(start, "Modes.TourStart")),
            tutorialChest = TutorialView1.AddTo(Root, "MenuToChest", new TutorialStep(store, "Menu.TourChest")),
        ];
    }

    /// <summary>
    /// The name serves twice, as the widget's name and as the end of its text key: "Arena" shows
    /// "Menu.Arena". Across the 236 width, the icon takes 10 to 84 and the text 88 to 226, so a
    /// wider icon needs the text moved as well.
    /// </summary>
    static PlateButton AddTile(Widget column, string name, Color color, Sprite icon, Action onClick, TextStyle style)
    {
        var tile = column.AddButton(name, color, 236, 74, onClick);
        tile.AddIcon(icon, 74).At(Anchor.Left, 10, 5);
        tile.AddLabel("Menu." + name, style, 138, 56).Wrapped().FromLeft(88, 3);
        return tile;
    }

    /// <summary>
    /// The caption hangs below the round button: its centre is 38 down and it is 20 high, so it
    /// ends 48 down, 16 past the rim. The column gap of 30 in BuildShortcuts leaves room for that.
    /// </summary>
    static Widget AddShortcut(Widget column, string name, Color color, Sprite icon, Action onClick)
    {
        var button = column.AddRoundButton(name, icon, color, 64, onClick);
        button.AddLabel("Menu." + name, Theme.Tiny, 92, 20).At(0, -38);
        return button;
    }

    void BuildHero()
    {
        // The figure is placed by its centre. With a height of 440, its lower edge falls 220 - 206
        // = 14 below the pedestal's top, so a new size needs a new offset.
        var figure = new FigureView(Root).Sized(440).At(0, MenuBackdrop.PedestalTop.Y + 206);
        heroUI = new HeroUIManager(figure);
        var plate = Root.AddSurface(Finish.Plate, Theme.Navy, 290, 66).At(10, -296);
        // Has no sprite yet; ShowFightingHero sets it together with the name, while Localize
        // writes the level.
        imgHeroRank = plate.AddIcon(null, 96).Pinned(Anchor.Left, 8, 6);
        txtHeroName = plate.AddText("", Theme.Large, 140, 44).FromLeft(60, 3);
        txtHeroLevel = plate.AddText("", Theme.Small.In(Theme.QuietText), 70, 30).FromRight(16, 3);
    }

    void BuildShortcuts()
    {
        // The tiles end at 28 + 236 = 264 from the screen's edge, so 288 leaves a gap of 24; the
        // offers mirror this on the right.
        var tools = Root.AddGroup("Shortcuts").AsColumn(30).At(Anchor.Left, 288, 84);
        btnTournament = AddShortcut(tools, "Tournament", Theme.Orange, Icons.Swords, OnStartTournament);
        AddShortcut(tools, "Convert", Theme.Purple, Icons.Fragment, OnConvert);
        AddShortcut(tools, "FreeGifts", Theme.Green, Icons.Video, OnAdsAchievement);
        var offers = Root.AddGroup("Offers").AsColumn(30).At(Anchor.Right, -288, 84);
        // The three offers are kept in fields because Refresh hides each one once it no longer
        // applies.
        objStarterPack = AddShortcut(offers, "Starter", Theme.Orange, Icons.HolidayGift, OnShowStarterPack).Wiggling();
        objSaleHero = AddShortcut(offers, "Combos", Theme.Pink, Icons.Offer, OnShowSaleHero);
        objPackRemoveAds = AddShortcut(offers, "NoAds", Theme.Blue, Icons.NoAds, OnShowRemoveAds);
    }

    void BuildBattlePass()
    {
        var pass = Root.AddButton("BattlePass", Theme.Navy, 356, 96, OnBattlePass).At(Anchor.BottomLeft, 28, 26);
        pass.AddIcon(Icons.BattlePass, 96).At(Anchor.Left, 8, 6);
        pass.AddLabel("Menu.BattlePass", Theme.Medium.Golden(), 176, 32).FromLeft(104, 22);
        // Centred 10 right of the middle of a 356 wide button, the bar runs from 104 to 272: it
        // starts in line with the title and stops just before the chest icon at 274.
        imgBattlePassProgress = pass.AddBar(Theme.Gold, 168, 22).At(10, -12);
        skgBattlePass = pass.AddIcon(null, 72).At(Anchor.Right, -10, 8);
        txtBattlePassTarget = skgBattlePass.AddText("", Theme.Medium).At(0, -28);
        objBattlePassNote = pass.AddAlert();
    }

    Widget BuildStart()
    {
        // The front label's slot reaches down to 76 - 22 = 54 above the centre, while the button's
        // top is at 62. The button is added after the slot and so covers the overlap of 8.
        var corner = Root.AddGroup("Campaign", 356, 124).At(Anchor.BottomRight, -28, 26);
        txtFront = corner
            .AddSurface(Finish.Slot, Theme.Inset, 280, 44)
            .At(8, 76)
            .AddText("", Theme.Body, 256, 30)
            .At(0, 3);
        var start = corner.AddButton("Start", Theme.Gold, 356, 124, OnStartGame).Captioned("Menu.Start").Pulsing(0.02f);
        UIFlashFX.AddTo(start);
        return start;
    }
}
