/*
 * Lays out the card: a hero on the left, a tip on the right and a footer that depends on the
 * format. A rewarded card gets a countdown bar, which ShowWait updates and ShowEarned swaps for
 * the collect button. An interstitial gets a line of text and a button over the whole window. The
 * ways out on either kind lead to Close.
 */
namespace Varkune.Game.Services;

public sealed partial class AdCard
{
    const float BoardX = 250;
    const float HeroX = -345;
    const float FooterY = -252;

    /// <summary>
    /// This, waitBar and collect are set only for a rewarded card, so ShowWait and ShowEarned may
    /// be called only for that format.
    /// </summary>
    Widget waiting = null!;
    ProgressBar waitBar = null!;
    PlateButton collect = null!;
    int shownSecondsLeft;

    /// <summary>
    /// Takes the layer as a parameter because Show adds the card to it only afterwards. The format
    /// must already be set, since it picks the footer.
    /// </summary>
    void Build(Widget layer, FightingTip tip, HeroDataRecord hero)
    {
        layer.AddBackdrop(MenuScenery.NightSky).BlocksPointer = true;
        BuildHero(layer.AddGroup("Hero").At(HeroX, 0), hero, tip.Color);
        BuildTip(layer.AddSurface(Finish.Frame, Theme.Panel, 620, 400).At(BoardX, 30).PoppingIn(), tip);
        new Image(layer, Icons.Logo).Sized(240, 80).At(Anchor.TopLeft, 20, -10);

        var footer = layer.AddGroup("Footer").At(BoardX, FooterY);
        if (format == AdFormat.Rewarded)
            BuildReward(layer, footer);
        else
            BuildContinue(layer, footer);
    }

    static void BuildHero(Widget stand, HeroDataRecord hero, Color color)
    {
        stand.AddRays(color.Lit(), 820).At(0, 30);
        stand.AddGlow(color, 560).At(0, 20);
        new Image(stand, MenuBackdrop.Pedestal).At(0, -208);
        stand.AddIcon(Portraits.Hero(hero.Id, hero.MaxRank_CanUp, Framing.Full), 560).At(0, 46);
        stand.AddSparkles(440, 460);
        stand.AddTag(null, Theme.Navy, 250, 48).WithText(hero.name.ToUpperInvariant()).At(0, -288);
    }

    static void BuildTip(Widget board, FightingTip tip)
    {
        board.AddRibbon("Advert.Heading", 420).Pinned(Anchor.Top);
        var tile = board.AddCard(tip.Color, 136, 136).At(-196, 66);
        tile.AddIcon(tip.Icon, 108).Pulsing();
        // The tag appears only for a tip that has a key. A name of one character gets a tag 50
        // wide, a longer one 104.
        if (tip.Key is { } shortKey && KeyCap.Named(shortKey) is var key)
            tile.AddTag(null, Theme.Slate, key.Length > 1 ? 104 : 50, 38).WithText(key).Pinned(Anchor.Bottom);
        board.AddLabel(tip.TitleKey, Theme.Title.Golden(), 376, 120).Wrapped().FromLeft(208, 66);
        board.AddInset(540, 132).At(0, -98).AddLabel(tip.TextKey, Theme.Message, 500, 116).Wrapped();
    }

    void BuildReward(Widget layer, Widget footer)
    {
        waiting = footer.AddGroup("Waiting");
        waitBar = waiting.AddBar(Theme.Gold, 440, 34).At(0, 16);
        waiting.AddIcon(Icons.Gift, 76).At(236, 22).Wiggling(1);
        waiting.AddLabel("Advert.CloseEarly", Theme.Small, 600).At(0, -34);
        collect = footer.AddButton("Collect", Theme.Gold, 380, 88, Close).Captioned("Advert.Collect");
        // Stays hidden until ShowEarned, so the button cannot be pressed during the countdown.
        collect.WithIcon(Icons.Gift).Hidden().Pulsing();
        // Present from the start, so the card can be closed early. The listener then hears
        // OnHidden without OnRewardEarned.
        layer.AddCloseButton(Close).Pinned(Anchor.TopRight, -50, -48);
    }

    void BuildContinue(Widget layer, Widget footer)
    {
        footer.AddLabel("Advert.Continue", Theme.Large, 600).Pulsing();
        // Stretched over the layer, so a tap anywhere closes the card.
        new Button(layer, "Continue", Close) { Reacts = false }.Stretch();
    }

    /// <summary>
    /// Runs each step of the countdown, but the text is looked up and written only when the whole
    /// second changes. At 1.2 of 3 seconds the bar stands at 0.4 and the text says 2.
    /// </summary>
    void ShowWait(float share, int secondsLeft)
    {
        waitBar.Value = share;
        if (secondsLeft != shownSecondsLeft)
            waitBar.Label.Text = Loc.Get("Advert.RewardIn", shownSecondsLeft = secondsLeft);
    }

    /// <summary>
    /// Runs once per card, because CountDown sets isEarned before calling it and Update then stops
    /// counting.
    /// </summary>
    void ShowEarned()
    {
        waiting.SetActive(false);
        collect.SetActive(true);
        Node.AddConfetti();
    }
}
