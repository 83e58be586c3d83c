/*
 * Draws a soft blot at ground level under its node, and after each update sets the figure's
 * overlay weight; both follow from the same Height. Blot and FullSize also serve FigureView, which
 * places a shadow of its own.
 */
using SkiaSharp;

namespace Varkune.Game.Look;

/// <summary>Ties the fighter on its node to the ground: a shadow beneath it, and legs that dangle once it flies.</summary>
public sealed class GroundShadow : Visual
{
    const float GroundLevel = 25;
    const float FadedAtHeight = 190;
    const float AirborneAtHeight = 7;

    internal static readonly Vector2 FullSize = new(50, 9);
    internal static readonly Sprite Blot = new(new Vector2(64), PaintBlot) { MaxDensity = 2 };

    SkeletonAnimation? figure;

    public GroundShadow() => SortingOrder = -60;

    /// <summary>
    /// A figure's origin is half way up, so a node at 25 + 25 = 50 stands on the ground and gives
    /// 0; anything lower is held at 0.
    /// </summary>
    float Height => MathF.Max(0, Node.Position.Y - GroundLevel - Figures.StageHeight / 2);

    public override void Draw(Painter painter)
    {
        // A matrix without an inverse, as at a scale of zero, offers no way back to world
        // coordinates.
        if (!Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            return;

        // At a height of 95 nearness is 0.5, which gives 0.75 of the size and an alpha of 0.65.
        var nearness = 1 - MathF.Min(1, Height / FadedAtHeight);
        var size = FullSize * float.Lerp(0.5f, 1, nearness) * (figure?.Skin?.Size ?? 1);
        // Cancels the node's own transform, so that the blot is placed in world coordinates and
        // does not rise, turn or stretch with the fighter.
        painter.Transform = toLocal * painter.Transform;
        painter.DrawSprite(
            Blot,
            Rect.Around(new Vector2(Node.Position.X, GroundLevel + 0.3f), size),
            Color.White.WithAlpha(float.Lerp(0.3f, 1, nearness))
        );
    }

    protected override void LateUpdate()
    {
        // Searches again each time until a skeleton is found, then keeps it.
        figure ??= Node.GetInChildren<SkeletonAnimation>();
        // Zero up to a height of 1 and full from 8; 4.5 gives 0.5.
        figure?.OverlayWeight = Math.Clamp((Height - 1) / AirborneAtHeight, 0, 1);
    }

    static void PaintBlot(SKCanvas canvas)
    {
        var ink = new SKColor(0x15, 0x0f, 0x2e);
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(32, 32),
            32,
            [ink.WithAlpha(205), ink.WithAlpha(160), ink.WithAlpha(0)],
            [0, 0.6f, 1],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(32, 32, 32, paint);
    }
}
