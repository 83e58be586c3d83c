using SkiaSharp;

namespace Varkune.Engine.Drawing;

/// <summary>Draws a world onto any canvas: the stage through its camera, then the interface.</summary>
public sealed class Renderer : IDisposable
{
    const float SoftScale = 0.5f;

    readonly Painter painter = new();
    readonly List<StageItem> stage = [];
    readonly List<UiLayer> layers = [];
    readonly SKPaint replacing = new() { BlendMode = SKBlendMode.Src };
    SKSurface? softLayer;

    /// <summary>Draws what lies below sorting order 0, which is most of a frame's pixels, at half size.</summary>
    public bool SoftensBackground { get; set; }

    public void Draw(World world, SKCanvas canvas)
    {
        world.Enter();
        var saveCount = canvas.Save();
        painter.BeginFrame(canvas, world.ViewSize);
        canvas.Clear(SKColors.Black);
        if (world.Camera is { } camera)
            DrawStage(world, camera);

        UiLayer.Collect(world, layers);
        foreach (var layer in layers)
            DrawInterface(layer, UiLayer.ToPixels(world), 1, isGrey: false, peak: 1);
        painter.EndFrame();
        canvas.RestoreToCount(saveCount);
    }

    /// <summary>Makes one draw of each kind on the device behind a canvas, ahead of the frames that need them.</summary>
    public void WarmUp(SKCanvas canvas, Vector2 viewSize)
    {
        if (canvas.Context is GRContext device)
            DeviceWarmUp.Run(painter, canvas, SoftLayer(canvas, viewSize), device);
    }

