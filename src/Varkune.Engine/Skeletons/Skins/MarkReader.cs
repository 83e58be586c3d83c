/*
 * Translates each shape element of one part into the marks that paint it, in drawing order. The
 * public Read hands every shape to the private one, which resolves the colour and picks a builder
 * by the element's kind. Free shapes get their geometry from PathOf, limb shapes from the rig's
 * profile through Limb, and cloth from a Ribbon, all fitted to the skin's scale. Marks flagged
 * IsOutlined are the ones that Part later turns into the figure's ink.
 */
using SkiaSharp;

namespace Varkune.Engine.Skeletons;

/// <summary>Turns the shapes of a part into marks in a skin's colours and build.</summary>
sealed class MarkReader(PartSource part, Rig rig, Palette palette, Vector2 scale)
{
    const float ShapeLine = 1.9f;
    const float DetailLine = 1.4f;
    const float TrimBorder = 3;

    static readonly Vector3 UsualLight = new(0.68f, 0.2f, 0.66f);
    static readonly Vector2 CuffCaps = new(-0.25f, 0.25f);

    /// <summary>
    /// Only scale.Y acts on a limb here, and it changes the thickness, not the length. A part that
    /// names no limb, or one the rig lacks, throws as soon as a limb shape is read.
    /// </summary>
    LimbProfile Limb =>
        rig.Limbs.GetValueOrDefault(part.Limb ?? "")?.Widened(scale.Y)
        ?? throw new FormatException($"a part on \"{part.On[0]}\" needs one of the rig's limbs");

    public Mark[] Read()
    {
        try
        {
            // Spreading into an array runs the lazy query inside the try; returned unevaluated,
            // its errors would escape the catch and lose the file name.
            return [.. part.Shapes.SelectMany(Read)];
        }
        catch (FormatException exception)
        {
            throw new AssetException(part.File, exception.Message);
        }
    }

    Mark[] Read(ArtElement shape)
    {
        var color = palette.Get(shape.Optional("color") ?? "ink");
        // Opacity multiplies the colour's own alpha: 0.5 on a colour of alpha 0.5 gives 0.25.
        color = color.WithAlpha(color.A * shape.Number("opacity", 1));
        return shape.Kind switch
        {
            "fill" => [new Mark(PathOf(shape), color)],
            "line" => [new Mark(PathOf(shape), color, shape.Number("width", DetailLine))],
            "flat" => Inked(PathOf(shape), color, shape.Number("width", DetailLine), null),
            "shape" =>
            [
                .. Outlines
                    .Contours(PathOf(shape))
                    .SelectMany(contour => Inked(contour, color, shape.Number("width", ShapeLine), LightOf(shape))),
            ],
            "trim" => Trim(PathOf(shape), color, shape.Number("width", 3)),
            "cloth" => Cloth(shape, color),
            "contour" => [new Mark(Limb.Whole, color, IsOutlined: true), new Mark(Limb.Whole, color, 2 * ShapeLine)],
            "shadow" => [new Mark(Limb.Whole, Palette.Shade(color))],
            "lit" => [new Mark(Limb.LitSide, color), new Mark(Limb.Highlight, Lighter(color, 0.38f))],
            "band" => Band(shape, color),
            _ => throw new FormatException($"<{shape.Kind}> is not a shape"),
        };
    }

    static Color Lighter(Color color, float share) => Color.Lerp(color, Color.White, share);

    /// <summary>
    /// Anything but exactly three numbers falls back to the usual light.
    /// </summary>
    static Vector3 LightOf(ArtElement shape) =>
        shape.Numbers("cel") is [var x, var y, var radius] ? new Vector3(x, y, radius) : UsualLight;

    /// <summary>
    /// The line comes last and is centred on the edge, so half its width covers the fill.
    /// </summary>
    Mark[] Inked(SKPath path, Color color, float line, Vector3? light) =>
        [new Mark(path, color, IsOutlined: true, Cel: light), new Mark(path, palette.Ink, line)];

    /// <summary>
    /// The wider ink goes underneath: a width of 3 lies on 6 of ink, leaving a border of 1.5 on
    /// each side.
    /// </summary>
    Mark[] Trim(SKPath path, Color color, float width) =>
        [new Mark(path, palette.Ink, width + TrimBorder, IsOutlined: true), new Mark(path, color, width)];

    Mark[] Cloth(ArtElement shape, Color color)
    {
        var ribbon = new Ribbon(shape.Numbers("points"), shape.Numbers("widths"), scale);
        var whole = ribbon.Whole(shape.Number("notch"));
        Mark[] hem = shape.Optional("hem") is { } name ? [new Mark(ribbon.Hem, palette.Get(name))] : [];
        // Fold and hem are clipped to the ribbon so they cannot spill past its edge, and the ink
        // line follows them so that it stays unbroken.
        return
        [
            new Mark(whole, color, IsOutlined: true),
            new Mark(ribbon.Fold, Palette.Shade(color)) { Clip = whole },
            .. hem.Select(mark => mark with { Clip = whole }),
            new Mark(whole, palette.Ink, ShapeLine),
        ];
    }

    Mark[] Band(ArtElement shape, Color color)
    {
        const float LongEnoughToGleam = 0.2f;
        const float GleamInset = 0.07f;
        var (from, to, caps) = (shape.Number("from"), shape.Number("to", 1), shape.Pair("caps", CuffCaps));
        // Grown past the limb, by 1.5 unless told otherwise, so that the band stands proud of what
        // it goes round.
        var limb = Limb.Grown(shape.Number("grow", 1.5f));
        var whole = limb.Slice(from, to, _ => -1, 1, caps);
        // A band from 0.3 to 0.6 gleams from 0.37 to 0.53; one from 0.3 to 0.45 is too short and
        // gets none.
        Mark[] gleam =
            to - from > LongEnoughToGleam
                ?
                [
                    new Mark(
                        limb.Slice(from + GleamInset, to - GleamInset, _ => 0.4f, 0.66f, Vector2.One),
                        Lighter(color, 0.45f)
                    ),
                ]
                : [];
        return
        [
            new Mark(whole, Palette.Shade(color), IsOutlined: true),
            new Mark(limb.Slice(from, to, _ => -0.3f, 1, caps), color) { Clip = whole },
            .. gleam,
            new Mark(whole, palette.Ink, ShapeLine),
        ];
    }

    SKPath PathOf(ArtElement shape)
    {
        // The first readable source wins: d, then a star of exactly five numbers, then ovals. With
        // none of them the ovals come out empty and the check below throws.
        var path =
            shape.Optional("d") is { } data ? SKPath.ParseSvgPathData(data)
            : shape.Numbers("star") is [var x, var y, var outer, var inner, var rays]
                ? Outlines.Star(new Vector2(x, y), outer, inner, (int)rays)
            : Outlines.Ovals(shape.Numbers("oval"));
        if (path is not { IsEmpty: false })
            throw new FormatException($"a <{shape.Kind}> on \"{part.On[0]}\" has no readable d, oval or star");

        // Only the geometry is scaled, so line widths stay the same in every build.
        path.Transform(SKMatrix.CreateScale(scale.X, scale.Y));
        return path;
    }
}
