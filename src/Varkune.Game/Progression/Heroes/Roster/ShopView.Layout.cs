namespace Varkune.Game.Progression;

public sealed partial class ShopView
{
    const float CardPitch = 126;
    const float ChosenCardScale = 1.16f;
    const float FeetY = -132;

    static readonly Vector2 PanelSize = new(340, 452);
    static readonly Vector2 PanelPlace = new(446, 42);

    SnapScrollView snapList = null!;
    ShopItem[] shopItems = [];
    HeroUIManager heroUI = null!;
    Label txtName = null!;
    InforHero inforHero = null!;
    UnlockStats stats = null!;
    FeatureBanner featureBanner = null!;
    GrowthEffect fxUpgrade = null!;
    TutorialView1 tutorialView = null!;
    Widget btnPrevious = null!;
    Widget btnNext = null!;
    Widget objButtonSelect = null!;
    Widget objActive = null!;
    Widget btnTrial = null!;
    PlateButton btnUpgrade = null!;
    Widget btnRankup = null!;
    Image imgStoneIcon = null!;
    ProgressBar imgStoneProgress = null!;
    Widget objRankUpVideo = null!;
    PlateButton btnBuyFragment = null!;
    PlateButton btnBuy = null!;
    PlateButton btnUnlockTicket = null!;
    Widget btnUnlockDirect = null!;
    Widget btnUnlockInDaily = null!;

    protected override void Build()
    {
        var stage = BuildStage();
        var left = Root.AddPanel(PanelSize.X, PanelSize.Y).At(-PanelPlace.X, PanelPlace.Y);
        var right = Root.AddPanel(PanelSize.X, PanelSize.Y).At(PanelPlace.X, PanelPlace.Y);
        txtName = left.AddText("", Theme.Title, 216, 50).FromLeft(112, 186);
        left.AddHeading("Heroes.Features", 308).At(0, 104);
        stats = new UnlockStats(left).At(Anchor.Bottom, 0, 16);
        inforHero = new InforHero(left, right, OnShowInfoRank);
        BuildActions(right.AddGroup("Actions").AsColumn(14).At(0, -134));
        BuildRoster();

        var header = Root.AddHeader("Menu.Heroes", OnBack);
        TopUIMenu.AddTo(Root);
        fxUpgrade = GrowthEffect.AddTo(Root, stage, heroUI.Figure);
        featureBanner = Create<FeatureBanner>(Root);
        tutorialView = TutorialView1.AddTo(
            Root,
            TourKey,
            new TutorialStep(btnUpgrade, "Heroes.TourUpgrade"),
            new TutorialStep((Widget)header.Find("Back")!, "Heroes.TourBack")
        );
    }

    Widget BuildStage()
    {
        var stage = Root.AddGroup("Stage").At(0, FeetY + 196);
        stage.AddRays(Theme.Gold.WithAlpha(0.6f), 620);
        new Image(Root, MenuBackdrop.Pedestal).At(0, FeetY);
        heroUI = new HeroUIManager(new FigureView(Root).Sized(420).At(0, FeetY + 196));
        btnPrevious = Root.AddRoundButton(
                "PreviousHero",
                Icons.ArrowLeft,
                Theme.Blue,
                56,
                () => snapList.GoTo(snapList.Page - 1)
            )
            .At(-232, -60);
        btnNext = Root.AddRoundButton(
                "NextHero",
                Icons.ArrowRight,
                Theme.Blue,
                56,
                () => snapList.GoTo(snapList.Page + 1)
            )
            .At(232, -60);

        var below = Root.AddGroup("Choice").At(0, FeetY - 36);
        objButtonSelect = below
            .AddButton("Select", Theme.Green, 210, 50, OnSelectHero)
            .Captioned("Modes.Select")
            .Pulsing();
        objActive = below.AddTag("Heroes.Fighting", Theme.Teal, 190, 36);
        btnTrial = below
            .AddButton("Trial", Theme.Blue, 210, 50, OnTrial)
            .WithIcon(Icons.Swords)
            .Captioned("Heroes.Try");
        return stage;
    }

