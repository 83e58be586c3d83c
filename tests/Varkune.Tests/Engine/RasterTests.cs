namespace Varkune.Tests;

public sealed class RasterTests
{
    // Software OpenGL builds shaders anew for textures whose side is a power of two.
    [Theory]
    [InlineData(64, 32, 65, 33)]
    [InlineData(1, 2, 3, 3)]
    [InlineData(30, 10, 30, 10)]
    [InlineData(127.6f, 255.7f, 129, 257)]
    public void A_picture_is_never_a_power_of_two_pixels_wide_or_high(
        float width,
        float height,
        int pixelsWide,
        int pixelsHigh
    )
    {
        using var painter = new Painter();
        var sprite = new Sprite(new Vector2(width, height), static _ => { });

        var image = painter.Raster(sprite, 1)!;

        Assert.Equal((pixelsWide, pixelsHigh), (image.Width, image.Height));
    }
}
