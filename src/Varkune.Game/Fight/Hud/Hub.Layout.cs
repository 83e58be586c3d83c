/*
 * Builds a fighter's panel and writes its values into the widgets. Create makes the root and then
 * the bars, texts and hit counter, which must all exist before ShowFighter, ShowKi or ShowCount is
 * called. The bars and captions read differently: bars pull their fills from the panel's
 * properties, while texts change when one of the Show methods is called. The right-hand panel uses
 * the same numbers as the left, mirrored.
 */
using SkiaSharp;

namespace Varkune.Game.Fight;

public sealed partial class Hub
{
    const float LowHealth = 0.25f;
    const float PortraitRadius = 46.5f;
    const float CountSeconds = 1.2f;
    const string HitClip = "hit";

    Image IMG_AVATAR = null!;
    Image rankBadge = null!;
    Label nameLabel = null!;
    Label levelLabel = null!;
    Digits TXT_KI = null!;
    Digits hitDigits = null!;
    Label oneHit = null!;
    Label manyHits = null!;
    ClipAnimator animationHit = null!;

    /// <summary>Whom the panel shows.</summary>
    public FighterCard Fighter { get; private set; } = null!;

    /// <summary>Builds the panel in the top left corner or, mirrored, in the top right.</summary>
    public static Hub Create(Node parent, bool isLeft)
    {
        var root = new Widget(isLeft ? "PlayerPanel" : "OpponentPanel", parent).Pinned(
            isLeft ? Anchor.TopLeft : Anchor.TopRight
        );
        var hub = root.Add<Hub>();
        hub.BuildBars(isLeft);
        hub.BuildTexts(isLeft);
        hub.BuildHitCounter(isLeft);
        return hub;
    }

    static Label AddCaption(Widget counter, string key) =>
        new Label(counter, Theme.Medium).At(46, 0).Sized(80, 36).Aligned(Anchor.Left).Localized(key).Hidden();

    /// <summary>
    /// Wraps the head in a new picture that is cut to a hexagon standing on its point.
    /// </summary>
    static Sprite InHexagon(Sprite head) =>
        new(
            new Vector2(PortraitRadius * 2),
            canvas =>
            {
                using var hexagon = new SKPathBuilder();
                hexagon.MoveTo(PortraitRadius, 0);
                for (var corner = 1; corner < 6; corner++)
                {
                    // The corners go round in steps of 60 degrees from the top one at (46.5, 0);
                    // corner 1 lies at -30 degrees, about (86.8, 23.3).
                    var point = (Vector2.One + Angles.Direction(corner * 60 - 90)) * PortraitRadius;
                    hexagon.LineTo(point.X, point.Y);
                }

                using var outline = hexagon.Detach();
                canvas.ClipPath(outline, antialias: true);
                // Scaling comes after the clip, so the hexagon keeps its size and only the head is
                // fitted. The width alone sets the scale: a head 186 wide is halved to 93.
                canvas.Scale(PortraitRadius * 2 / head.Size.X);
                head.Paint(canvas);
            }
        );

    void BuildBars(bool isLeft)
    {
        // Flipping this one parent mirrors all the art, so the positions below are written for the
        // left side only. Texts hang on Node instead, as they would read backwards here.
        var art = new Widget("Art", Node) { LocalScale = new Vector2(isLeft ? 1 : -1, 1) };
        HudArt.Add(art, "Panel").At(335, -62);
        // The trail shares its place with the health bar and is added before it, so that it shows
        // just where it reaches further.
        new Gauge(art, "TrailBar", () => TrailFill).At(346, -61.5f);
        var health = new Gauge(art, "HealthBar", () => HpFill).At(346, -61.5f);
        var (healthy, low) = (health.Sprite, HudArt.Get("HealthBarLow"));
        // The picture is chosen again at each tick, so healing brings the healthy one back;
        // exactly a quarter counts as low.
        health.Add(new Ticker(() => health.Sprite = HpFill > LowHealth ? healthy : low));
        new Gauge(art, "KiBar", () => KiFill).At(258, -90.5f);
        HudArt.Add(art, "Bolt").At(134, -91).Sized(27);
        HudArt.Add(art, isLeft ? "PortraitPlayer" : "PortraitOpponent").At(70, -66);
        IMG_AVATAR = new Image(art, name: "Portrait").At(70, -66).Sized(PortraitRadius * 2);
    }

    void BuildTexts(bool isLeft)
    {
        // The opponent's name gets more room because an opponent has no level to show beside it.
        var (side, width) = isLeft ? (1, 160) : (-1, 212);
        rankBadge = new Image(Node, name: "Rank").At(side * 34, -106).Sized(60);
        // Half the width is added so that the inner edge stays 130 from the corner on both sides:
        // the centre is at 210 for the player and at -236 for the opponent.
        nameLabel = new Label(Node, HudTheme.FighterName)
            .At(side * (130 + width / 2), -32)
            .Sized(width, 30)
            .Aligned(isLeft ? Anchor.Left : Anchor.Right);
        levelLabel = new Label(Node, Theme.Quiet).At(side * 318, -33).Sized(52, 22);
        TXT_KI = new Digits(Node, HudTheme.Ki, "Ki").At(side * 398, -91);
    }

    void BuildHitCounter(bool isLeft)
    {
        var side = isLeft ? 1 : -1;
        // The counter starts invisible and appears when its clip first plays.
        var counter = new Widget("HitCounter", Node) { LocalRotation = side * 7, Opacity = 0 }.At(side * 110, -188);
        HudArt.Add(counter, "HitRibbon").LocalScale = new Vector2(side, 1);
        // The number ends short of the caption and grows to the left, so that two digits and their pop keep clear of it.
        hitDigits = new Digits(counter, HudTheme.HitCount, "Hits") { Align = 1 }.At(-12, 2);
        (oneHit, manyHits) = (AddCaption(counter, "Fight.Hit"), AddCaption(counter, "Fight.Hits"));
        // The clip's share runs from 0 to 1 in 1.2 seconds. The number starts at 1.45 times its
        // size and is back to normal at a ninth, about 0.13 seconds; the counter stays opaque
        // until 0.8 and then fades to nothing.
        animationHit = counter
            .Add<ClipAnimator>()
            .Define(
                HitClip,
                CountSeconds,
                share =>
                {
                    hitDigits.LocalScale = new Vector2(1 + 0.45f * Smoothing.Clamp01(1 - share * 9));
                    counter.Opacity = Smoothing.Clamp01((1 - share) * 5);
                }
            );
    }

    void ShowFighter(FighterCard fighter)
    {
        Fighter = fighter;
        IMG_AVATAR.Sprite = InHexagon(fighter.Head);
        rankBadge.Sprite = Icons.Rank(fighter.Rank);
        nameLabel.Text = fighter.Name.ToUpperInvariant();
        // Without a level the text is emptied, so that nothing stays from a fighter shown before.
        levelLabel.Text = fighter.Level is { } level ? Loc.Get("Fight.Level", level) : "";
    }

    void ShowKi(int ki) => TXT_KI.Value = ki;

    /// <summary>
    /// Shows the count with the caption that fits it, singular for 1 alone, and plays the clip for
    /// each hit, which makes the counter visible again.
    /// </summary>
    void ShowCount(int count)
    {
        hitDigits.Value = count;
        oneHit.SetActive(count == 1);
        manyHits.SetActive(count != 1);
        animationHit.Play(HitClip);
    }
}
