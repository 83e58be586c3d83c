using System.Text.RegularExpressions;

namespace Varkune.Playtest;

/// <summary>
/// Which shown texts a translator had to write: a text left as it reads in English while another language is chosen
/// is a fault, unless it holds only names, numbers and symbols, or words that read the same in that language.
/// </summary>
public static partial class Untranslated
{
    const string GameName = "Varkune";

    // "Esc" is printed on the key of every keyboard, and the pause key's cap says so in every language.
    static readonly string[] Everywhere = ["Esc"];

    static readonly string[] Translated = ["VietNam", "Japan", "BDN", "TBN"];

    /// <summary>
    /// The rows of the sheets that a language writes as English does, by key, each with why: the one list that the
    /// gallery and the tests let through. A reason is the language's, not a habit.
    /// </summary>
    public static IReadOnlyList<SameAsEnglish> AsInEnglish { get; } =
    [
        new("Booster.Ki", Translated, "the game's design names the ki booster so on every screen"),
        new("Fight.Versus", Translated, "VS is how a fight's two sides are set against each other in each of them"),
        new("Other.OK", ["VietNam", "Japan", "BDN"], "OK is a word of Vietnamese, Japanese and Portuguese buttons"),
        new("Key.Space", ["VietNam"], "Vietnamese keyboards print Space on the space bar"),
        new("Reveal.Ki", ["VietNam", "BDN", "TBN"], "ki is the same loan word in each of them"),
        new("Feature.Ki", ["VietNam", "BDN", "TBN"], "ki is the same loan word in each of them"),
        new("Heroes.HP", ["Japan", "BDN", "TBN"], "their games write hit points HP"),
        new("Feature.Health", ["Japan", "BDN", "TBN"], "their games write hit points HP"),
        new("Booster.MoreHealth", ["Japan", "BDN", "TBN"], "their games write hit points HP"),
        new("Menu.HeroLevel", ["Japan"], "Japanese games write a level Lv."),
        new("Fight.Level", ["Japan"], "Japanese games write a level Lv."),
        new("Heroes.AtLevel", ["Japan"], "Japanese games write a level Lv."),
        new("Menu.Arena", ["BDN", "TBN"], "arena is a word of Portuguese and Spanish"),
        new("Help.Attack", ["BDN", "TBN"], "combo is in the dictionaries of both, as their fighting games use it"),
        new("Tournament.Final", ["BDN", "TBN"], "final is a word of Portuguese and Spanish"),
        new("Gem.Popular", ["BDN", "TBN"], "popular is a word of Portuguese and Spanish"),
        new("Gifts.Tab.ONLINE", ["BDN"], "online is in the dictionaries of Portuguese"),
        new("Pass.Premium", ["BDN"], "premium is in the dictionaries of Portuguese"),
        new("Other.No", ["TBN"], "no is the Spanish for no"),
        new("Pack.Title", ["TBN"], "pack, plural packs, is in the dictionaries of Spanish"),
    ];

    /// <summary>A row that <paramref name="Languages"/> write as English does, and why.</summary>
    public sealed record SameAsEnglish(string Key, string[] Languages, string Reason);

    /// <summary>Whether the row of <paramref name="key"/> may read in the language as it does in English.</summary>
    public static bool IsAsInEnglish(string key, string language) =>
        AsInEnglish.Any(row => row.Key == key && row.Languages.Contains(language));

    /// <summary>
    /// The text without what the rows of <see cref="AsInEnglish"/> put in it, as the language's own sheet writes them,
    /// filled in or upper-cased: so that "HP" is let through in a Japanese figure, and "CHAKRA" only where the sheet
    /// itself names the ki booster so.
    /// </summary>
    public static string WithoutRowsAsInEnglish(string text, string language, IReadOnlyDictionary<string, string> sheet)
    {
        foreach (var row in AsInEnglish)
        {
            if (!row.Languages.Contains(language) || sheet.GetValueOrDefault(row.Key) is not { } written)
                continue;
            foreach (var part in Argument().Split(written))
            {
                if (part.Trim() is { Length: > 0 } fixedPart)
                    text = Fragment(fixedPart).Replace(text, " ");
            }
        }

        return text;
    }

    static readonly System.Collections.Concurrent.ConcurrentDictionary<string, Regex> fragments = new();

    // A part of a row, as a whole word where it begins or ends with a letter.
    static Regex Fragment(string part) =>
        fragments.GetOrAdd(
            part,
            static part => new Regex(
                (char.IsLetter(part[0]) ? @"(?<!\p{L})" : "")
                    + Regex.Escape(part)
                    + (char.IsLetter(part[^1]) ? @"(?!\p{L})" : ""),
                RegexOptions.IgnoreCase | RegexOptions.CultureInvariant
            )
        );

    /// <summary>
    /// The words of every name that the game shows as it is: its own, its heroes', its opponents', the languages' own
    /// names in their list and what the credits name.
    /// </summary>
    public static HashSet<string> Names()
    {
        IEnumerable<string> names =
        [
            GameName,
            CreditView.Fonts,
            CreditView.Libraries,
            .. ConfigDataManager.Heroes.Select(hero => hero.name),
            .. ConfigDataManager.configFighterNPC.records.Select(opponent => opponent.name_show),
            .. GameLanguage.All.Select(language => language.ShownName),
        ];
        return names
            .SelectMany(name => Word().Matches(name).Select(word => word.Value))
            .ToHashSet(StringComparer.OrdinalIgnoreCase);
    }

    /// <summary>Whether the text says something in words of ours, which each language must write in its own.</summary>
    /// <remarks>A lone letter is a key, a rank or a unit's symbol, which no language spells out.</remarks>
    public static bool NeedsTranslation(string text, HashSet<string> names)
    {
        foreach (Match word in Word().Matches(Multiplier().Replace(text, "")))
        {
            var value = word.Value;
            if (value.Length > 1 && !names.Contains(value) && !Everywhere.Contains(value))
                return true;
        }

        return false;
    }

    /// <summary>The texts of each shot in <paramref name="foreign"/> that the same shot in English shows as they are.</summary>
    public static IEnumerable<string> Against(Studio foreign, Studio english)
    {
        foreach (var (shot, texts) in foreign.WordedTexts)
        {
            if (!english.WordedTexts.TryGetValue(shot, out var inEnglish))
                continue;
            var same = inEnglish.Select(text => text.Text).ToHashSet();
            foreach (var (text, where) in texts)
            {
                if (same.Contains(text))
                    yield return $"\"{text}\" in {where}, in {shot}";
            }
        }
    }

    // A format's argument.
    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Argument();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    // "x3" is a count, written so in every language.
    [GeneratedRegex(@"(?<!\p{L})[xX×](?=\d)")]
    private static partial Regex Multiplier();
}
