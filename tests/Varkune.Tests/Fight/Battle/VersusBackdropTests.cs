using SkiaSharp;

namespace Varkune.Tests;

public sealed class VersusBackdropTests
{
    // Drawn as on a device in a window larger than the one the art was laid out for.
    [Fact]
    public void The_versus_backdrop_is_painted_for_the_size_of_a_large_window()
    {
        var size = new Vector2(1920, 1080);
        using var game = Playthrough.AtMainMenu(options: new PlaythroughOptions { Size = size });
        new FightSetup { Opponent = 7 }.Apply();
        GameManager.I.OnPlay();
        game.Until("PrepareFightView/Backdrop");
        var backdrop = game
            .World.Graph.Nodes.OfType<Image>()
            .Single(image =>
                image is { Name: "Backdrop", ActiveInHierarchy: true, Sprite: { } art }
                && art.Size == HudArt.Get("Versus").Size
            );
        using var surface = SKSurface.Create(new SKImageInfo((int)size.X, (int)size.Y));
        using var renderer = new Renderer { DefersWithoutDevice = true };
        var shown =
            UiLayer.PixelsPerUnit(game.World) * backdrop.LocalScale.X * backdrop.Size.X / backdrop.Sprite!.Size.X;

        // The painters' threads may wait behind a busy machine's other work: frames are drawn until the backdrop is
        // painted sharp, for as long as a slow machine may need.
        for (var frame = 0; frame < 2000 && !renderer.RasterDensities(backdrop.Sprite).Any(IsSharp); frame++)
        {
            renderer.Draw(game.World, surface.Canvas);
            Thread.Sleep(5);
        }

        // Outside the interface's own pictures, the cache lets a raster stand up to a fifth enlarged.
        Assert.Contains(renderer.RasterDensities(backdrop.Sprite), IsSharp);

        bool IsSharp(float density) => density >= shown / 1.2f;
    }
}
