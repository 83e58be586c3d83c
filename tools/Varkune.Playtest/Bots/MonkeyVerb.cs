/*
 * Offers the random player as a command. Run opens a game at the main menu or at the first launch,
 * lets the monkey play for the minutes asked, and prints the distinct errors, dead ends and
 * negative balances. It passes only if all three counts are zero; the UI seen is listed without
 * affecting that.
 */
using System.CommandLine;

namespace Varkune.Playtest;

sealed class MonkeyVerb : Verb
{
    readonly Option<double> minutes = new("--minutes")
    {
        HelpName = "M",
        Description = "Minutes of play",
        DefaultValueFactory = _ => 10,
    };
    readonly Option<bool> advanced = new("--advanced")
    {
        Description = "Begin far into the game instead of at the first launch",
    };

    public MonkeyVerb()
        : base("monkey", "Play at random, looking for errors and dead ends")
    {
        Add(minutes);
        Add(advanced);
    }

    protected override VerbResult Run(ParseResult arguments, PlaythroughOptions options)
    {
        var isAdvanced = arguments.GetValue(advanced);
        using var game = isAdvanced
            ? Playthrough.AtMainMenu(options: options)
            : Playthrough.FirstLaunch(options: options);
        if (isAdvanced)
        {
            // The restart comes after the grant, so that play begins in a game started with this
            // progress.
            AdvancedSave.Grant();
            game.Restart();
        }

        var monkey = new Monkey(game, options.Seed);
        monkey.Play(arguments.GetValue(minutes));
        var errors = Report("Error", game.Errors);
        var stuck = Report("Stuck", monkey.Stuck);
        var negativeBalances = Report("Negative", monkey.NegativeBalances);
        return new VerbResult(
            new
            {
                errors,
                stuck,
                negativeBalances,
                seen = monkey.Seen,
            },
            errors + stuck + negativeBalances == 0
        );
    }
}
