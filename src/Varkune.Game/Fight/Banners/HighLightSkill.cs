/*
 * Paints a tinted dusk over the whole view and, for the first second, a band with speed lines and
 * the fighter's portrait. OnShowFx restarts it by setting age to zero and choosing the side and
 * portrait; Update moves age on, and Draw works out every position and opacity from it. The dusk
 * has no end of its own here: it stays at full strength after the sweep.
 */
using SkiaSharp;

namespace Varkune.Game.Fight;

/// <summary>Darkens the stage behind a special move, and sweeps the fighter's portrait across while it winds up.</summary>
public sealed class HighLightSkill : Visual
{
    const float SweepSeconds = 1;
    const float OpenSeconds = 0.12f;
    const float LinesASecond = 2.5f;
    const float PortraitSide = 340;

    static readonly Matrix3x2 BandPlace = Matrix3x2.CreateRotation(0.09f) * Matrix3x2.CreateTranslation(0, 90);

    readonly Sprite band = HudArt.Get("CutIn");
    readonly Sprite lines = HudArt.Get("SpeedLines");
    /// <summary>
    /// Keyed by the untreated bust, so each one is softened only once.
    /// </summary>
    readonly Dictionary<Sprite, Sprite> portraits = [];
    Sprite? portrait;
    bool isPlayer;
    float age;

    Color SideColor => isPlayer ? HudTheme.PlayerSide : HudTheme.OpponentSide;

    public void OnShowFx(bool isPlayer)
    {
        Log.Debug(isPlayer ? "isplayer: True" : "isplayer: False");
        (this.isPlayer, age) = (isPlayer, 0);
        var bust = (isPlayer ? InGameGUI.I.p1Hub : InGameGUI.I.p2Hub).Fighter.Bust;
        if (!portraits.TryGetValue(bust, out portrait))
            portraits[bust] = portrait = WithSoftSides(bust);
    }

    public override void Draw(Painter painter)
    {
        var screen = Rect.Around(Vector2.Zero, World.ViewSize / UiLayer.PixelsPerUnit(World));
        // Replaces the transform instead of adding to it, so the node's own place has no effect.
        // The opponent's side is the same drawing mirrored.
        painter.Transform = Matrix3x2.CreateScale(isPlayer ? 1 : -1, 1) * UiLayer.ToPixels(World);
        painter.Opacity = Smoothing.Clamp01(age / OpenSeconds);
        painter.FillRect(screen, isPlayer ? HudTheme.PlayerDusk : HudTheme.OpponentDusk);
        if (age < SweepSeconds && portrait is not null)
            DrawSweep(painter, screen, portrait);
    }

    protected override void Update() => age += DeltaTime;

    // Capes and scarves run out of a bust's frame; this hides the cut.
    static Sprite WithSoftSides(Sprite bust) =>
        new(
            bust.Size,
            canvas =>
            {
                // Undoes any change of transform or clip made by the bust, so that the mask below
                // covers the whole picture.
                canvas.Save();
                bust.Paint(canvas);
                canvas.Restore();
                SKColor[] opacities = [SKColors.Transparent, SKColors.White, SKColors.White, SKColors.Transparent];
                using var fade = SKShader.CreateLinearGradient(
                    SKPoint.Empty,
                    new SKPoint(bust.Size.X, 0),
                    opacities,
                    [0, 0.14f, 0.92f, 1],
                    SKShaderTileMode.Clamp
                );
                // DstIn keeps the bust's pixels in proportion to the mask's alpha: nothing at
                // either edge, everything between 14% and 92% of the width.
                using var mask = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
                canvas.DrawPaint(mask);
            }
        )
        {
            PaintsSlowly = bust.PaintsSlowly,
        };

    void DrawSweep(Painter painter, Rect screen, Sprite portrait)
    {
        // Rises from 0 to 1 in 0.12 seconds and falls again in the last 0.12: it is 0.5 at both
        // 0.06 and 0.94.
        var open = Smoothing.Clamp01(MathF.Min(age, SweepSeconds - age) / OpenSeconds);
        // Wraps round 2.5 times a second: at 0.5 seconds, 1.25 % 1 gives a quarter of the width.
        // The second copy fills the gap that the first leaves on the right.
        var slide = age * LinesASecond % 1 * screen.Width;
        painter.DrawSprite(lines, screen with { X = screen.X - slide }, SideColor.WithAlpha(open));
        painter.DrawSprite(lines, screen with { X = screen.Right - slide }, SideColor.WithAlpha(open));

        // Set after the lines are drawn, so that only the band and the portrait are tilted and
        // lowered.
        painter.Transform = BandPlace * painter.Transform;
        var strip = Rect.Around(Vector2.Zero, new Vector2(screen.Width * 1.1f, band.Size.Y * open));
        painter.DrawSprite(band, strip, SideColor);

        // The portrait comes in from beyond the left edge within 0.24 seconds, then drifts on at
        // 50 units a second.
        var arrival = Ease.OutCubic.Apply(Smoothing.Clamp01(age / OpenSeconds / 2));
        var x = float.Lerp(screen.X - PortraitSide, -560, arrival) + age * 50;
        painter.DrawSprite(
            portrait,
            new Rect(x, strip.Y + 12, PortraitSide, PortraitSide),
            Color.White.WithAlpha(open)
        );
    }
}
