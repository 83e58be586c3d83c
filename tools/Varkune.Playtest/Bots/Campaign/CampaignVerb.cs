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

        Console.WriteLine("Chapter  Fights  Won  Median  Hero level");
        foreach (var chapter in player.Fights.GroupBy(fight => fight.Chapter))
        {
            var seconds = chapter.Select(fight => fight.Seconds).Order().ToList();
            var share = chapter.Average(fight => fight.IsWon ? 100 : 0);
            Console.WriteLine(
                $"{chapter.Key + 1, 7}  {seconds.Count, 6}  {share, 3:0}% {seconds[seconds.Count / 2], 4:0} s  {chapter.Last().HeroLevel + 1, 10}"
            );
        }

        var errors = Report("Error", game.Errors);
        var summary = new
        {
            finished,
            levels = player.LevelsWon,
            fights = player.Fights.Count,
            losses = player.Fights.Count(fight => !fight.IsWon),
            days = (game.Now - start).Days + 1,
            errors,
        };
        return new VerbResult(summary, finished && errors == 0);
    }
}
