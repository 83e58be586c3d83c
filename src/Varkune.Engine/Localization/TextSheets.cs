/*
 * Loads the CSV sheets of a folder into one table of texts per language, merged across sheets. The
 * constructor does all the reading, and TextsOf then answers from the finished tables, with an
 * empty one for an unknown language. A key may occur once over all the sheets; a repeat ends the
 * load with an AssetException naming the sheet.
 */
using nietras.SeparatedValues;

namespace Varkune.Engine.Localization;

/// <summary>Every CSV sheet of one folder: a "Key" column, then a column for each language.</summary>
public sealed class TextSheets
{
    readonly Dictionary<string, Dictionary<string, string>> textsByLanguage = [];

    public TextSheets(AssetLibrary assets, string folder)
    {
        foreach (var path in assets.List(folder, ".csv"))
        {
            try
            {
                Read(assets.ReadText(path + ".csv"));
            }
            catch (Exception exception) when (exception is InvalidDataException or KeyNotFoundException)
            {
                throw new AssetException(path + ".csv", exception.Message);
            }
        }
    }

    public IReadOnlyCollection<string> Languages => textsByLanguage.Keys;

    public IReadOnlyDictionary<string, string> TextsOf(string language) =>
        textsByLanguage.GetValueOrDefault(language) ?? [];

    void Read(string sheet)
    {
        using var reader = Sep.New(',').Reader(options => options with { Unescape = true }).FromText(sheet);
        // Languages are taken by position but the key by name, so "Key" has to be the first
        // column.
        var languages = reader.Header.ColNames.Skip(1).ToArray();
        foreach (var language in languages)
            textsByLanguage.TryAdd(language, []);

        foreach (var row in reader)
        {
            var key = row["Key"].ToString();
            foreach (var language in languages)
            {
                // An empty cell is stored too and claims its key.
                if (!textsByLanguage[language].TryAdd(key, row[language].ToString().Replace("\\n", "\n")))
                    throw new InvalidDataException($"the key {key} is already defined");
            }
        }
    }
}
