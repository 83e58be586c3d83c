/*
 * Compares the English text keys with the strings in the C# sources and JSON assets, in both
 * directions. Every key named there must have a text, and every text must be named or match a form
 * in BuiltKeys. The sources are read as one string, which the tests search by regular expression.
 */
using System.Text.RegularExpressions;

namespace Varkune.Tests;

public sealed class TextKeyTests
{
    /// <summary>The keys that code puts together. The group is the name that it fills in.</summary>
    static readonly string[] BuiltKeys =
    [
        @"Advert\.(\w+)(?:Title|Tip)",
        @"Gifts\.(?:Title|Blurb)\.(\w+)",
        @"Help\.(\w+?)(?:How)?",
        @"Heroes\.Skill(\w+?)(?:Title)?",
        @"Menu\.(\w+)",
        @"Other\.(?:Tip)?(Merge|Split)",
        @"Piggy\.(Tier)[0-2]",
        @"Talent\.(\w+)",
        @"Tutorial\.(\w+?)(?:Hint)?",
    ];

    readonly HashSet<string> keys = [.. new Localizer(AssetLibrary.Bundled).Sheets.TextsOf("English").Keys];
    readonly string sources = ReadSources();

    [Fact]
    public void Every_key_that_code_or_assets_name_has_a_text()
    {
        var groups = string.Join('|', keys.Select(key => key.Split('.')[0]).Distinct());
        var inKnownGroups = Captures($@"""((?:{groups})\.[\w.]*\w)""");
        // Finds keys by the call they are passed to, and so catches one whose group is misspelt,
        // which the search by known groups misses.
        var askedFor = Captures(@"(?:Loc\.Get|Localized|Captioned|AddLabel|AddHeading)\(\s*""([\w.]+)""\s*[,)]");

        // Guards against a pattern that has stopped matching, which would let the next check pass
        // on nothing.
        Assert.NotEmpty(askedFor);
        Assert.Empty(inKnownGroups.Union(askedFor).Except(keys));
    }

    [Fact]
    public void Every_text_of_the_sheets_is_used()
    {
        var words = Captures(@"(\w+)").ToHashSet();
        // "Tutorial.MoveHint" would yield "Move", which must then occur as a word in the sources.
        bool IsBuilt(string key) =>
            BuiltKeys.Any(form =>
                Regex.Match(key, $"^{form}$") is { Success: true } match && words.Contains(match.Groups[1].Value)
            );

        Assert.All(keys.Except(Captures(@"""([\w.]+)""")), key => Assert.True(IsBuilt(key), $"Nothing uses {key}."));
    }

    IEnumerable<string> Captures(string pattern) =>
        Regex.Matches(sources, pattern).Select(match => match.Groups[1].Value);

    static string ReadSources()
    {
        // Climbs from the test's output folder to the one that holds the solution file. Lines that
        // start as comments are left out, so a key named only there counts as unused.
        var root = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(root.FullName, "Varkune.slnx")))
            root = root.Parent ?? throw new DirectoryNotFoundException("These tests run inside the repository.");

        var code = Directory.GetFiles(Path.Combine(root.FullName, "src"), "*.cs", SearchOption.AllDirectories);
        var data = Directory.GetFiles(Path.Combine(root.FullName, "assets"), "*.json", SearchOption.AllDirectories);
        return string.Join(
            '\n',
            code.Concat(data).SelectMany(File.ReadLines).Where(line => !line.TrimStart().StartsWith("//"))
        );
    }
}
