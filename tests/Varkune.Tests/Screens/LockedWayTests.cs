/*
 * Checks that the ways to the tournament, boss mode, talents and piggy bank look locked, explain
 * themselves when pressed and open at the right level of the campaign. Ways describes each route
 * as an approach, a control and a feature, and the theories take its keys as test data and look
 * the route up again. A new route in the table is thereby tested as well. The lose popup's talents
 * are reached through a lost fight and have a test of their own.
 */
using static Varkune.Game.Foundation.ConfigDailyMissionRecord;

namespace Varkune.Tests;

public sealed class LockedWayTests
{
    // Each way to a feature that the campaign opens: what leads to it, the control, and the feature's own rule.
    static readonly Dictionary<string, (Action<Playthrough> Approach, string Control, LockedFeature Feature)> Ways =
        new()
        {
            ["the menu's tournament"] = (_ => { }, "Shortcuts/Tournament", LockedFeature.Tournament),
            ["the arena's tournament"] = (game => game.Tap("Arena"), "Enter", LockedFeature.Tournament),
            ["the tournament mission"] = (
                game => game.OpenMissions(),
                $"Mission_{TypeMission.TOURNAMENT}/Claim",
                LockedFeature.Tournament
            ),
            ["the arena's boss mode"] = (
                game =>
                {
                    // The boss tab can be tapped once the arena is open, so the order of the two
                    // taps matters.
                    game.Tap("Arena");
                    game.Tap("BossTab");
                },
                "Challenge",
                LockedFeature.BossMode
            ),
            ["the menu's talents"] = (_ => { }, "Left/Talents", LockedFeature.Talents),
            ["the menu's piggy bank"] = (_ => { }, "Right/PiggyBank", LockedFeature.PiggyBank),
        };

    public static TheoryData<string> AllWays => [.. Ways.Keys];

    /// <summary>
    /// Picks the routes by feature, so another way to the tournament joins the level test by
    /// itself.
    /// </summary>
    public static TheoryData<string> TournamentWays =>
        [.. Ways.Where(way => way.Value.Feature == LockedFeature.Tournament).Select(way => way.Key)];

    [Theory]
    [MemberData(nameof(TournamentWays))]
    public void Every_way_to_the_tournament_keeps_it_shut_until_the_same_level_and_says_so(string way)
    {
        var (approach, control, _) = Ways[way];
        // Level 9 is the last that must stay shut and level 10 the first that opens. Each level
        // gets a playthrough of its own.
        foreach (var (level, opens) in (ReadOnlySpan<(int, bool)>)[(5, false), (9, false), (10, true)])
        {
            using var game = Playthrough.AtCampaignFront(0, level);
            approach(game);

            game.Tap(control);

            if (opens)
                game.UntilScreen(ViewIndex.TournamentView);
            else
            {
                game.Until("Option");
                Assert.Contains(LockedFeature.Tournament.Notice, game.VisibleTexts);
                // The extra second would reveal a screen that opened late, behind the notice.
                game.Wait(1);
                Assert.NotEqual(ViewIndex.TournamentView, ViewManager.I.CurrentView?.viewID);
            }
        }
    }

    [Theory]
    [MemberData(nameof(AllWays))]
    public void A_locked_way_looks_locked_and_its_press_says_what_opens_it(string way)
    {
        var (approach, control, feature) = Ways[way];
        using (var game = Playthrough.AtCampaignFront(0, 0))
        {
            approach(game);
            game.Wait(1);
            // The scale is taken twice, half a second apart, because a control that pulses to
            // invite a tap would differ; a locked one must keep still.
            var scale = game.Locate(control).Scale;
            game.Wait(0.5);

            Assert.True(game.Locate(control).Greyed);
            Assert.True(game.Shows($"{control}/Padlock"));
            Assert.Equal(scale, game.Locate(control).Scale);
            game.Tap(control);
            game.Until("Option");
            Assert.Contains(feature.Notice, game.VisibleTexts);
        }

        // A front past the last chapter means that the whole campaign is won, so each feature has
        // to be open.
        using (var game = Playthrough.AtCampaignFront(GameConfig.ChapterCount, 0))
        {
            game.Restart();
            // Dialogs that come up after the restart would cover the controls that the approach
            // taps.
            game.CloseDialogs();
            approach(game);
            Assert.False(game.Locate(control).Greyed);
            Assert.False(game.Shows($"{control}/Padlock"));
        }
    }

    // A lost fight offers the talents too, before they open as after.
    [Theory]
    [InlineData(4, true)]
    [InlineData(5, false)]
    public void The_lose_popups_talents_look_locked_until_they_open_and_a_press_says_what_opens_them(
        int won,
        bool isLocked
    )
    {
        using var game = Playthrough.AtCampaignFront(0, won);
        game.StartFight(new FightSetup { Level = won, StandsStill = true });
        game.KnockOutPlayer();
        game.Until("PopupLose/Talents");
        game.Wait(1);

        // The talents open with the front at level 5: at 4 the button is grey, has a padlock and
        // gives the notice, and at 5 the same press opens the talents instead. Each check is
        // therefore tied to the one flag.
        Assert.Equal(isLocked, game.Locate("PopupLose/Talents").Greyed);
        Assert.Equal(isLocked, game.Shows("PopupLose/Talents/Padlock"));
        game.Tap("PopupLose/Talents");
        game.Wait(1);
        Assert.Equal(isLocked, game.VisibleTexts.Contains(LockedFeature.Talents.Notice));
        Assert.Equal(!isLocked, game.Shows("PopupTalent"));
    }

    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void The_locked_feature_notices_name_their_features_in_one_style(string language)
    {
        var names = new List<string>();
        // Three routes stand for three features, and each is visited in a new game in the language
        // under test.
        foreach (var way in (string[])["the arena's tournament", "the arena's boss mode", "the menu's talents"])
        {
            using var game = Playthrough.AtCampaignFront(0, 0, new PlaythroughOptions { Language = language });
            var (approach, control, feature) = Ways[way];
            approach(game);
            game.Tap(control);
            game.Until("Option");
            // The feature's name is the last line of its notice. Single also makes sure that the
            // full notice is on the screen exactly once.
            names.Add(game.VisibleTexts.Single(text => text == feature.Notice).Split('\n')[^1]);
        }

        // Where the script has capitals, none of the names is shouted while the others are not.
        Assert.All(
            names,
            name => Assert.True(name == name.ToLowerInvariant() || name != name.ToUpperInvariant(), name)
        );
    }
}
