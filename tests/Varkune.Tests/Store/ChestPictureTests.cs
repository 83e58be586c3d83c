using SkiaSharp;

namespace Varkune.Tests;

// Drawn frame by frame as on a device, where a picture that is not painted yet waits for a later frame and one painted
// for a smaller size is shown enlarged meanwhile.
public sealed class ChestPictureTests
{
    const float BurstScale = 1.15f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opening_chest_is_painted_open_before_it_bursts_and_for_the_size_it_bursts_to(bool isEpic)
    {
        ChestOpening? opening = null;
        using var game = Playthrough.InScene(() => opening = new ChestOpening(new UiLayer("Chest", 0)));
        using var surface = SKSurface.Create(new SKImageInfo((int)game.World.ViewSize.X, (int)game.World.ViewSize.Y));
        using var renderer = new Renderer { DefersWithoutDevice = true };
        var look = isEpic ? ChestLook.Epic : ChestLook.Common;
        var isOpened = false;
        opening!.Play(look, () => isOpened = true);
        var chest = opening.Children.OfType<Image>().Single(image => image.Sprite == look.Closed);
        var atTheBurst = UiLayer.PixelsPerUnit(game.World) * BurstScale * Fitted(chest.Size, look.Open.Size);
        var densitiesBeforeTheBurst = (IReadOnlyList<float>)[];
        var spareFrames = 1000;

        for (var frame = 0; frame < 300 && !isOpened; frame++)
        {
            if (chest.Sprite == look.Closed)
                densitiesBeforeTheBurst = renderer.RasterDensities(look.Open);
            game.Step();
            // Painting is spread over frames and the painters' threads: a busy machine may take more frames than the
            // rattle lasts, so frames are drawn between its steps until the open chest is painted, up to a limit.
            renderer.Draw(game.World, surface.Canvas);
            while (chest.Sprite == look.Closed && !IsSharp(renderer.RasterDensities(look.Open)) && spareFrames-- > 0)
            {
                Thread.Sleep(2);
                renderer.Draw(game.World, surface.Canvas);
            }
        }

        // A coarse stand-in may serve while the picture is painted; the picture is painted for the burst once.
        Assert.True(isOpened);
        var sharp = densitiesBeforeTheBurst.Where(density => density >= atTheBurst / 1.02f).ToArray();
        Assert.Single(sharp);
        Assert.InRange(sharp[0], atTheBurst / 1.02f, atTheBurst * 1.02f);
        Assert.Equal(sharp, renderer.RasterDensities(look.Open).Where(density => density >= atTheBurst / 1.02f));

        bool IsSharp(IReadOnlyList<float> densities) => densities.Any(density => density >= atTheBurst / 1.02f);
    }

    static float Fitted(Vector2 box, Vector2 art) => MathF.Min(box.X / art.X, box.Y / art.Y);
}
