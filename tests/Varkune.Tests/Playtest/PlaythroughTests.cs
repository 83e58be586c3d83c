/*
 * Tests the playtest tools themselves: tapping by name, failing on errors, running scripts and
 * spotting cut text. Several tests share the small shop that BuildShop sets up, whose buttons
 * record their presses through Buy. Some of its controls are hidden, disabled, covered or scrolled
 * out of view on purpose, so that both the taps that work and the reasons for refusal can be
 * checked.
 */
namespace Varkune.Tests;

public sealed class PlaythroughTests
{
    static readonly TextStyle Style = new(new FontStack("Fonts/Kanit-SemiBold.ttf"), 20, Color.White);

    readonly List<string> clicks = [];

    [Fact]
    public void A_tap_scrolls_to_its_button_and_a_path_tells_namesakes_apart()
    {
        using var game = Playthrough.InScene(BuildShop);
        // The list shows 200 of its 1000 units, so row 9 is out of sight until the tap scrolls to
        // it.
        Assert.DoesNotContain("Item 9", game.VisibleTexts);

        game.Tap("Row9/Buy");

        Assert.Equal(["Row9"], clicks);
        Assert.Contains("Item 9", game.VisibleTexts);
    }

    /// <summary>
    /// Each name stands for one reason to refuse. The list at the end of the message holds only
    /// what can be tapped at once: the scroll area and the two rows in view.
    /// </summary>
    [Theory]
    [InlineData("Secret", "is hidden")]
    [InlineData("Locked", "is disabled")]
    [InlineData("Buried", "is covered by Shop/Lid")]
    [InlineData("Buy", "is ambiguous")]
    [InlineData("Sell", "No control is named")]
    public void A_tap_that_a_player_could_not_make_fails_and_lists_those_they_could(string name, string reason)
    {
        using var game = Playthrough.InScene(BuildShop);

        var failure = Assert.Throws<PlaytestException>(() => game.Tap(name));

        Assert.Contains(reason, failure.Message);
        Assert.EndsWith("Tappable: Scroll, Row0/Buy, Row1/Buy", failure.Message);
        Assert.Empty(clicks);
    }

    [Fact]
    public void An_exception_or_a_missing_text_fails_the_run()
    {
        Assert.Contains("broken", FailureOf(() => throw new InvalidOperationException("broken")));
        Assert.Contains("No.Such", FailureOf(() => Loc.Get("No.Such")));

        // The node throws from its own step, and the failure must come out of InScene as a
        // PlaytestException that keeps the cause's message.
        static string FailureOf(Action step) =>
            Assert
                .Throws<PlaytestException>(() => Playthrough.InScene(() => new Node().Add<Probe>().EachStep = step))
                .Message;
    }

    [Fact]
    public void A_script_drags_taps_and_restarts_with_the_save_and_the_clock_carried_over()
    {
        using var game = Playthrough.InScene(BuildShop);
        var (output, start) = (new StringWriter(), game.Now);

        // Dragging by 300 brings rows 3 and 4 into view, so state lists Row4/Buy. The comment and
        // the empty line must be passed over.
        new PlayScript(
            ["# a comment", "drag Scroll 0 300", "wait 1", "state", "", "tap Row4/Buy", "restart 2"],
            output
        ).Run(game);

        Assert.Contains("\"Row4/Buy\"", output.ToString());
        // Read after the restart, so it shows that the purchase was saved.
        Assert.Equal("Row4", Prefs.GetString("bought"));
        // Takes off the two hours that the restart adds, which leaves the one second of waiting
        // and the short time of the other steps.
        Assert.InRange((game.Now - start - TimeSpan.FromHours(2)).TotalSeconds, 1, 2);
    }

    [Theory]
    [InlineData("jump")]
    [InlineData("wait soon")]
    [InlineData("restart -1")]
    [InlineData("press F13")]
    [InlineData("drag Scroll 10")]
    public void A_slip_in_a_script_is_named_by_its_line_before_anything_runs(string line) =>
        Assert.StartsWith(
            "Line 2: ",
            Assert.Throws<PlaytestException>(() => new PlayScript(["wait 1", line], TextWriter.Null)).Message
        );

    /// <summary>
    /// The mask reaches 110 to each side. A label 200 wide fits at 0 but ends at 160 when placed at
    /// 60, while the same overhang in a scroll view is no cut, as a player can scroll to it.
    /// </summary>
    [Theory]
    [InlineData("Window", 0, null)]
    [InlineData("Window", 610, "Screen")]
    [InlineData("Mask", 0, null)]
    [InlineData("Mask", 60, "Mask")]
    [InlineData("Scroll", 60, null)]
    public void Text_cut_by_the_window_or_a_mask_is_found_but_not_text_that_scrolls(
        string parentName,
        float x,
        string? cutBy
    )
    {
        Label label = null!;
        using var game = Playthrough.InScene(() =>
        {
            var screen = new UiLayer("Screen", 0);
            Widget parent = parentName switch
            {
                "Mask" => new Widget("Mask", screen) { ClipsChildren = true }.Sized(220, 60),
                "Scroll" => new ScrollView(screen, Axis.Horizontal).Sized(220, 60).Content,
                _ => screen,
            };
            label = new Label(parent, Style, "WICK NOVICE").At(x, 0).Sized(200, 40);
        });

        // The label's own box holds its text, so whatever cuts it must be an ancestor.
        Assert.False(label.IsClipped);
        Assert.Equal(cutBy, TextSight.CutBy(label)?.Name);
    }

    void BuildShop()
    {
        var shop = new UiLayer("Shop", 0);
        var list = new ScrollView(shop, Axis.Vertical).Sized(300, 200);
        list.Content.Sized(300, 1000);
        for (var i = 0; i < 10; i++)
        {
            // Rows are 100 high and stacked downwards, so just rows 0 and 1 fit the list's height
            // at first. Every row has a Buy button, which makes the bare name ambiguous.
            var row = new Widget($"Row{i}", list.Content).Sized(300, 100).At(Anchor.Top, 0, -100 * i);
            new Label(row, Style, $"Item {i}");
            new Button(row, "Buy", () => Buy(row.Name)).Stretch(10);
        }

        new Button(shop, "Secret", () => Buy("Secret")).Sized(80).At(-400, 0).Hidden();
        new Button(shop, "Locked", () => Buy("Locked")) { Interactable = false }
            .Sized(80)
            .At(-400, 200);
        new Button(shop, "Buried", () => Buy("Buried")).Sized(80).At(400, 0);
        // Added after Buried at the same place and larger, so it takes the pointer over the whole
        // button.
        new Widget("Lid", shop) { BlocksPointer = true }
            .Sized(100)
            .At(400, 0);
    }

    /// <summary>
    /// Records a press twice: in clicks for the running test, and in Prefs to see whether it
    /// outlives a restart.
    /// </summary>
    void Buy(string item)
    {
        clicks.Add(item);
        Prefs.SetString("bought", item);
    }
}
