using SkiaSharp;

namespace Varkune.Tests;

// Painted over several frames as on a device, where the cache waits for a growing picture to settle.
public sealed class RasterSizeTests
{
    static readonly Vector2 ArtSize = new(40);
    const float Shown = 120;

    [Fact]
    public void A_picture_growing_to_a_declared_peak_is_painted_once_for_the_peak_and_never_shown_enlarged()
    {
        using var scene = new Scene();
        scene.Group.PeakScale = 1.5f;
        scene.Group.LocalScale = new Vector2(0.5f);
        scene.Group.ScaleTo(1.5f, 0.5f);

        for (var frame = 0; frame < 40; frame++)
        {
            scene.Draw();
            Assert.Equal([Shown / ArtSize.X * 1.5f], scene.Densities);
        }
    }

    // Each starts from a raster that does not serve the size it comes to rest at.
    [Theory]
    [InlineData(1, 1.16f, 1.16f)] // a card chosen in a row of cards, which declares how large it gets
    [InlineData(1, 1.5f, 0)]
    [InlineData(3, 0.7f, 0)] // a picture that came in large, as a pop-in does, and settles small
    public void A_picture_that_stays_at_another_size_is_painted_again_for_it(float from, float scale, float peak)
    {
        using var scene = new Scene();
        scene.Group.LocalScale = new Vector2(from);
        for (var frame = 0; frame < 20 && scene.Densities.Count == 0; frame++)
        {
            scene.Draw();
            Thread.Sleep(5);
        }

        var shown = Shown / ArtSize.X * scale;
        bool Serves(float density) => density >= shown / 1.02f && density <= shown * 2.05f;
        Assert.NotEmpty(scene.Densities);
        Assert.DoesNotContain(scene.Densities, Serves);

        (scene.Group.LocalScale, scene.Group.PeakScale) = (new Vector2(scale), peak);
        for (var frame = 0; frame < 40 && !scene.Densities.Any(Serves); frame++)
        {
            scene.Draw();
            Thread.Sleep(5);
        }

        Assert.Contains(scene.Densities, Serves);
    }

    // Icons of one sprite at nearby sizes, such as a reward beside a price, or clouds near and far.
    [Fact]
    public void A_picture_at_rest_is_painted_for_its_own_size_beside_a_smaller_one_of_the_same_sprite()
    {
        using var scene = new Scene();
        _ = new Image(scene.Group, scene.Image.Sprite) { SizeDelta = new Vector2(Shown * 1.12f) };
        for (var frame = 0; frame < 20; frame++)
            scene.Draw();

        var (small, large) = (Shown / ArtSize.X, Shown * 1.12f / ArtSize.X);
        Assert.Contains(scene.Densities, density => density >= small / 1.02f && density <= small);
        Assert.Contains(scene.Densities, density => density >= large / 1.02f);
    }

    [Fact]
    public void A_picture_about_to_replace_another_is_painted_before_it_shows()
    {
        using var scene = new Scene();
        var next = Art();
        scene.Image.Upcoming = next;
        // Painting is spread over frames, and a frame that has spent its share leaves the rest to later ones.
        for (var frame = 0; frame < 100 && scene.Renderer.RasterDensities(next).Count == 0; frame++)
        {
            scene.Draw();
            Thread.Sleep(5);
        }

        Assert.Equal([Shown / ArtSize.X], scene.Renderer.RasterDensities(next));
    }

    static Sprite Art() => new(ArtSize, static canvas => canvas.Clear(SKColors.Orange));

    sealed class Scene : IDisposable
    {
        readonly World world = new(new WorldOptions());
        readonly SKSurface surface;

        public Scene()
        {
            world.Enter();
            surface = SKSurface.Create(new SKImageInfo((int)world.ViewSize.X, (int)world.ViewSize.Y));
            var layer = new UiLayer("Ui", 0);
            Group = new Widget("Group", layer);
            Image = new Image(Group, Art()) { SizeDelta = new Vector2(Shown) };
            Renderer.DefersWithoutDevice = true;
        }

        public Renderer Renderer { get; } = new();
        public Widget Group { get; }
        public Image Image { get; }
        public IReadOnlyList<float> Densities => Renderer.RasterDensities(Image.Sprite!);

        public void Draw()
        {
            world.Step();
            Renderer.Draw(world, surface.Canvas);
        }

        public void Dispose()
        {
            Renderer.Dispose();
            surface.Dispose();
            world.Dispose();
        }
    }
}
