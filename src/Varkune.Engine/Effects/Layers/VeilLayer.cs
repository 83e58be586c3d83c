namespace Varkune.Engine.Effects;

/// <summary>A colour over everything drawn so far, to darken a backdrop or flash the screen.</summary>
public sealed class VeilLayer : EffectLayer
{
    public required Color Color { get; init; }

    private protected override void Draw(Painter painter, EffectMoment moment) =>
        painter.Canvas.DrawPaint(painter.Fill(Color, Blend));
}
