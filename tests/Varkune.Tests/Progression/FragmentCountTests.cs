using System.Text.RegularExpressions;

namespace Varkune.Tests;

public sealed partial class FragmentCountTests
{
    // The lesson lends its hero a high level; its card must still count against the level that the player grows
    // next. The guide then has the player grow it, so the heroes screen shows what that level took.
    [Fact]
    public void The_first_lessons_hero_card_promises_the_fragments_that_the_heroes_next_level_takes()
    {
        using var game = Playthrough.FirstLaunch();
        game.PlayFirstLesson();
        new FightBot(game, seed: 1).Fight();
        game.ReachResult();
        game.FindWay(() => DialogManager.Shown is PopupShowCardHero, ["Claim", "NoThanks"]);
        game.Wait(3);
        var (have, need) = Parse(Assert.Single(Counts(game, nameof(PopupShowCardHero))));
        var level = ConfigDataManager.Heroes[0].OwnLevel;
        game.GoHome();
        game.FindWay(() => game.IsOn(ViewIndex.ShopView), ["MenuView/Heroes", "Upgrade"]);
        game.Wait(1);

        Assert.Equal(level + 1, ConfigDataManager.Heroes[0].OwnLevel);
        Assert.Equal(have - need, Parse(Assert.Single(Counts(game, "ShopView/Panel/Bar"))).Have);
    }

    static (int Have, int Need) Parse(string count) =>
        count.Split('/') is [var have, var need]
            ? (int.Parse(have), int.Parse(need))
            : throw new FormatException(count);

    static string[] Counts(Playthrough game, string on) =>
        [
            .. game
                .VisibleLabels.Where(label => label.ToString().Contains(on) && Count().IsMatch(label.PlainText))
                .Select(label => label.PlainText)
                .Distinct(),
        ];

    [GeneratedRegex(@"^\d+/\d+$")]
    private static partial Regex Count();
}
