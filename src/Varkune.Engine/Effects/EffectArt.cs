namespace Varkune.Engine.Effects;

/// <summary>The pictures of a world's effects, in each palette that they have been shown in lately.</summary>
sealed class EffectArt
{
    // So a picture's view box sets its resolution: small for a soft glow, large for crisp shapes.
    const float MostPixelsAUnit = 4;

    // Each fighter brings palettes of its own. Those of fighters who have gone are forgotten, and read again if they
    // return; one shown within the last seconds never is, however many are in use.
    const int PalettesKept = 8;
    const int StepsUnused = 10 * Clock.StepsPerSecond;

    readonly Dictionary<EffectPalette, InPalette> palettes = [];

    public Sprite Get(string path, EffectPalette palette, long step)
    {
        if (!palettes.TryGetValue(palette, out var art))
            palettes[palette] = art = Remember(step);
        art.LastUsed = step;
        if (!art.Sprites.TryGetValue(path, out var sprite))
            art.Sprites[path] = sprite = Read(path + ".svg", palette);
        return sprite;
    }

    InPalette Remember(long step)
    {
        if (palettes.Count >= PalettesKept && palettes.MinBy(static entry => entry.Value.LastUsed) is var (oldest, art))
        {
            if (step - art.LastUsed >= StepsUnused)
                palettes.Remove(oldest);
        }

        return new InPalette();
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

    sealed class InPalette
    {
        public Dictionary<string, Sprite> Sprites { get; } = [];
        public long LastUsed { get; set; }
    }
}
