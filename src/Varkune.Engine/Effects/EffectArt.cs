namespace Varkune.Engine.Effects;

/// <summary>The pictures of a world's effects, in each palette that they have been shown in.</summary>
sealed class EffectArt
{
    // So a picture's view box sets its resolution: small for a soft glow, large for crisp shapes.
    const float MostPixelsAUnit = 4;

    readonly Dictionary<(string, EffectPalette), Sprite> sprites = [];

    public Sprite Get(string path, EffectPalette palette)
    {
        if (!sprites.TryGetValue((path, palette), out var sprite))
            sprites[(path, palette)] = sprite = Read(path + ".svg", palette);
        return sprite;
    }

    static Sprite Read(string file, EffectPalette palette)
    {
        var art = SvgArt.Read(file, palette.Recolour(World.Current.Assets.ReadText(file)));
        return new Sprite(art.Size, art.Paint)
        {
            Origin = art.Origin,
            MaxDensity = MostPixelsAUnit,
            IsReady = art.IsReady,
        };
    }
}
