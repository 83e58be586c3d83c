/*
 * Builds the fight's interface in code and keeps the parts that the rest of the class shows, hides
 * and scales. Create attaches the component to its layer and then runs Build, which fills the
 * fields declared as null!, so nothing may read them earlier. Two tickers go on adjusting the
 * pause button and the control panel afterwards.
 */
using Varkune.Game.Progression.Popup.LuckyCard;

namespace Varkune.Game.Fight;

public sealed partial class InGameGUI
{
    Widget tfControl = null!;
    Node[] tfAllUI = [];
    Announcer skePlay = null!;
    Node winImg = null!;
    Node loseImg = null!;

    /// <summary>The words that open and close a fight.</summary>
    public Announcer Announcer => skePlay;

    /// <summary>The on-screen pad and buttons.</summary>
    public FightControls Controls { get; private set; } = null!;

    /// <summary>Holds the lessons' cards, with their highlights beneath the controls.</summary>
    public Widget Lessons { get; private set; } = null!;

    public static InGameGUI Create()
    {
        var gui = new UiLayer("Hud", 0) { IgnoresTimeScale = false }.Add<InGameGUI>();
        gui.Build();
        return gui;
    }

    void Build()
    {
        // Comes first among the children, so that the widgets made after it lie over this
        // full-screen tap area.
        new TouchButton(Node, ControlNames.ScreenTap, Key.J).Stretch();
        p1Hub = Hub.Create(Node, isLeft: true);
        p2Hub = Hub.Create(Node, isLeft: false);

        var pause = new Button(Node, "Pause", OnPause).Pinned(Anchor.Top, 0, -52).Sized(64).Hidden();
        HudArt.Add(pause, "Pause");
        new KeyCap(pause, "Esc").At(0, -36);
        // Works through opacity, leaving the active flag to the code that ends a fight and offers
        // the exit.
        pause.Add(new Ticker(() => (pause.Opacity, pause.Interactable) = (CanPause ? 1 : 0, CanPause)));
        menuBtn = pause;

        Lessons = new Widget("Lessons", Node).Stretch();

        tfControl = new Widget("ControlPanel", Node);
        tfControl.Add(new Ticker(FitControls));
        Controls = new FightControls(tfControl);
        InputNote.Create(Node, Controls);
        // These are scaled by ScaleInterface, while the end of a fight scales tfControl, their
        // parent or neighbour; neither scale overwrites the other.
        tfAllUI = [Controls, pause];

        pushBtn = BuildPushPrompt();
        skePlay = new Announcer(Node);
        winImg = new VerdictBanner(Node, isWin: true);
        loseImg = new VerdictBanner(Node, isWin: false);

        // A layer of their own, numbered above the HUD's 0. The end of a fight activates one of
        // these nodes and waits until it is inactive again.
        var games = new UiLayer("GamesOfChance", 1);
        objLuckyCard = UiComponent.Create<PopupLuckyCard>(games).Node;
        objFreeSpin = UiComponent.Create<PopupFreeSpin>(games).Node;
    }

    // Every frame, since the window may change its shape during a fight.
    void FitControls()
    {
        var inset = ThisPlatform.IsLongScreen ? LongScreenInset : 0;
        tfControl.Stretch(inset, 0, inset, 0);
    }

    Widget BuildPushPrompt()
    {
        var prompt = new Widget("PushPrompt", Node).Pinned(Anchor.Top, 0, -190).Hidden();
        HudArt.Add(prompt, "RibbonRed").Sized(620, 100);
        new Label(prompt, HudTheme.Prompt).At(44, 2).Sized(330, 70).Localized("Fight.Push");
        new KeyCap(new Widget("Key", prompt).At(-168, 0).Pulsing(0.14f, 0.2f), "J").LocalScale = new Vector2(2.2f);
        return prompt;
    }
}
