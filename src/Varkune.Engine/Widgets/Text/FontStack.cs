using System.Collections.Concurrent;
using SkiaSharp;

namespace Varkune.Engine.Widgets;

/// <summary>Font files in the order that a character is looked for in them.</summary>
/// <param name="files">Asset paths with their extension.</param>
public sealed class FontStack(params string[] files)
{
    const float MeasuringSize = 100;

    readonly ConcurrentDictionary<int, Glyph> glyphs = [];

    /// <summary>Leans the fallback fonts to match an italic first one; about -0.16 suits most.</summary>
    public float FallbackSkew { get; init; }

    /// <summary>The glyph for a character; its id is 0 when no font has one.</summary>
    internal Glyph Find(int character)
    {
        if (glyphs.TryGetValue(character, out var known))
            return known;

        for (var index = 0; index < files.Length; index++)
        {
            using var font = Open(index, MeasuringSize);
            if (font.GetGlyph(character) is not 0 and var id)
                return glyphs[character] = new Glyph(index, id, font.MeasureText([id]) / MeasuringSize);
        }

        return glyphs[character] = new Glyph(0, 0, 0.6f);
    }

    internal SKFont Open(int index, float size) =>
        new(World.Current.Assets.Cached(files[index], Load), size, skewX: index == 0 ? 0 : FallbackSkew)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };

    static SKTypeface Load(AssetLibrary assets, string file)
    {
        using var data = SKData.CreateCopy(assets.ReadBytes(file));
        return SKTypeface.FromData(data) ?? throw new AssetException(file, "this is not a font");
    }

    /// <param name="Advance">The width at size 1.</param>
    internal readonly record struct Glyph(int Font, ushort Id, float Advance);
}