    void BuildActions(Widget column)
    {
        btnUpgrade = AddAction("Upgrade", Theme.Gold, OnUpgradeHero).Captioned("Heroes.Upgrade");
        UIFlashFX.AddTo(btnUpgrade);
        btnRankup = AddAction("Rankup", Theme.Purple, OnRankup);
        btnRankup.AddLabel("Other.Evolve", Theme.Medium, 134, 34).FromLeft(18, 3);
        imgStoneProgress = btnRankup.AddBar(Theme.Energy, 100, 24).At(Anchor.Right, -20, 3);
        imgStoneIcon = imgStoneProgress.AddIcon(null, 46).Pinned(Anchor.Left, -8);
        objRankUpVideo = btnRankup.AddIcon(Icons.Video, 36).Pinned(Anchor.TopRight, -4, -2).Wiggling();

        btnBuyFragment = AddAction("UnlockByFragments", Theme.Gold, () => UnlocFighter(CurrencyType.FRAGMENT));
        btnBuy = AddAction("UnlockByGems", Theme.Green, () => UnlocFighter(Prices.GetGemUnlock(Hero.Id).currencyType))
            .Captioned("Heroes.Unlock");
        btnUnlockTicket = AddAction("UnlockByTickets", Theme.Green, () => UnlocFighter(CurrencyType.TICKET_SPIN))
            .Captioned("Heroes.Unlock");
        btnUnlockDirect = AddAction("UnlockFree", Theme.Gold, Unlock)
            .WithIcon(Icons.Unlocked)
            .Captioned("Heroes.Unlock")
            .Pulsing();
        btnUnlockInDaily = AddAction("UnlockInDaily", Theme.Blue, OnUnlockInDaily)
            .WithIcon(Icons.Calendar)
            .Captioned("Heroes.InDailyGift");

        PlateButton AddAction(string name, Color color, Action onClick) =>
            column.AddButton(name, color, 304, 66, onClick);
    }

    void BuildRoster()
    {
        snapList = new SnapScrollView(Root, Axis.Horizontal, CardPitch, "Roster").StretchAcross(0, 172);
        shopItems =
        [
            .. ConfigDataManager.Heroes.Select(hero => new ShopItem(snapList, hero) { PeakScale = ChosenCardScale }),
        ];
        snapList.Add(new Ticker(EnlargeChosenCard));
    }

    void EnlargeChosenCard()
    {
        for (var id = 0; id < shopItems.Length; id++)
        {
            var distance = MathF.Min(1, MathF.Abs(id - snapList.Offset / CardPitch));
            shopItems[id].LocalScale = new Vector2(float.Lerp(ChosenCardScale, 1, distance));
        }
    }

    void ShowHero()
    {
        var hero = Hero;
        heroUI.OnShowIfChanged(hero.Id);
        txtName.Text = hero.name;
        btnPrevious.SetActive(hero.Id > 0);
        btnNext.SetActive(hero.Id < shopItems.Length - 1);
        objActive.SetActive(hero.getUnlocked() && hero.Id == GameManager.I.player);
        objButtonSelect.SetActive(hero.getUnlocked() && hero.Id != GameManager.I.player);
        btnTrial.SetActive(!hero.getUnlocked() && AnalyticsManager.instance.remote.IsShowButtonTry());
    }

    void ShowActions()
    {
        var hero = Hero;
        var price = Prices.GetCostUpgrade(hero.Id).GetCoin();
        btnUpgrade
            .WithPrice(Icons.Of(price.currencyType), price.value, Wallet.Of(price.currencyType))
            .ShowLocked(!HasReached(price))
            .SetActive(hero.isShowUpgrade());
        btnRankup.SetActive(hero.isShowRankup());
        if (hero.isShowRankup())
        {
            imgStoneIcon.Sprite = Icons.Stone(hero.IDStoneRequire);
            imgStoneProgress.Show(Data.GetStone(hero.IDStoneRequire), hero.ValueStoneRequire);
        }

        objRankUpVideo.SetActive(hero.Id == 0 && hero.getRank() == ERank.D);
        ShowUnlocks(hero);
    }

    void ShowUnlocks(HeroDataRecord hero)
    {
        var (price, fragments) = (Prices.GetGemUnlock(hero.Id), Prices.GetFragmentUnlock(hero.Id));
        var isLocked = !hero.getUnlocked();
        btnUnlockDirect.SetActive(isLocked && price.currencyType == CurrencyType.DIRECT_ADS);
        btnUnlockTicket
            .WithPrice(Icons.SpinTicket, price.value, Wallet.SpinTickets)
            .SetActive(isLocked && price.currencyType == CurrencyType.TICKET_SPIN);
        btnUnlockInDaily.SetActive(isLocked && hero.Id == Data.idHeroDailyDay7);

        var isForSale = HeroReadouts.UnlocksWithFragments(hero);
        // It sells the hero only for a price that a balance pays, and in that price's own currency.
        btnBuy
            .WithPrice(Icons.Of(price.currencyType), price.value, Wallet.Of(price.currencyType))
            .SetActive(isForSale && price.currencyType is (CurrencyType.GEM or CurrencyType.ZENIE));
        btnBuyFragment.WithPrice(Icons.Fragment, fragments.value, () => Data.GetFragment(hero.Id)).SetActive(isForSale);
        btnBuyFragment.ShowLocked(!HasReached(fragments));
        btnBuyFragment.Caption.Text = (
            HasReached(fragments) ? Loc.Get("Heroes.Unlock") : RequirementText(fragments)
        ).ToUpperInvariant();
    }
}
