/*
 * Plays a script file against a fresh launch of the game and reports what went wrong. The script
 * is parsed before the game starts, so a bad line throws before any launch.
 */
using System.CommandLine;

namespace Varkune.Playtest;

/// <summary>Runs a <see cref="PlayScript"/> from the game's launch.</summary>
sealed class PlayVerb : Verb
{
    readonly Argument<FileInfo> file = new("FILE") { Description = "The script, a command a line" };
    readonly Option<DateTimeOffset?> now = new("--now")
    {
        HelpName = "TIME",
        Description = "The wall clock at launch, such as 2026-03-07T09:00",
    };
    readonly SizeOption size = new();

    public PlayVerb()
        : base("play", "Run a script with no display")
    {
        Add(file);
        Add(now);
        Add(size);
    }

    protected override VerbResult Run(ParseResult arguments, PlaythroughOptions options)
    {
        var script = new PlayScript(File.ReadLines(arguments.GetRequiredValue(file).FullName), Console.Out);
        // Without --now, the clock already in the options stays.
        options = options with { Size = size.ValueIn(arguments), Now = arguments.GetValue(now) ?? options.Now };
        var game = Playthrough.FirstLaunch(options: options);
        string[] failures = [];
        try
        {
            // The game is disposed inside the try, so a failure while closing is caught as well,
            // and its errors are read only after that.
            using (game)
                script.Run(game);
        }
        catch (Exception exception)
        {
            // An exception ends the script but is reported beside the errors the game gathered
            // until then, and either kind makes the verb fail.
            failures = [Describe(exception)];
        }

        var errors = Report("Error", game.Errors.Concat(failures));
        return new VerbResult(new { errors }, errors == 0);
    }
}
