/*
 * Runs each ClashCase once without taps and once for each tapping rate, prints a table row for it
 * and adds its runs to the totals. A run falls into exactly one of three counts: it clashed, the
 * beam landed first, or the answer did. Whether the result was as meant is judged separately by
 * the case itself, and only that decides whether the verb succeeds.
 */
using System.CommandLine;
using System.Globalization;

namespace Varkune.Playtest;

/// <summary>Stages every pushing ultra against every kind of beam at every range, untapped and tapped, and tabulates who won.</summary>
sealed class ClashVerb : Verb
{
    /// <summary>
    /// Each rate adds one run to a clash and one column to the table. Several can follow a single
    /// option, as in --taps 4 6 8.
    /// </summary>
    readonly Option<double[]> taps = new("--taps")
    {
        HelpName = "N",
        Description = "Taps a second of each tapping player",
        DefaultValueFactory = _ => [6, 8],
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<double> reaction = new("--reaction")
    {
        HelpName = "S",
        Description = "Seconds from the start of the beam to the answer",
        DefaultValueFactory = _ => 0.25,
    };
    readonly Option<float[]> apart = new("--apart")
    {
        HelpName = "UNITS",
        Description =
            "How far apart the fighters stand, instead of the closest that a beam is fired from to the widest view",
        AllowMultipleArgumentsPerToken = true,
    };
    readonly Option<string?> only = new("--hero") { HelpName = "NAME", Description = "Only the clashes of this hero" };

    public ClashVerb()
        : base("clash", "Play out beam clashes at every range, untapped and tapped, and tabulate who won")
    {
        Add(taps);
        Add(reaction);
        Add(apart);
        Add(only);
    }

    protected override VerbResult Run(ParseResult arguments, PlaythroughOptions options)
    {
        var (rates, answer) = (arguments.GetValue(taps)!, arguments.GetValue(reaction));
        // Without the option the array may be null or empty, and both fall back to the distances
        // of ClashCase.
        var distances = arguments.GetValue(apart) is { Length: > 0 } chosen ? chosen : ClashCase.Distances;
        var hero = arguments.GetValue(only);
        Console.WriteLine(
            $"| pusher | beam | apart | untapped | {string.Join(" | ", rates.Select(rate => $"{rate:0.#} taps/s"))} |"
        );
        Console.WriteLine($"|---|---|---|---|{string.Concat(rates.Select(_ => "---|"))}");
        var (clashes, beamFirst, answerFirst, wrong) = (0, 0, 0, 0);
        foreach (var clash in ClashCase.At(distances))
        {
            // Skips before anything is run, so clashes of other heroes cost no time and count
            // nowhere.
            if (hero is not null && !clash.Hero.Equals(hero, StringComparison.OrdinalIgnoreCase))
                continue;

            // The untapped run comes first because its names and distance label the row, even when
            // there are no tapped runs.
            var idle = clash.Run(answer, 0);
            // A hero who does not own the pusher is never asked to tap.
            ClashRun[] busy =
                clash.Kind == ClashKind.OpponentAnswersBeam ? [] : [.. rates.Select(rate => clash.Run(answer, rate))];
            // With rates 6 and 8 a clash adds three runs to the counts, or just the idle one where
            // the hero cannot tap.
            clashes += busy.Prepend(idle).Count(run => run.Clashed);
            // No fault of the clash, but an answer that was too late, or so early that it landed before the beam.
            beamFirst += busy.Prepend(idle).Count(run => run is { Clashed: false, Winner: ClashWinner.Beam });
            answerFirst += busy.Prepend(idle).Count(run => run is { Clashed: false, Winner: not ClashWinner.Beam });
            // Every run is judged on its own, so a case that goes wrong both untapped and at one
            // of two rates adds 2.
            wrong +=
                busy.Count(run => !clash.IsAsMeant(run, tapped: true)) + (clash.IsAsMeant(idle, tapped: false) ? 0 : 1);
            // One cell for each rate even without runs, or the row would have fewer columns than
            // the header.
            var cells = busy.Length == 0 ? rates.Select(_ => "cannot tap") : busy.Select(Describe);
            Console.WriteLine(
                $"| {idle.Pusher} | {idle.Beam} | {idle.Apart:0} | {Describe(idle)} | {string.Join(" | ", cells)} |"
            );
        }

        Console.WriteLine(
            $"clashes {clashes}, no clash began {beamFirst + answerFirst} (the beam landed first {beamFirst}, "
                + $"the answer {answerFirst}), not as meant {wrong}"
        );
        return new VerbResult(
            new
            {
                clashes,
                beamFirst,
                answerFirst,
                wrong,
            },
            wrong == 0
        );
    }

    /// <summary>
    /// Tells who won only for a real clash; otherwise the winner is merely the side that landed its
    /// hit first. The invariant culture keeps the decimal point whatever the machine's language.
    /// </summary>
    static string Describe(ClashRun run) =>
        run.Clashed
            ? string.Create(CultureInfo.InvariantCulture, $"{run.Winner} won, {run.Seconds:0.0} s")
            : $"no clash, {run.Winner} hit";
}
