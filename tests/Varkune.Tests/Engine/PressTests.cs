/*
 * Checks that a button ignores a press made too soon after it came into sight, and that harmless
 * changes around it do not cost the player a press. Build sets the scene as it stands before a
 * Change, Make carries the change out, and the main test presses the middle of the screen a given
 * time later and counts clicks. Build has to run first, as it fills the fields that Make works on.
 * Three further tests cover presses held across a change and presses on a moving list.
 */
namespace Varkune.Tests;

public sealed class PressTests
{
    public enum Change
    {
        None,
        Opens,
        MovesUnder,
        Uncovered,
        Pulses,
        /// <summary>
        /// Fading and fading on purpose look the same on screen; only the group's StaysInSight
        /// tells them apart, and with it the press counts.
        /// </summary>
        Fades,
        FadesOnPurpose,
        TapCatcherLifts,
        ClearBlockerLifts,
        PartlyUncovered,
        UnderlayGoes,
        PartOfItsFaceGoes,
        CoverElsewhereGoes,
        /// <summary>
        /// A dim leaves the button visible, so its lifting starts no new wait, unless the player
        /// has just tapped at that very place.
        /// </summary>
        DimLifts,
        TappedDimLifts,
        TappedDimLiftsBeside,
        DialogGoes,
        DimLiftsLongAfterATapThere,
    }

    int clicks;
    Button button = null!;
    Widget group = null!;
    /// <summary>
    /// Whatever the change takes away, which may also lie behind the button or be part of it. For
    /// changes that take nothing away it is inactive.
    /// </summary>
    Widget lid = null!;

