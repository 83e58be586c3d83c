/*
 * Wraps an XML element so that mistakes in piece files surface as FormatException, which the
 * readers turn into an error naming the file. The constructor rejects unknown attributes, and
 * Children wraps each child only as it is enumerated, so a bad child is reported at that point.
 * Number and Pair are built on Numbers, which in turn reads through Optional.
 */
using System.Globalization;
using System.Xml.Linq;

namespace Varkune.Engine.Skeletons;

/// <summary>An element of a piece file, read strictly.</summary>
sealed class ArtElement
{
    static readonly HashSet<string> KnownAttributes =
    [
        .. "name piece on layer show limb at sway hang wave".Split(' '),
        .. "color opacity width d oval star cel points widths notch hem from to grow caps".Split(' '),
    ];

    readonly XElement element;

    public ArtElement(XElement element)
    {
        this.element = element;
        if (element.Attributes().FirstOrDefault(a => !KnownAttributes.Contains(a.Name.LocalName)) is { } unknown)
            throw new FormatException($"<{Kind}> has an unknown attribute \"{unknown.Name}\"");
    }

    public string Kind => element.Name.LocalName;

    public IEnumerable<ArtElement> Children => element.Elements().Select(child => new ArtElement(child));

    public string? Optional(string name) => element.Attribute(name)?.Value;

    public string Text(string name) => Optional(name) ?? throw new FormatException($"<{Kind}> lacks \"{name}\"");

    /// <summary>
    /// Any count other than one gives the fallback, so "3 4" counts as absent; text that is not a
    /// number throws.
    /// </summary>
    public float Number(string name, float fallback = 0) => Numbers(name) is [var number] ? number : fallback;

    public Vector2 Pair(string name, Vector2 fallback = default) =>
        Numbers(name) is [var x, var y] ? new Vector2(x, y) : fallback;

    /// <summary>
    /// "1, 2" and "1 2" both give [1, 2]; a missing attribute gives an empty array.
    /// </summary>
    public float[] Numbers(string name) =>
        [
            .. (Optional(name) ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];
}
