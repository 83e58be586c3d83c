using System.Text.RegularExpressions;

namespace Varkune.Tests;

public sealed partial class FragmentCountTests
{
    [Fact]
    public void The_first_lessons_hero_card_counts_fragments_as_the_heroes_screen_then_does()
    {
        using var game = Playthrough.FirstLaunch();
        game.PlayFirstLesson();
        new FightBot(game, seed: 1).Fight();
        game.ReachResult();
        game.FindWay(() => DialogManager.Shown is PopupShowCardHero, ["Claim", "NoThanks"]);
        game.Wait(3);
        var onCard = Counts(game, nameof(PopupShowCardHero));
        var truth = Truth();
        game.GoHome();
        game.FindWay(() => game.IsOn(ViewIndex.ShopView), ["MenuView/Heroes", "Upgrade"]);
        game.Wait(1);

        Assert.Equal([truth], onCard);
        Assert.Contains(Truth(), Counts(game, nameof(ShopView)));
    }

    // What the hero's next level takes, against what the player holds.
    static string Truth() => $"{DataManager.I.GetFragment(0)}/{ConfigDataManager.HeroPrices.GetFragmentUpgrade(0)}";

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
