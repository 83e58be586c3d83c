/*
 * Tries out the widgets that dialogs and views are built from, each alone in a bare scene. Showing
 * creates a single UI layer and hands it to the test's build action, which adds the widgets and
 * keeps them in captured variables. The test then drives them by taps, drags and waits, and reads
 * their state directly.
 */
namespace Varkune.Tests;

public class SharedWidgetTests
{
    [Fact]
    public void Every_icon_that_code_can_ask_for_has_a_picture()
    {
        using var game = Showing(_ => { });
        var named = typeof(Icons).GetProperties().Select(property => (Sprite)property.GetValue(null)!);
        // Covers the arguments -1 to 6, the second number being a count.
        var stones = Enumerable.Range(-1, 8).Select(Icons.Stone);
        var ranks = Enum.GetValues<ERank>().Select(Icons.Rank);
        var piles = Enumerable
            .Range(0, Icons.PileSizes)
            .SelectMany(size => new[] { Icons.CoinPile(size), Icons.GemPile(size) });

        var files = game.World.Assets.List("Art/Icons", ".svg").Select(Sprite.At).Append(Icons.Logo);

        // Comparing sets works both ways: an icon without a file fails, and so does a file that no
        // icon uses.
        Assert.Equal(files.ToHashSet(), named.Concat(stones).Concat(ranks).Concat(piles).ToHashSet());
    }

    [Fact]
    public void A_dialog_covers_the_screen_until_it_is_closed_even_while_paused()
    {
        DialogFrame frame = null!;
        using var game = Showing(layer =>
        {
            // Time stands still for the game while Wait goes on stepping, so the frame reaches
            // full scale only if its opening ignores Time.Scale.
            Time.Scale = 0;
            layer.AddHeader(null, () => { });
            // The closure reads frame when Close is tapped, by which time the assignment has been
            // made.
            frame = layer.AddDialogFrame("Other.OK", 600, 400, () => frame.SetActive(false));
        });
        game.Wait(0.5);
        Assert.Equal(Vector2.One, frame.Content.LocalScale);
        Assert.False(game.CanTap("Back"));

        game.Tap("Close");

        Assert.True(game.CanTap("Back"));
    }

    [Fact]
    public void A_long_caption_shrinks_to_stay_between_the_icon_and_the_price()
    {
        PlateButton button = null!;
        using var game = Showing(layer =>
            button = layer.AddButton("Buy", Theme.Green, 300, 64, null).WithVideo().WithPrice(Icons.Gem, 250)
        );

        button.Caption.Text = "Desbloquear ya";
        game.Step();

        // The button is 300 wide about its centre, so its edges lie at -150 and 150. The ranges
        // keep the icon and the price inside those edges and clear of the caption's drawn text.
        var half = button.Caption.TextSize.X / 2;
        Assert.False(button.Caption.IsClipped);
        Assert.InRange(
            button.Icon.Center.X,
            -150 + button.Icon.Size.X / 2,
            button.Caption.Center.X - half - button.Icon.Size.X / 2
        );
        Assert.InRange(
            button.Price.Center.X,
            button.Caption.Center.X + half + button.Price.Size.X / 2,
            150 - button.Price.Size.X / 2
        );
    }

    [Fact]
    public void Tabs_report_the_players_picks_only()
    {
        List<int> picks = [];
        TabBar tabs = null!;
        using var game = Showing(layer =>
            tabs = layer.AddTabs(160, 50, picks.Add).WithTab("New", "Tag.New").WithTab("Sale", "Menu.Store")
        );

        // Selecting by code must not call picks.Add, so only the tap's 0 may be in the list.
        tabs.Selected = 1;
        game.Tap("New");

        Assert.Equal([0], picks);
        Assert.Equal(0, tabs.Selected);
    }

    [Fact]
    public void Overlapping_shakes_leave_a_widget_where_it_was_put()
    {
        Widget panel = null!;
        using var game = Showing(layer => panel = layer.AddPanel(100, 100).At(40, 0));

        panel.Shake();
        game.Step(4);
        // Starts while the first shake is still running. A shake that took the displaced position
        // as its resting place would leave the panel off 40.
        panel.Shake();
        game.Wait(1);

        Assert.Equal(40, panel.LocalPosition.X, tolerance: 0.01);
    }

    [Fact]
    public void Knobs_follow_taps_and_drags()
    {
        ToggleSwitch toggle = null!;
        KnobSlider slider = null!;
        using var game = Showing(layer =>
            (toggle, slider) = (layer.AddSwitch("Music", null).At(0, 100), layer.AddSlider("Volume", 200))
        );

        game.Tap("Music");
        game.Drag("Volume", 50, 0);
        game.Wait(0.3);

        Assert.True(toggle.Find("Disc")!.LocalPosition.X > 0);
        Assert.Equal(50, slider.Find("Disc")!.LocalPosition.X, tolerance: 1);
    }

    static Playthrough Showing(Action<UiLayer> build) => Playthrough.InScene(() => build(new UiLayer("Test", 0)));
}
