using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>
/// Software OpenGL builds a shader the first time it meets each kind of draw with each blend, texture and target: a
/// wait of tens of milliseconds that would fall on the frame where a dialog or an effect first shows. One draw of each
/// kind that the game makes, while the first picture shows, moves those waits to the start, and the driver keeps most of
/// what it built on disk for the next start. Each draw goes to the device on its own, as the game's own draws mostly do:
/// neighbouring draws of one kind would be merged into one, whose shader serves none of them alone.
/// </summary>
static class DeviceWarmUp
{
    const int Side = 37;

    static readonly Color Tint = new(0.9f, 0.6f, 0.3f);
    static readonly Blend[] Blends = [Blend.Normal, Blend.Additive];
    static readonly float[] Opacities = [1, 0.5f];

    public static void Run(Painter painter, SKCanvas screen, SKSurface offscreen, GRContext device)
    {
        using var image = Picture(device);
        var size = new Vector2(Side, Side);
        DrawEach(painter, device, screen, 1, image, size);
        DrawEach(painter, device, offscreen.Canvas, 0.5f, image, size);
        DrawLayers(painter, device, screen, image, size);

        // As the blurred background reaches the screen.
        using var snapshot = offscreen.Snapshot();
        using var replacing = new SKPaint { BlendMode = SKBlendMode.Src };
        screen.ResetMatrix();
        screen.DrawImage(snapshot, SKRect.Create(Side, Side), new SKSamplingOptions(SKFilterMode.Linear), replacing);
        device.Flush();
        (painter.Opacity, painter.Greyscale, painter.RestingDensity) = (1, false, 0);
    }

    static SKImage Picture(GRContext device)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { IsAntialias = true, Color = SKColors.White })
            canvas.DrawCircle(Side / 2f, Side / 2f, Side / 2.5f, paint);
        var pixels = SKImage.FromBitmap(bitmap);
        if (pixels.ToTextureImage(device, mipmapped: false, budgeted: false) is not { } texture)
            return pixels;

        pixels.Dispose();
        return texture;
    }

    static void DrawEach(Painter painter, GRContext device, SKCanvas canvas, float scale, SKImage image, Vector2 size)
    {
        painter.Redirect(canvas, scale);
        var whole = new Rect(Vector2.Zero, size);
        var part = new Rect(3, 5, 20, 17);
        // Edges between pixels are smoothed; edges on whole pixels, at either scale, are not.
        Matrix3x2[] places =
        [
            Matrix3x2.CreateScale(1.37f) * Move(10.3f, 50.6f),
            Matrix3x2.CreateScale(2) * Move(100, 60),
            Matrix3x2.CreateRotation(0.5f) * Move(90, 60),
        ];
        // Only the interface, which the background's layer does not hold, is greyed.
        foreach (var grey in scale == 1 ? (bool[])[false, true] : [false])
        foreach (var tint in (Color[])[Color.White, Tint])
        foreach (var blend in Blends)
        foreach (var opacity in Opacities)
        {
            (painter.Greyscale, painter.Opacity, painter.RestingDensity) = (grey, opacity, 0);
            foreach (var place in places)
            foreach (var source in (Rect[])[whole, part])
            {
                painter.Transform = place;
                painter.DrawRaster(image, size, source, new Rect(-10, -10, 20, 20), tint, blend);
                device.Flush();
            }

            // A widget at rest, copied pixel for pixel.
            painter.RestingDensity = 1;
            painter.Transform = Matrix3x2.CreateScale(1, -1) * Move(40, 40);
            painter.DrawRaster(image, size, whole, new Rect(0, -Side, Side, Side), tint, blend);
            device.Flush();

            // A trail that widens towards its tip.
            painter.Transform = Move(30, 30);
            canvas.Concat(new SKMatrix(0.6f, 0, 0, 0, 1.1f, 0, -0.004f, 0, 1));
            painter.DrawRaster(image, size, part, new Rect(0, -5, 60, 10), tint, blend);
            device.Flush();
        }

        foreach (var blend in Blends)
        {
            foreach (var opacity in Opacities)
            foreach (var place in places)
            {
                painter.Opacity = opacity;
                painter.Transform = place;
                DrawAtlas(painter, image, blend);
                device.Flush();
            }

            painter.Opacity = 1;
            foreach (var place in places)
            {
                painter.Transform = place;
                painter.FillRect(new Rect(-10, -10, 20, 20), Tint, blend);
                device.Flush();
            }

            painter.Transform = Matrix3x2.Identity;
            canvas.DrawPaint(painter.Fill(Tint.WithAlpha(0.2f), blend));
            device.Flush();
        }

        painter.Transform = Move(60, 60);
        var oval = new SKRect(-20, -20, 20, 20);
        // A cooldown's dial: its shade and its rim go to the device as one draw.
        canvas.DrawArc(oval, -90, 200, true, painter.Fill(Tint.WithAlpha(0.5f)));
        canvas.DrawArc(oval, -90, -160, false, painter.Stroke(Tint, 4));
        device.Flush();
        canvas.DrawLine(-20, 0, 20, 7, painter.Stroke(Tint, 5));
        device.Flush();

        // An upright line with round ends is drawn as a rounded rectangle: a gauge's edge, slanted.
        painter.Transform = Matrix3x2.CreateSkew(-0.2f, 0) * Move(60, 60);
        canvas.DrawLine(0, -10, 0, 10, painter.Stroke(Color.White, 2.5f));
        device.Flush();
        painter.Transform = Move(60, 60);
        canvas.Save();
        canvas.ClipRect(new SKRect(-9.5f, -9.5f, 9.5f, 9.5f));
        painter.DrawRaster(image, size, whole, new Rect(-15, -15, 30, 30), Color.White, Blend.Normal);
        canvas.Restore();
        device.Flush();
    }

    static void DrawAtlas(Painter painter, SKImage image, Blend blend)
    {
        painter.Transform = Matrix3x2.CreateScale(1, -1) * painter.Transform;
        SKRect[] sources = [new(0, 0, Side, Side), new(0, 0, Side, Side)];
        SKRotationScaleMatrix[] places = [new(1, 0, 0, 0), new(0.7f, 0.7f, 30, -10)];
        SKColor[] colors = [(SKColor)Tint, (SKColor)Color.White.WithAlpha(0.5f)];
        var paint = painter.Fill(Color.White, blend);
        paint.IsAntialias = false;
        painter.Canvas.DrawAtlas(
            image,
            sources,
            places,
            colors,
            SKBlendMode.Modulate,
            new SKSamplingOptions(SKFilterMode.Linear),
            paint
        );
        paint.IsAntialias = true;
    }

    // A faded figure is drawn through a layer; a wide one and a narrow one come in textures of different kinds.
    static void DrawLayers(Painter painter, GRContext device, SKCanvas screen, SKImage image, Vector2 size)
    {
        painter.Redirect(screen, 1);
        foreach (var width in (float[])[300, 1100])
        foreach (var tint in (Color[])[Color.White.WithAlpha(0.5f), Tint.WithAlpha(0.5f)])
        {
            painter.Transform = Move(0, 0);
            screen.SaveLayer(new SKRect(0, 0, width, 200), painter.Fill(tint));
            painter.Transform = Matrix3x2.CreateRotation(0.3f) * Move(width / 2, 100);
            painter.DrawRaster(
                image,
                size,
                new Rect(Vector2.Zero, size),
                new Rect(-10, -10, 20, 20),
                Color.White,
                Blend.Normal
            );
            screen.Restore();
            device.Flush();
        }
    }

    static Matrix3x2 Move(float x, float y) => Matrix3x2.CreateTranslation(x, y);
}
