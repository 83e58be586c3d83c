/*
 * Draws a CoolDownSkill over its button without advancing the countdown. A ticker copies the
 * seconds and the visibility from it, while Draw reads Fill afresh for the arcs.
 */
using SkiaSharp;

namespace Varkune.Game.Fight;

/// <summary>Shades what remains of a cooldown, with its seconds.</summary>
public sealed class CoolDownDial : Widget
{
    const float TwelveOClock = 90;

    readonly CoolDownSkill coolDown;

    public CoolDownDial(Node parent, CoolDownSkill coolDown)
        : base("CoolDown", parent)
    {
        this.coolDown = coolDown;
        var seconds = new Digits(this, Theme.Medium, "Seconds") { Format = "0.0" };
        Add(new Ticker(() => (seconds.Value, Opacity) = (coolDown.SecondsLeft, coolDown.Enable ? 1 : 0)));
    }

    public override void Draw(Painter painter)
    {
        // Half the cooldown left gives a sweep of 180 degrees.
        var (oval, sweep) = (new SKRect(Rect.X, Rect.Y, Rect.Right, Rect.Top), coolDown.Fill * 360);
        painter.Canvas.DrawArc(oval, TwelveOClock, sweep, true, painter.Fill(HudTheme.DialShade));
        oval.Inflate(2, 2);
        // The ring covers the spent share by running the other way from the same start: a sweep of
        // 90 leaves -270.
        painter.Canvas.DrawArc(oval, TwelveOClock, sweep - 360, false, painter.Stroke(Theme.Energy, 4));
    }
}
