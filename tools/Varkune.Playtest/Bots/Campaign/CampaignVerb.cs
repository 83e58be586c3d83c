/*
 * Runs one CampaignPlayer over a fresh save and condenses its fight records into a summary for
 * each chapter. The lesson has to be played before the campaign proper. The verb succeeds only if
 * all the levels asked for were won before the player stalled and no errors were reported.
 */
using System.CommandLine;

namespace Varkune.Playtest;

/// <summary>Plays the easy campaign from an empty save and reports how hard each chapter was.</summary>
sealed class CampaignVerb : Verb
{
    readonly Option<int> chapters = new("--chapters")
    {
        HelpName = "N",
        Description = "How many chapters to play",
        DefaultValueFactory = _ => GameConfig.ChapterCount,
    };
    readonly Option<bool> noUpgrades = new("--no-upgrades") { Description = "Never grow the hero" };

    public CampaignVerb()
        : base("campaign", "Play the campaign from the first launch, growing the hero from what it earns")
    {
        // The option takes whole chapters from 1 up, so the number of levels asked for is never
        // zero.
        chapters.AcceptOnlyFromAmong([.. Enumerable.Range(1, GameConfig.ChapterCount).Select(count => $"{count}")]);
        Add(chapters);
        Add(noUpgrades);
    }

    protected override VerbResult Run(ParseResult arguments, PlaythroughOptions options)
    {
        using var game = Playthrough.FirstLaunch(options: options);
        var player = new CampaignPlayer(game, options.Seed) { Upgrades = !arguments.GetValue(noUpgrades) };
        var start = game.Now;
        player.PlayLesson();
        var finished = player.PlayThrough(arguments.GetValue(chapters) * GameConfig.LevelsPerChapter);

        // Days are counted on the game's clock and include the first: 49 hours after the start is
        // day 3. The median is the upper of the two middle fights when their number is even, so of
        // 4 fights it is the third shortest. Hero levels gain 1 because the records count from 0.
        var summary = new
        {
            levelsWon = player.LevelsWon,
            days = (game.Now - start).Days + 1,
            errors = Report("Error", game.Errors),
            chapters = player
                .Fights.GroupBy(fight => fight.Chapter)
                .Select(fights => new
                {
                    fights = fights.Count(),
                    wins = fights.Count(fight => fight.IsWon),
                    medianFightSeconds = (int)
                        fights.Select(fight => fight.Seconds).Order().ElementAt(fights.Count() / 2),
                    heroLevel = fights.Last().HeroLevel + 1,
                }),
        };
        return new VerbResult(summary, finished && summary.errors == 0);
    }
}
