using SkiaSharp;

namespace Varkune.Engine.Assets;

/// <summary>Parses every SVG in the background, so that showing a picture for the first time does not stall a frame.</summary>
public sealed class ArtPreloader
{
    volatile string? failure;

    /// <summary>What is wrong with the first bad picture, once one has been found.</summary>
    public string? Failure => failure;

    public static ArtPreloader Start(AssetLibrary assets)
    {
        var preloader = new ArtPreloader();
        Yielding.Start("Art preloader", () => preloader.Parse(assets));
        return preloader;
    }

    void Parse(AssetLibrary assets)
    {
        try
        {
            using var nowhere = new SKNoDrawCanvas(1, 1);
            foreach (var path in assets.List("", ".svg"))
                assets.Sprite(path).Paint(nowhere);
        }
        catch (AssetException exception)
        {
            failure = exception.Message;
        }
    }
}
