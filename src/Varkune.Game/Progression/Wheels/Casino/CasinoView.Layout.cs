/*
 * Builds the widgets of the wheel screen: the wheel with its column of spin buttons, the panel of
 * the featured hero, the header and a blocker. The fields stay null until Build has run, so
 * nothing may touch them earlier. Texts and states that change are left out here: ShowSpinButtons
 * writes those of the spin buttons, while FeatureHero and CheckQuillon fill the hero panel.
 */
namespace Varkune.Game.Progression;

public sealed partial class CasinoView
{
    Widget rtfSpin = null!;
    PrizeWheel wheel = null!;
    /// <summary>
    /// This one is paid for in coins, and FreeButton2 is the day's free spin.
    /// </summary>
    PlateButton FreeButton = null!;
    PlateButton FreeButton2 = null!;
    PlateButton AdsButton = null!;
    PlateButton gemButton = null!;
    Label txtRemaining = null!;
    Blocker whileSpinning = null!;

    Widget objQuillon = null!;
    HeroUIManager heroUI = null!;
    Label txtNameHero = null!;
    IconAmount txtHP = null!;
    IconAmount txtDmg = null!;
    IconAmount txtSpeed = null!;
    IconAmount txtKI = null!;
    Label txtFiguresAt = null!;
    IconAmount txtValueTicketCurrent = null!;
    PlateButton objBtnGetQuillon = null!;

    protected override void Build()
    {
        rtfSpin = Root.AddGroup("Spin");
        rtfSpin.AddRays(Theme.Gold, 760);
        wheel = new PrizeWheel(rtfSpin);
        var buttons = rtfSpin.AddPanel(0, 0, Theme.PanelDark).AsColumn(24, padding: 22).At(428, 0);
        // Has no caption yet, because ShowSpinButtons switches it between the offer and the time
        // left.
        FreeButton2 = buttons.AddButton("FreeSpin", Theme.Gold, 270, 92, FreeSpin2);
        AdsButton = buttons.AddButton("VideoSpin", Theme.Blue, 270, 72, AdsSpin).WithVideo();
        txtRemaining = AdsButton.AddTag(null, Theme.Navy, 60, 28).Pinned(Anchor.TopRight, -22, 2).Label;
        FreeButton = buttons.AddButton("CoinSpin", Theme.Green, 270, 72, FreeSpin).Captioned("Wheel.Spin");
        // The gem price is constant and can be set here, whereas Setup sets the coin price, which
        // grows with the chapter.
        gemButton = buttons
            .AddButton("TenSpins", Theme.Purple, 270, 72, SpinByGem)
            .WithPrice(Icons.Gem, TenDrawGems, Wallet.Gems);
        gemButton.Caption.Text = Amount.Times(TenDraws);
        BuildFeaturedPanel();
        Root.AddHeader("Wheel.Title", OnBack);
        TopUIMenu.AddTo(Root);
        // Added last, after all that it has to cover, and shown by ShowSpinButtons while the wheel
        // turns.
        whileSpinning = new Blocker(Root, Color.Clear).Hidden();
    }

    void BuildFeaturedPanel()
    {
        objQuillon = Root.AddPanel(340, 570).At(-444, -44);
        var card = objQuillon.AddCard(Theme.Purple, 308, 326).At(Anchor.Top, 0, -16);
        // The figure is sized to 320 on a card 308 wide, so what sticks out is cut off.
        card.ClipsChildren = true;
        heroUI = new HeroUIManager(new FigureView(card).Sized(320).At(0, -2));
        txtNameHero = objQuillon.AddRibbon(null, 330, 56).Pinned(Anchor.Top, 0, -6).Label;
        txtFiguresAt = objQuillon.AddText("", Theme.Heading, 308, 26).Named("FiguresAt").At(0, -72);
        var stats = objQuillon.AddGroup("Stats").AsGrid(2, 12, 10).At(0, -140);
        (txtHP, txtDmg, txtSpeed, txtKI) = (
            Stat(Icons.Health),
            Stat(Icons.Fist),
            Stat(Icons.Teleport),
            Stat(Icons.Bolt)
        );
        // Shares its place with the unlock button below, and CheckQuillon shows one of the two at
        // a time.
        txtValueTicketCurrent = objQuillon.AddAmount(Icons.SpinTicket, Theme.Medium).At(0, -234);
        objBtnGetQuillon = objQuillon
            .AddButton("UnlockHero", Theme.Green, 300, 64, UnlockQuillon)
            .WithIcon(Icons.SpinTicket)
            .At(0, -234)
            .Pulsing();

        IconAmount Stat(Sprite icon) => stats.AddInset(148, 42).AddAmount(icon, Theme.Medium).At(Anchor.Left, 8);
    }

    void ShowFeaturedPanel(bool isShown)
    {
        objQuillon.SetActive(isShown);
        // Without the hero panel on the left, the wheel and its buttons move 182 units left into
        // the freed space.
        rtfSpin.At(isShown ? 22 : -160, -50);
    }
}
