/*
 * Runs a tour of two steps over a row of three buttons and checks that it lets through the
 * highlighted one alone and leaves the layout as it was. The tour has to be marked as due in the
 * preferences before OnShow, and each tap on a highlighted button moves it on.
 */
namespace Varkune.Tests;

public sealed class GuidedTourTests
{
    const string TourKey = "tour";

    [Fact]
    public void Only_the_highlighted_button_can_be_tapped_and_all_return_to_their_places()
    {
        // The buttons' handlers refer to the tour before it exists; that works because they run on
        // a tap, after the scene is built.
        TutorialView1 tour = null!;
        Button[] buttons = [];
        using var game = Playthrough.InScene(() =>
        {
            var screen = new UiLayer("Screen", 0);
            var row = screen.AddGroup("Row").AsRow(20).At(Anchor.BottomLeft, 40, 40);
            buttons =
            [
                .. new[] { "A", "B", "C" }.Select(name =>
                    row.AddButton(name, Theme.Blue, 120, 60, () => tour.OnNextTutorial())
                ),
            ];
            tour = TutorialView1.AddTo(screen, TourKey, new(buttons[1], "Other.OK"), new(buttons[0], "Other.OK", 0.5f));
        });
        var places = buttons.Select(button => button.Center).ToArray();
        Prefs.SetInt(TourKey, TutorialView1.Due);

        tour.OnShow();
        game.Wait(0.2);
        Assert.Equal(["B"], game.Tappable);
        Assert.Equal(places, buttons.Select(button => button.Center));
        // The tour counts as done from its first step, not from its last.
        Assert.Equal(TutorialView1.Done, Prefs.GetInt(TourKey));

        game.Tap("B");
        // The wait outlasts the 0.5 given to the second step.
        game.Wait(0.6);
        Assert.Equal(["A"], game.Tappable);

        game.Tap("A");
        game.Wait(0.2);
        Assert.False(tour.isTutorialRunning);
        Assert.Equal(places, buttons.Select(button => button.Center));
    }
}