    /// <summary>
    /// The wait lies between 0.1 and 0.3 seconds: a button that opens refuses a press after 0.1 and
    /// takes one after 0.3. The third value tells whether the pointer comes from the corner just
    /// for the press or has rested on the spot all along, which must make no difference.
    /// </summary>
    [Theory]
    [InlineData(Change.None, 0, true, 1)]
    [InlineData(Change.None, 0, false, 1)]
    [InlineData(Change.Opens, 0.1, true, 0)]
    [InlineData(Change.Opens, 0.1, false, 0)]
    [InlineData(Change.Opens, 0.3, false, 1)]
    [InlineData(Change.MovesUnder, 0.1, false, 0)]
    [InlineData(Change.MovesUnder, 0.3, false, 1)]
    [InlineData(Change.Uncovered, 0.1, false, 0)]
    [InlineData(Change.Uncovered, 0.1, true, 0)]
    [InlineData(Change.Uncovered, 0.3, false, 1)]
    [InlineData(Change.Uncovered, 0.3, true, 1)]
    [InlineData(Change.Pulses, 0.1, false, 1)]
    [InlineData(Change.Fades, 0.1, false, 0)]
    [InlineData(Change.FadesOnPurpose, 0.1, false, 1)]
    [InlineData(Change.TapCatcherLifts, 0.1, false, 1)]
    [InlineData(Change.TapCatcherLifts, 0.1, true, 1)]
    [InlineData(Change.ClearBlockerLifts, 0.1, false, 1)]
    [InlineData(Change.ClearBlockerLifts, 0.1, true, 1)]
    [InlineData(Change.PartlyUncovered, 0.1, false, 1)]
    [InlineData(Change.PartlyUncovered, 0.1, true, 1)]
    [InlineData(Change.UnderlayGoes, 0.1, true, 1)]
    [InlineData(Change.PartOfItsFaceGoes, 0.1, true, 1)]
    [InlineData(Change.CoverElsewhereGoes, 0.1, false, 1)]
    [InlineData(Change.CoverElsewhereGoes, 0.1, true, 1)]
    [InlineData(Change.DimLifts, 0.1, false, 1)]
    [InlineData(Change.DimLifts, 0.1, true, 1)]
    [InlineData(Change.TappedDimLifts, 0.1, false, 0)]
    [InlineData(Change.TappedDimLifts, 0.1, true, 0)]
    [InlineData(Change.TappedDimLifts, 0.3, true, 1)]
    [InlineData(Change.TappedDimLiftsBeside, 0.1, true, 1)]
    [InlineData(Change.DialogGoes, 0.1, true, 0)]
    [InlineData(Change.DimLiftsLongAfterATapThere, 0.1, true, 1)]
    public void A_button_takes_a_press_only_once_it_has_stood_in_sight(
        Change change,
        double secondsBefore,
        bool pointerArrives,
        int expected
    )
    {
        using var game = Playthrough.InScene(() => Build(change));
        var middle = game.World.ViewSize / 2;
        game.World.Input.SendPointer(pointerArrives ? Vector2.Zero : middle);
        // By now the button has long been in sight where the scene shows it, so a refusal can only
        // come from what follows.
        game.Wait(1);

        // The tap that sends the dim away, on the button's middle or a finger's width and more to its side.
        if (
            change
            is Change.TappedDimLifts
                or Change.TappedDimLiftsBeside
                or Change.DialogGoes
                or Change.DimLiftsLongAfterATapThere
        )
        {
            // Both places are still over the button, which reaches 150 to each side. Under a dim,
            // a tap 60 away does not hold back a press in the middle. Under a dialog's board even
            // one 130 away leaves the press refused, because the board had hidden the button.
            var beside = new Vector2(change == Change.DialogGoes ? 130 : 60, 0);
            game.World.Input.SendPointer(
                change is Change.TappedDimLifts or Change.DimLiftsLongAfterATapThere
                    ? middle
                    : Vector2.Transform(beside, UiLayer.ToPixels(game.World))
            );
            game.Press(Key.Pointer);
            // As when Back sends the dim away a while after the last tap.
            if (change == Change.DimLiftsLongAfterATapThere)
                game.Wait(0.5);
        }

        // The tap takes nothing away by itself; the lid goes here, right after it.
        Make(change);
        game.Wait(secondsBefore);
        game.World.Input.SendPointer(middle);
        game.Press(Key.Pointer);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_press_that_began_before_the_button_showed_clicks_nothing_when_let_go_over_it()
    {
        using var game = Playthrough.InScene(() => Build(Change.Opens));
        game.World.Input.SendPointer(game.World.ViewSize / 2);
        game.Hold(Key.Pointer);

        Make(Change.Opens);
        // Far longer than the button needs to be ready, so what rules out the click is that the
        // press began before it was there.
        game.Wait(1);
        game.Release(Key.Pointer);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_press_on_a_button_that_moves_before_it_is_let_go_clicks_nothing()
    {
        using var game = Playthrough.InScene(() => Build(Change.None));
        game.World.Input.SendPointer(game.World.ViewSize / 2);
        game.Wait(1);
        game.Hold(Key.Pointer);

        // The button is 120 high, so after moving by 40 it is still under the pointer at the
        // release. The move alone must cancel the click.
        button.At(0, 40);
        game.Wait(1);
        game.Release(Key.Pointer);

        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_press_on_a_list_that_glides_catches_it_and_clicks_nothing()
    {
        ScrollView list = null!;
        using var game = Playthrough.InScene(() =>
        {
            list = new ScrollView(new UiLayer("Screen", 0), Axis.Vertical).Sized(300, 300);
            list.Content.AsColumn(10);
            // Twenty rows of 90 make at least 1800, so a view of 300 has room to glide to 1200.
            for (var row = 0; row < 20; row++)
                new Button(list.Content, $"Row{row}", () => clicks++).Sized(300, 90);
        });
        game.World.Input.SendPointer(game.World.ViewSize / 2);
        game.Wait(1);

        list.GlideTo(1200);
        game.Wait(0.1);
        game.Press(Key.Pointer);
        var caught = list.Offset;
        game.Wait(1);

        Assert.Equal(0, clicks);
        // Left alone, the glide would have gone on towards 1200 during that second. The range
        // leaves room for a little drift after the catch.
        Assert.InRange(list.Offset, caught - 1, caught + 60);
    }

    void Build(Change change)
    {
        var layer = new UiLayer("Screen", 0);
        // Order matters here, as what is made later lies on top: the underlay comes before the
        // button, and the lids come after it.
        var underlay = new Widget("Underlay", layer) { BlocksPointer = true }.Sized(400, 200);
        underlay.SetActive(change == Change.UnderlayGoes);
        group = new Widget("Group", layer) { StaysInSight = change == Change.FadesOnPurpose }.Stretch();
        button = new Button(group, "Take", () => clicks++).Sized(300, 120);
        lid = change switch
        {
            Change.TapCatcherLifts => new Button(layer, "CatchesTaps") { IsSeeThrough = true }.Sized(400, 200),
            Change.ClearBlockerLifts => new Blocker(layer, Color.Clear),
            Change.DimLifts
            or Change.TappedDimLifts
            or Change.TappedDimLiftsBeside
            or Change.DimLiftsLongAfterATapThere => new Blocker(layer, new Color(0, 0, 0, 0.7f)),
            // A board over the button with a dim drawn above it, which both go at once.
            Change.DialogGoes => new Widget("Dialog", layer).Stretch(),
            // Beside the button, as a dialog's board that left the button under its dim alone.
            Change.CoverElsewhereGoes => new Widget("Lid", layer) { BlocksPointer = true }
                .Sized(200, 200)
                .At(300, 0),
            // Over the top of the button only, away from the middle where the press comes.
            Change.PartlyUncovered => new Widget("Lid", layer) { BlocksPointer = true }
                .Sized(400, 40)
                .At(0, 50),
            Change.UnderlayGoes => underlay,
            Change.PartOfItsFaceGoes => new Widget("Face", button) { BlocksPointer = true }.Sized(200, 80),
            _ => new Widget("Lid", layer) { BlocksPointer = true }.Sized(400, 200),
        };
        // Without this the default lid, which blocks the pointer over the whole button, would
        // spoil the changes that have no lid.
        lid.SetActive(LiftsTheLid(change));
        if (change == Change.DialogGoes)
        {
            _ = new Widget("Board", lid) { BlocksPointer = true }.Sized(400, 200);
            _ = new Blocker(lid, new Color(0, 0, 0, 0.7f));
        }
        // These two start with the button hidden or well away from the middle, so that Make can
        // bring it under the pointer.
        if (change == Change.Opens)
            button.SetActive(false);
        else if (change == Change.MovesUnder)
            button.At(0, 300);
    }

    // The changes that begin with a lid over the scene and take it away.
    static bool LiftsTheLid(Change change) =>
        change
            is Change.Uncovered
                or Change.TapCatcherLifts
                or Change.ClearBlockerLifts
                or Change.PartlyUncovered
                or Change.UnderlayGoes
                or Change.PartOfItsFaceGoes
                or Change.CoverElsewhereGoes
                or Change.DimLifts
                or Change.TappedDimLifts
                or Change.TappedDimLiftsBeside
                or Change.DialogGoes
                or Change.DimLiftsLongAfterATapThere;

    void Make(Change change)
    {
        switch (change)
        {
            case Change.Opens:
                button.SetActive(true);
                break;
            case Change.MovesUnder:
                button.At(0, 0);
                break;
            // Asks the same question as Build, so a lid that was shown is also the one removed. A
            // new change with a lid has to be added to LiftsTheLid, or its lid never shows.
            case var lifts when LiftsTheLid(lifts):
                lid.SetActive(false);
                break;
            case Change.Fades or Change.FadesOnPurpose:
                group.Opacity = 0.4f;
                break;
            case Change.Pulses:
                // The captured time goes on from tick to tick, and the scale sways between 0.95
                // and 1.05. So small a movement must not count as the button having moved.
                var time = 0f;
                button.Add(new Ticker(() => button.LocalScale = new Vector2(1 + 0.05f * MathF.Sin(time += 0.3f))));
                break;
        }
    }
}
