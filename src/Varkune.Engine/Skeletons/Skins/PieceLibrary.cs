/*
 * Reads every piece in the folder into a table of parts by name when constructed; PartsOf then
 * serves from that table. Read uses the same lookup while the table is still filling, so order
 * matters, across files as well as within one.
 */
using System.Xml;
using System.Xml.Linq;

namespace Varkune.Engine.Skeletons;

/// <summary>The pieces that skins are dressed in, from every XML file of a folder.</summary>
sealed class PieceLibrary
{
    readonly Dictionary<string, PartSource[]> pieces = [];

    public PieceLibrary(AssetLibrary assets, string folder)
    {
        foreach (var file in assets.List(folder, ".xml").Select(path => $"{path}.xml"))
        {
            try
            {
                foreach (var piece in XElement.Parse(assets.ReadText(file)).Elements())
                {
                    var name = new ArtElement(piece).Text("name");
                    // The parts are read before the name is added, so a piece that takes in itself
                    // fails as unknown.
                    if (!pieces.TryAdd(name, [.. piece.Elements().SelectMany(child => Read(child, file))]))
                        throw new FormatException($"the piece \"{name}\" is defined twice");
                }
            }
            catch (Exception exception) when (exception is XmlException or FormatException)
            {
                // Bad XML and bad content alike are reported with the file they came from.
                throw new AssetException(file, exception.Message);
            }
        }
    }

    /// <summary>
    /// Pieces that take in another share its PartSource objects.
    /// </summary>
    public PartSource[] PartsOf(string piece) =>
        pieces.GetValueOrDefault(piece) ?? throw new FormatException($"there is no piece \"{piece}\"");

    // <with piece="..."/> takes in a piece defined earlier.
    PartSource[] Read(XElement element, string file) =>
        element.Name == "with"
            ? PartsOf(new ArtElement(element).Text("piece"))
            : [new PartSource(new ArtElement(element), file)];
}
