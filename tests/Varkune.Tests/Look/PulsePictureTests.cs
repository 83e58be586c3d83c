using SkiaSharp;

namespace Varkune.Tests;

// Drawn frame by frame as on a device, where a picture painted for a smaller size is shown enlarged until it is
// painted again.
public sealed class PulsePictureTests
{
    const float Growth = 0.1f;
    const float Shown = 120;

    // A badge that beckons swells and shrinks for ever: painted for its largest size, it is never shown enlarged.
    [Fact]
    public void A_pulsing_picture_is_painted_once_for_its_largest_size()
    {
        var art = new Sprite(new Vector2(40), static canvas => canvas.Clear(SKColors.Orange));
        using var game = Playthrough.InScene(() =>
            new Image(new Widget("Badge", new UiLayer("Badges", 0)).Pulsing(Growth), art)
            {
                SizeDelta = new Vector2(Shown),
            }
        );
        using var surface = SKSurface.Create(new SKImageInfo((int)game.World.ViewSize.X, (int)game.World.ViewSize.Y));
        using var renderer = new Renderer { DefersWithoutDevice = true };
        var atPeak = UiLayer.PixelsPerUnit(game.World) * Shown / art.Size.X * (1 + Growth);

        // Two whole swells.
        for (var frame = 0; frame < 140; frame++)
        {
            game.Step();
            renderer.Draw(game.World, surface.Canvas);
            Assert.All(
                renderer.RasterDensities(art),
                density => Assert.InRange(density, atPeak / 1.02f, atPeak * 1.02f)
            );
        }

        Assert.Single(renderer.RasterDensities(art));
    }
}
