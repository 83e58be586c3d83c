/*
 * Lays out the battle pass screen and updates its progress displays. Build creates the summary
 * strip, the track, the legend cards and the hidden skip popup once and stores the widgets that
 * change later. ShowPremium and ShowStanding only adjust those widgets, so they must not run
 * before Build. All horizontal places on the track go through PlaceOf, which keeps nodes, progress
 * fill and marker aligned.
 */
namespace Varkune.Game.Progression;

public sealed partial class BattlePassView
{
    const float Margin = 28;
    const float TrackHeight = 468;
    const float LegendWidth = 196;
    const float NodePitch = 156;
    const float RowHeight = 200;

    /// <summary>
    /// Indexed by node id, just like giftNodes and the saved claims.
    /// </summary>
    BattlePassNode[] battlePassNodes = [];
    ScrollView scrollbar = null!;
    ProgressBar rtfCurrenNodeProgress = null!;
    Label txtTargetCurrentNode = null!;
    Label txtTimer = null!;
    Widget rtfProgress = null!;
    Widget tfNextNode = null!;
    Widget objPopupBuySkip = null!;
    Widget premiumActive = null!;
    PlateButton btnSkip = null!;
    PlateButton btnBuyPass = null!;

    protected override void Build()
    {
        Root.AddBackdrop(MenuScenery.Pattern);
        BuildSummary(Root.AddPanel(0, 0).StretchAcross(0.5f, 108, 208, Margin));
        var track = Root.AddPanel(0, 0, Theme.PanelDark).StretchAcross(0.5f, TrackHeight, -98, Margin);
        BuildTrack(track);
        BuildLegend(track);
        Root.AddHeader("Pass.Title", OnBack);
        TopUIMenu.AddTo(Root);
        BuildSkipPopup();
    }

    /// <summary>
    /// Nodes count from 1 here and sit in the middle of their pitch: 1 gives 78 and 2 gives 234.
    /// Fractions fall in between, so 2.5 gives 312, and 0 gives -78, left of the track.
    /// </summary>
    static float PlaceOf(float nodesReached) => (nodesReached - 0.5f) * NodePitch;

    void BuildSummary(Widget strip)
    {
        strip.AddRays(Theme.Gold, 170).Pinned(Anchor.Left, 72);
        strip.AddIcon(Icons.BattlePass, 116).Pinned(Anchor.Left, 72, 2).Bobbing(3);
        strip.AddLabel("Pass.Hint", Theme.Body, 440, 28).FromLeft(146, 29);
        rtfCurrenNodeProgress = strip.AddBar(Theme.Gold, 334, 30).At(Anchor.Left, 178, -16);
        rtfCurrenNodeProgress.AddIcon(Icons.Medal, 58).Pinned(Anchor.Left, -8);
        txtTargetCurrentNode = rtfCurrenNodeProgress
            .AddIcon(Icons.Star, 72)
            .Pinned(Anchor.Right, 12, 2)
            .AddText("", Theme.Medium)
            .At(0, -4);
        // Only opens the offer; OnBuySkipPass takes the gems.
        btnSkip = strip
            .AddButton("Skip", Theme.Green, 170, 58, () => ShowBuySkip(true))
            .WithIcon(Icons.Next)
            .Captioned("Pass.Skip")
            .At(Anchor.Left, 606, 0);

        var clock = strip.AddInset(290, 78).At(Anchor.Right, -16, 0);
        clock.AddIcon(Icons.Hourglass, 58).Pinned(Anchor.Left, 40);
        clock.AddLabel("Pass.EndsIn", Theme.Quiet, 200, 24).FromLeft(78, 18);
        txtTimer = clock.AddText("", Theme.Large, 200, 40).FromLeft(78, -12);
    }

    void BuildTrack(Widget track)
    {
        track.AddSurface(Finish.Fade, Theme.Purple.WithAlpha(0.6f)).StretchAcross(1, TrackHeight / 2, -6, 6);
        // The left inset clears the legend cards, which start at 14 and are 196 wide, with 8 to
        // spare.
        scrollbar = new ScrollView(track, Axis.Horizontal, "Track").Stretch(LegendWidth + 22, 4, 6, 4);
        var content = scrollbar.Content.Sized(NodePitch * PassStanding.Nodes, TrackHeight);
        // The empty groove ends at the centre of the last node, half a pitch short of the
        // content's edge.
        content.AddInset(PlaceOf(PassStanding.Nodes), 20).At(Anchor.Left);
        // Gets its length in ShowStanding, as does the marker below its place.
        rtfProgress = new Image(content, Sprite.At("Art/Gifts/TrackFill"), "Progress") { Fit = ImageFit.Stretch }.At(
            Anchor.Left
        );
        tfNextNode = content.AddSurface(Finish.Flat, Theme.Gold.WithAlpha(0.8f), 4, TrackHeight - 24);
        tfNextNode.AddIcon(Icons.Medal, 52).Bobbing(3);
        // Ids start at 0 but PlaceOf counts from 1, hence id + 1. The configuration needs an entry
        // for each node, or the lookup throws while the screen is being built.
        battlePassNodes =
        [
            .. Enumerable
                .Range(0, PassStanding.Nodes)
                .Select(id =>
                    new BattlePassNode(content, id, giftNodes[id], OnClaimGift).Pinned(Anchor.Left, PlaceOf(id + 1))
                ),
        ];
    }

