using System.CommandLine;
using System.Text.Json;

namespace Varkune.Playtest;

/// <summary>What all verbs share: a seed, a data folder, a last line of JSON, and a non-zero exit on failure.</summary>
abstract class Verb : Command
{
    readonly Option<int> seed = new("--seed") { HelpName = "N", Description = "The seed of the random source" };
    readonly Option<DirectoryInfo> data = new("--data")
    {
        HelpName = "DIR",
        Description = "The data folder, instead of a temporary one",
    };

    protected Verb(string name, string description)
        : base(name, description)
    {
        Add(seed);
        Add(data);
        SetAction(Execute);
    }

    /// <summary>Prints each distinct problem and returns how many there were.</summary>
    protected static int Report(string kind, IEnumerable<string> problems)
    {
        var distinct = problems.Distinct().Order(StringComparer.Ordinal).ToList();
        distinct.ForEach(problem => Console.Error.WriteLine($"{kind}: {problem}"));
        return distinct.Count;
    }

    /// <summary>The message alone where it says it all, and otherwise the stack as well.</summary>
    protected static string Describe(Exception exception) =>
        exception is PlaytestException or AssetException or StorageException or IOException
            ? exception.Message
            : exception.ToString();

    protected abstract VerbResult Run(ParseResult arguments, PlaythroughOptions options);

    int Execute(ParseResult arguments)
    {
        VerbResult result;
        try
        {
            result = Run(
                arguments,
                new PlaythroughOptions
                {
                    Seed = arguments.GetValue(seed),
                    DataFolder = arguments.GetValue(data)?.FullName,
                    ToleratesErrors = true,
                }
            );
        }
        catch (Exception exception)
        {
            result = new VerbResult(new { errors = Report("Error", [Describe(exception)]) }, Passed: false);
        }

        Console.WriteLine(JsonSerializer.Serialize(result.Summary));
        return result.Passed ? 0 : 1;
    }
}
