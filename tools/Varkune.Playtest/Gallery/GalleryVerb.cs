/*
 * Runs the gallery pages side by side and turns their findings into one result for the command
 * line. Run finds the page classes by reflection, gives each its own Studio and folder, has it
 * shoot, and then writes its contact sheets. In a language other than the default, the page is
 * played a second time in English so that the texts of both runs can be compared. Workers share
 * the concurrent bags and nothing else declared here; the summary is built from them once the loop
 * has ended. A page that throws becomes a counted error and does not stop the others.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.IO.Enumeration;

namespace Varkune.Playtest;

/// <summary>Takes the pictures of every <see cref="IGalleryPage"/> and counts what is wrong with their texts.</summary>
sealed class GalleryVerb : Verb
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go" };
    readonly Option<string> only = new("--only")
    {
        HelpName = "PATTERN",
        Description = "Only pages with this in their name; * and ? are wildcards",
    };
    readonly Option<string> language = new("--language")
    {
        HelpName = "SHEET",
        Description = "The language, as the text sheets name it",
    };
    readonly SizeOption size = new();

    public GalleryVerb()
        : base("gallery", "Save a picture of everything that the game shows")
    {
        // The choices come from GameLanguage.All, so a sheet name that is not in it is refused
        // while the arguments are parsed.
        language.AcceptOnlyFromAmong([.. GameLanguage.All.Select(known => known.Sheet)]);
        Add(folder);
        Add(only);
        Add(language);
        Add(size);
    }

    protected override VerbResult Run(ParseResult arguments, PlaythroughOptions options)
    {
        options = options with { Size = size.ValueIn(arguments), Language = arguments.GetValue(language) };
        var root = arguments.GetRequiredValue(folder).FullName;
        var pattern = arguments.GetValue(only);
        // Throws when no page matches, before any page has started.
        var pages = PagesMatching(pattern);
        // Pages finish on several threads at once, so the results are gathered in bags that allow
        // concurrent adding. Their order is not kept.
        var studios = new ConcurrentBag<Studio>();
        var failures = new ConcurrentBag<string>();
        var untranslated = new ConcurrentBag<string>();
        // False both when no language was given and when the default was asked for; there is then
        // nothing to compare with English.
        var isForeign = options.Language is { } chosen && chosen != Localizer.DefaultLanguage;
        // NoBuffering hands out one page at a time. Page lengths differ, and a worker holding a
        // batch of long pages would leave others idle at the end.
        Parallel.ForEach(
            Partitioner.Create(pages, EnumerablePartitionerOptions.NoBuffering),
            new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            page =>
            {
                var name = NameOf(page);
                // Each page gets a data folder of its own name, so that pages running together do
                // not write to the same one. Without a data folder the value stays null.
                var data = options.DataFolder is null ? null : Path.Combine(options.DataFolder, name);
                var studio = new Studio(Path.Combine(root, name), options with { DataFolder = data });
                // Added before the shoot, so that what the studio has gathered still counts if the
                // page throws halfway.
                studios.Add(studio);
                try
                {
                    ((IGalleryPage)Activator.CreateInstance(page)!).Shoot(studio);
                }
                catch (Exception exception)
                {
                    failures.Add($"{name}: {Describe(exception)}");
                }

                // Runs after a failure too, with whatever pictures were taken. The sheets lie
                // beside the page's folder: "Battle-1.png" next to "Battle".
                ContactSheet.SaveAll(Path.Combine(root, name), studio.Pictures);
                if (isForeign)
                {
                    // Must follow the page's own shoot, because the comparison reads the texts
                    // that the studio has gathered.
                    foreach (
                        var text in Untranslated.Against(studio, InEnglish(page, options with { DataFolder = data }))
                    )
                        untranslated.Add(text);
                }
            }
        );

        // Each Report gives the count that decides success below. Dialogs that nobody opened are
        // counted only without a pattern; with one, the pages left out would make their dialogs
        // look forgotten.
        var summary = new
        {
            pictures = studios.Sum(studio => studio.Pictures.Count),
            clippedTexts = Report("Clipped text", studios.SelectMany(studio => studio.ClippedTexts)),
            missingTexts = Report("Missing text", studios.SelectMany(studio => studio.MissingTexts)),
            missingGlyphs = Report("Missing glyph", studios.SelectMany(studio => studio.MissingGlyphs)),
            brokenWords = Report("Broken word", studios.SelectMany(studio => studio.BrokenWords)),
            untranslatedTexts = Report("Untranslated text", untranslated),
            unshownDialogs = pattern is null ? Report("Dialog that no page opens", Unshown(studios)) : 0,
            errors = Report("Error", studios.SelectMany(studio => studio.Errors).Concat(failures)),
        };
        // The run succeeds only if every count except the number of pictures is zero.
        return new VerbResult(
            summary,
            summary
                is {
                    clippedTexts: 0,
                    missingTexts: 0,
                    missingGlyphs: 0,
                    brokenWords: 0,
                    untranslatedTexts: 0,
                    unshownDialogs: 0,
                    errors: 0,
                }
        );
    }

    /// <summary>The page played again in English, only to read its texts; what goes wrong there is not counted.</summary>
    static Studio InEnglish(Type page, PlaythroughOptions options)
    {
        // The picture folder can be empty because this studio takes no pictures. The ".English"
        // suffix keeps its saves apart from those of the page's first run, so the second play does
        // not start from what the first left behind.
        var english = new Studio(
            "",
            options with
            {
                Language = Localizer.DefaultLanguage,
                DataFolder = options.DataFolder is null ? null : options.DataFolder + ".English",
            },
            takesPictures: false
        );
        try
        {
            ((IGalleryPage)Activator.CreateInstance(page)!).Shoot(english);
        }
        catch (Exception)
        {
            // The page's own run reports its failure; the texts read up to it still count.
        }

        return english;
    }

    /// <summary>
    /// The dialogs that a player can open and that no shot of the whole gallery has on the stack. A retired pack is
    /// kept only for an old save's sake and nothing opens it.
    /// </summary>
    static IEnumerable<string> Unshown(IEnumerable<Studio> studios)
    {
        // Needs the studios of the whole gallery, since one page's dialogs say nothing about the
        // others.
        var shown = studios.SelectMany(studio => studio.ShownDialogs).ToHashSet();
        // A dialog's enum value and its class are matched by name, so a retired dialog is left out
        // only while the two names are the same.
        var retired = typeof(RetiredPackDialog)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(RetiredPackDialog)))
            .Select(type => type.Name)
            .ToHashSet();
        return Enum.GetValues<DialogIndex>()
            .Where(dialog => dialog != DialogIndex.None && !shown.Contains(dialog))
            .Select(dialog => dialog.ToString())
            .Where(dialog => !retired.Contains(dialog));
    }

    /// <summary>
    /// "BattlePage" becomes "Battle"; a class without the ending keeps its whole name. The result
    /// names the folder and is what --only is matched against.
    /// </summary>
    static string NameOf(Type page) => page.Name.EndsWith("Page") ? page.Name[..^"Page".Length] : page.Name;

    static Type[] PagesMatching(string? pattern)
    {
        // The interface is assignable to itself and counts as abstract, so this test drops it
        // along with abstract base classes that could not be created.
        var all = typeof(IGalleryPage)
            .Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IGalleryPage)))
            .ToArray();
        // The added stars make a plain word match anywhere, and case is ignored: "dai" finds
        // Daily. Without a pattern the expression is "**", which matches every name.
        var matching = Array.FindAll(all, page => FileSystemName.MatchesSimpleExpression($"*{pattern}*", NameOf(page)));
        return matching.Length > 0
            ? matching
            : throw new PlaytestException(
                $"No page matches \"{pattern}\". There are: {string.Join(", ", all.Select(NameOf))}"
            );
    }
}