    /// <summary>Draws on the CPU, with no display.</summary>
    public SKImage Snapshot(World world)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)world.ViewSize.X, (int)world.ViewSize.Y));
        Draw(world, surface.Canvas);
        return surface.Snapshot();
    }

    public void SavePng(World world, string file)
    {
        using var image = Snapshot(world);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <summary>Paints each picture whole when it is first drawn, however long that takes, in place of a draft.</summary>
    public bool PaintsAtOnce
    {
        set => painter.PaintsAtOnce = value;
    }

    /// <summary>Spreads the painting of pictures over frames as on a device, for a test without one.</summary>
    public bool DefersWithoutDevice
    {
        set => painter.DefersWithoutDevice = value;
    }

    /// <summary>Notes how far each frame enlarges each sprite over the picture that shows it, for a test.</summary>
    public bool NotesEnlargement
    {
        set => painter.NotesEnlargement = value;
    }

    /// <summary>
    /// The most that the last frame enlarged a sprite over the picture that showed it, against the size that it was
    /// asked at; 0 where the frame showed none. Set <see cref="NotesEnlargement"/> first.
    /// </summary>
    public float Enlargement(Sprite sprite) => painter.Enlargement(sprite);

    /// <summary>The pixels a unit of each picture of a sprite that is kept.</summary>
    public IReadOnlyList<float> RasterDensities(Sprite sprite) => [.. painter.Densities(sprite)];

    /// <summary>Whether the last frame showed every picture, and each sharp.</summary>
    public bool WasSharp => painter.WasSharp;

    /// <summary>Frees the pictures that the last frame did not show.</summary>
    public void DropUnusedPictures() => painter.DropUnusedPictures();

    public void Dispose()
    {
        softLayer?.Dispose();
        replacing.Dispose();
        painter.Dispose();
    }

    void DrawStage(World world, Camera camera)
    {
        Collect(world.Graph.Roots, camera.ViewMatrix, 1);
        stage.Sort(static (a, b) => (a.Visual.SortingOrder, a.Index).CompareTo((b.Visual.SortingOrder, b.Index)));
        var sharpFrom = SoftensBackground ? DrawSoftBackground(world) : 0;
        DrawStageItems(sharpFrom, stage.Count);
        stage.Clear();
    }

    /// <returns>How many items it drew.</returns>
    int DrawSoftBackground(World world)
    {
        var (screen, view) = (painter.Canvas, SKRect.Create(world.ViewSize.X, world.ViewSize.Y));
        var softLayer = SoftLayer(screen, world.ViewSize);
        var count = stage.FindLastIndex(static item => item.Visual.SortingOrder < 0) + 1;
        softLayer.Canvas.Clear(SKColors.Black);
        painter.Redirect(softLayer.Canvas, SoftScale);
        DrawStageItems(0, count);
        painter.Redirect(screen, 1);

        using var picture = softLayer.Snapshot();
        screen.ResetMatrix();
        screen.DrawImage(picture, view, new SKSamplingOptions(SKFilterMode.Linear), replacing);
        return count;
    }

    SKSurface SoftLayer(SKCanvas screen, Vector2 viewSize)
    {
        var size = new SKImageInfo(
            (int)MathF.Ceiling(viewSize.X * SoftScale),
            (int)MathF.Ceiling(viewSize.Y * SoftScale)
        );
        if (softLayer?.Canvas.DeviceClipBounds.Size != size.Size)
        {
            softLayer?.Dispose();
            softLayer = screen.Context is { } device ? SKSurface.Create(device, true, size) : SKSurface.Create(size);
        }

        return softLayer;
    }

    void DrawStageItems(int first, int end)
    {
        for (var i = first; i < end; i++)
            DrawVisual(stage[i].Visual, stage[i].Transform, stage[i].Opacity, isGrey: false);
    }

    void Collect(IReadOnlyList<Node> nodes, Matrix3x2 parentTransform, float parentOpacity)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            var node = nodes[i];
            if (!node.ActiveSelf || node.Opacity <= 0 || node is UiLayer)
                continue;

            var (transform, opacity) = (node.LocalMatrix * parentTransform, node.Opacity * parentOpacity);
            for (var c = 0; c < node.Components.Count; c++)
            {
                if (node.Components[c] is Visual { IsRunning: true } visual)
                    stage.Add(new StageItem(visual, transform, opacity, stage.Count));
            }

            Collect(node.Children, transform, opacity);
        }
    }

    // A peak is the product of the declared peak scales above, each 1 where none is declared.
    void DrawInterface(Node node, Matrix3x2 parentTransform, float parentOpacity, bool isGrey, float peak)
    {
        if (!node.ActiveSelf || node.Opacity <= 0)
            return;

        var (transform, opacity) = (node.LocalMatrix * parentTransform, node.Opacity * parentOpacity);
        peak *= node.PeakScale > 0 ? node.PeakScale : 1;
        var widget = node as Widget;
        if (widget is not null)
        {
            isGrey |= widget.LooksGrey;
            (painter.Transform, painter.Opacity, painter.Greyscale) = (transform, opacity, isGrey);
            (painter.RestingDensity, painter.HasPeak) = (UiLayer.PixelsPerUnit(node.World) * peak, peak != 1);
            Guarded(widget, widget, static (widget, painter) => widget.Draw(painter));
            transform = painter.Transform;
        }

        var clips = widget is { ClipsChildren: true };
        if (clips)
        {
            painter.Canvas.Save();
            painter.Canvas.ClipRect(Painter.ToSkia(widget!.Rect));
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Visual { IsRunning: true } visual)
                DrawVisual(visual, transform, opacity, isGrey);
        }

        for (var i = 0; i < node.Children.Count; i++)
            DrawInterface(node.Children[i], transform, opacity, isGrey, peak);
        if (clips)
            painter.Canvas.Restore();
    }

    void DrawVisual(Visual visual, Matrix3x2 transform, float opacity, bool isGrey)
    {
        painter.Greyscale = isGrey;
        (painter.Transform, painter.Opacity, painter.RestingDensity, painter.HasPeak) = (transform, opacity, 0, false);
        Guarded(visual.Node, visual, static (visual, painter) => visual.Draw(painter));
    }

    // One thing that cannot be drawn is logged and left out; the rest of the picture still shows.
    void Guarded<T>(Node node, T drawable, Action<T, Painter> draw)
    {
        try
        {
            draw(drawable, painter);
        }
        catch (Exception exception)
        {
            node.World.Errors.Report($"Drawing {node} failed", exception);
        }
    }

    readonly record struct StageItem(Visual Visual, Matrix3x2 Transform, float Opacity, int Index);
}
