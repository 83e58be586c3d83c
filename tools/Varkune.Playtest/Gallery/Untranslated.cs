using System.Text.RegularExpressions;

namespace Varkune.Playtest;

/// <summary>
/// Which shown texts a translator had to write: a text left as it reads in English while another language is chosen
/// is a fault, unless it holds only names, numbers and symbols, or words that read the same in that language.
/// </summary>
public static partial class Untranslated
{
    const string GameName = "Varkune";

    // "OK" and "VS" read so in each of these languages; "Esc" is printed on the key of every keyboard.
    static readonly string[] Everywhere = ["OK", "VS", "Esc"];

    // Words that the language itself writes as English does; each needs a reason, not a habit.
    static readonly Dictionary<string, string[]> SameWords = new()
    {
        // Vietnamese borrows ki as the other languages do; its keyboards print the space bar as English ones do.
        ["VietNam"] = ["Ki", "Space", "SPACE"],
        // Japanese games write hit points and a level so.
        ["Japan"] = ["HP", "Lv"],
        // Words of Portuguese as of English, in their dictionaries; HP is how their games write hit points, ki is the
        // same loan in both.
        ["BDN"] = ["ARENA", "Arena", "HP", "Ki", "Combo", "Ultra", "POPULAR", "Popular", "Online", "Premium"],
        // Words of Spanish as of English, "pack" among them; HP and ki as in Portuguese.
        ["TBN"] = ["ARENA", "Arena", "HP", "Ki", "Combo", "Ultra", "POPULAR", "Popular", "No", "PACKS", "Packs"],
    };

    // Texts that the game's design fixes as they are in every language, by their key in the sheets: the ki booster is
    // called so on every screen.
    static readonly string[] GivenKeys = ["Booster.Ki"];

    /// <summary>
    /// Whether the text is one of <see cref="GivenKeys"/> as the sheet of the language writes it, filled in or
    /// upper-cased, so that no other text that happens to read the same slips through.
    /// </summary>
    public static bool IsGiven(string text, IReadOnlyDictionary<string, string> sheet) =>
        GivenKeys.Any(key =>
            sheet.GetValueOrDefault(key) is { } given
            && Regex.IsMatch(
                text,
                "^" + Placeholder().Replace(Regex.Escape(given), ".*") + "$",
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
    public static bool NeedsTranslation(string text, string language, HashSet<string> names)
    {
        var allowed = SameWords.GetValueOrDefault(language) ?? [];
        foreach (Match word in Word().Matches(Multiplier().Replace(text, "")))
        {
            var value = word.Value;
            if (value.Length > 1 && !names.Contains(value) && !allowed.Contains(value) && !Everywhere.Contains(value))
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

    // A format's argument, as escaped.
    [GeneratedRegex(@"\\\{\d+}")]
    private static partial Regex Placeholder();

    [GeneratedRegex(@"\p{L}+")]
    private static partial Regex Word();

    // "x3" is a count, written so in every language.
    [GeneratedRegex(@"(?<!\p{L})[xX×](?=\d)")]
    private static partial Regex Multiplier();
}