    void BuildLegend(Widget track)
    {
        var premium = track.AddCard(Theme.Purple, LegendWidth, RowHeight + 14).At(Anchor.TopLeft, 14, -14);
        premium.AddIcon(Icons.Crown, 110).At(0, 46).Bobbing(3);
        premium.AddSparkles(LegendWidth - 20, 110, 5).At(0, 46);
        premium.AddLabel("Pass.Premium", Theme.Large, LegendWidth - 16, 40).At(0, -20);
        btnBuyPass = premium
            .AddButton("BuyPass", Theme.Gold, LegendWidth - 28, 54, OnBuyPass)
            .Captioned("Pass.Activate")
            .At(0, -70)
            .Pulsing();
        // Shares its place with the buy button; ShowPremium keeps exactly one of the two active.
        premiumActive = premium.AddTag("Pass.Active", Theme.Green, 140, 38).At(0, -70);

        var free = track.AddCard(Theme.Blue, LegendWidth, RowHeight + 14).At(Anchor.BottomLeft, 14, 14);
        free.AddIcon(Icons.Gift, 120).At(0, 26);
        free.AddLabel("Pass.Free", Theme.Large, LegendWidth - 16, 40).At(0, -62);
    }

    void BuildSkipPopup()
    {
        var frame = Root.AddDialogFrame("Pass.SkipTitle", 600, 440, () => ShowBuySkip(false));
        var board = frame.Content;
        board.AddRays(Theme.Gold, 320).At(0, 66);
        board.AddIcon(Icons.Medal, 160).At(0, 76).Bobbing();
        // One purchase is worth a full step, the same amount that OnBuySkipPass adds, so it always
        // moves the player on by one node unless the cap cuts it short.
        board.AddText($"+{PassStanding.StepPoints}", Theme.Title.Golden()).At(84, 24);
        board.AddLabel("Pass.SkipOffer", Theme.Message, 520, 70).Wrapped().At(0, -62);
        // The price shown and the price charged both come from SkipPrice, so they cannot drift
        // apart.
        board
            .AddButton("BuySkip", Theme.Green, 250, 70, OnBuySkipPass)
            .WithPrice(Icons.Gem, SkipPrice, Wallet.Gems)
            .At(Anchor.Bottom, 0, 36);
        objPopupBuySkip = frame.Hidden();
    }

    void ShowPremium(bool isBought)
    {
        btnBuyPass.SetActive(!isBought);
        premiumActive.SetActive(isBought);
    }

    /// <summary>
    /// Every figure here derives from the one standing passed in, so the bar, the star and the
    /// track agree with each other.
    /// </summary>
    void ShowStanding(PassStanding standing)
    {
        rtfCurrenNodeProgress.Show(standing.PointsInStep, PassStanding.StepPoints);
        txtTargetCurrentNode.Text = Amount.Text(standing.Target);
        // The cast keeps the part of a step already gathered; whole division would make the fill
        // jump from node to node. One full step reaches 78, the first node's centre, and with no
        // points the -78 is clamped to 0.
        rtfProgress.Sized(MathF.Max(0, PlaceOf((float)standing.Points / PassStanding.StepPoints)), 14);
        // Sits midway between the last node reached and the next: with 3 reached it stands at 468,
        // between 390 and 546. It is hidden before the first node and once the track is complete.
        tfNextNode
            .Pinned(Anchor.Left, PlaceOf(standing.Reached + 0.5f))
            .SetActive(standing is { Reached: > 0, IsComplete: false });
        btnSkip.Interactable = !standing.IsComplete;
        // Brings the last reached node into view, or the first when none is reached. Reached must
        // not exceed the number of nodes, so the progress cap has to stay below one step beyond
        // the last node.
        scrollbar.Offset = scrollbar.OffsetOf(battlePassNodes[Math.Max(0, standing.Reached - 1)]);
    }
}
