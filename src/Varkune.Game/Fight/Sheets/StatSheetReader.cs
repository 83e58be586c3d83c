/*
 * Turns a sheet's name into a checked CharacterInfo. Read has Apply walk the bases depth first,
 * merging each file into one shared JsonObject and noting its name in a shared list; the merged
 * object is then deserialised and handed to Check. Bases are merged in the order listed and before
 * the sheet that lists them, so the later value wins. Faults found here are thrown as an
 * AssetException built by Problem.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Varkune.Game.Fight;

/// <summary>
/// Reads stat sheets. A file lists other files under "base" and holds only what differs from them: objects are merged
/// field by field, hit records by their "index" and sounds by their "soundIndex"; anything else is replaced.
/// </summary>
public static class StatSheetReader
{
    const string Folder = "CharacterInfo/";
    const string BaseField = "base";

    /// <summary>
    /// Lists whose rows are matched by a key, with the name of that key; an array field not listed
    /// here is replaced whole.
    /// </summary>
    static readonly Dictionary<string, string> ListKeys = new()
    {
        [nameof(CharacterInfo.hitDataList)] = nameof(HitData.index),
        [nameof(CharacterInfo.soundData)] = nameof(SoundData.soundIndex),
    };

    public static bool Exists(AssetLibrary assets, string name) => assets.Exists($"{Folder}{name}.json");

    public static CharacterInfo Read(AssetLibrary assets, string name)
    {
        JsonObject sheet = [];
        List<string> sources = [];
        Apply(assets, name, sheet, sources, []);
        // The merged object no longer tells which file gave a value, so the message names the
        // candidates. The last source is the sheet itself and is dropped: sources of common and
        // hero give "(here or in common)".
        var bases = sources.Count > 1 ? $" (here or in {string.Join(", ", sources[..^1])})" : "";
        CharacterInfo info;
        try
        {
            info = sheet.Deserialize<CharacterInfo>(AssetJson.Options)!;
        }
        catch (JsonException exception)
        {
            // The message is cut before its own " Path:" part, since the path already stands in
            // front.
            throw Problem(name, $"at {exception.Path}{bases}: {exception.Message.Split(" Path:")[0]}");
        }

        Check(assets, name, info, bases);
        return info;
    }

    /// <summary>What the fight would otherwise find wrong only when it came to use it.</summary>
    static void Check(AssetLibrary assets, string name, CharacterInfo info, string bases)
    {
        if (info.atkData.Length < BaseCharacter.ComboLength)
            throw Problem(name, $"\"atkData\" needs {BaseCharacter.ComboLength} steps");

        // A fighter uses the first record of a kind, so a second one, such as a misspelt change, would go unheard.
        if (Twice(info.hitDataList.Select(hit => hit.index)) is { } hit)
            throw Problem(name, $"at $.hitDataList{bases}: {hit} is given twice");
        if (Twice(info.soundData.Select(sound => sound.soundIndex)) is { } sound)
            throw Problem(name, $"at $.soundData{bases}: {sound} is given twice");
        if (!FightTemplates.HasPalette(assets, info.palette))
            throw Problem(name, $"at $.palette{bases}: there is no palette \"{info.palette}\"");
        foreach (var (field, template) in SheetReferences.Templates(info))
        {
            if (template is null || !FightTemplates.Has(assets, template))
                throw Problem(name, $"at $.{field}{bases}: there is no skill or effect \"{template}\"");
        }
    }

    /// <summary>
    /// Gives the first value met a second time, or null when all differ. The struct constraint
    /// makes the result a Nullable, so an enum value of zero still counts as found.
    /// </summary>
    static T? Twice<T>(IEnumerable<T> kinds)
        where T : struct, Enum
    {
        HashSet<T> seen = [];
        foreach (var kind in kinds)
        {
            if (!seen.Add(kind))
                return kind;
        }

        return null;
    }

    static void Apply(AssetLibrary assets, string name, JsonObject sheet, List<string> sources, string[] heirs)
    {
        // The heirs are only the chain that led here, so two bases may share a third, which is
        // then merged twice; a chain such as A, B, A is stopped before it recurses forever.
        if (heirs.Contains(name))
            throw Problem(name, "the sheet is its own base");

        var own = assets.Load<JsonObject>(Folder + name);
        // Taking the field out keeps it from being merged into the sheet as data.
        if (own.Remove(BaseField, out var bases))
        {
            if (bases is not JsonArray names || names.Any(entry => entry?.GetValueKind() != JsonValueKind.String))
                throw Problem(name, $"\"{BaseField}\" must be a list of sheet names");

            foreach (var baseName in names.GetValues<string>())
                Apply(assets, baseName, sheet, sources, [.. heirs, name]);
        }

        // Comes after the bases, so that the sheet's own values override theirs.
        Merge(sheet, own);
        sources.Add(name);
    }

    /// <summary>
    /// Changes the target in place. A null change overwrites the old value with null, and copied
    /// nodes are cloned because a JsonNode can have only one parent.
    /// </summary>
    static void Merge(JsonObject target, JsonObject changes)
    {
        foreach (var (field, change) in changes)
        {
            if (target[field] is JsonObject inner && change is JsonObject innerChanges)
                Merge(inner, innerChanges);
            else if (
                target[field] is JsonArray list
                && change is JsonArray rows
                && ListKeys.TryGetValue(field, out var key)
            )
                MergeRows(list, rows, key);
            else
                target[field] = change?.DeepClone();
        }
    }

    /// <summary>
    /// A row whose key equals that of an earlier row changes only the fields it gives; any other
    /// row is appended. Rows that both lack the key also match, as two nulls are equal.
    /// </summary>
    static void MergeRows(JsonArray list, JsonArray rows, string key)
    {
        foreach (var row in rows)
        {
            if (
                row is JsonObject changes
                && list.OfType<JsonObject>().FirstOrDefault(old => JsonNode.DeepEquals(old[key], changes[key]))
                    is { } match
            )
                Merge(match, changes);
            else
                list.Add(row?.DeepClone());
        }
    }

    static AssetException Problem(string name, string problem) => new($"{Folder}{name}.json", problem);
}
