/*
 * Opens a dialog, closes it by its button, by Escape or by a press outside, waits a short gap and
 * presses what lay beneath. Closings crosses the dialogs with the ways, gaps and kinds of pointer,
 * and the other tests repeat the pattern with the heroes' button, a roster swipe and the fight
 * controls. UnderTheDim and OutsideSpot ask the pointer which widget is on top, so they must run
 * while the dialog is still open. Clicker hides the difference between a mouse and a finger.
 */
namespace Varkune.Tests;

/// <summary>
/// The player saw the menu through the dim the whole time a dialog stood over it: once it closes, however it closes,
/// a press on what the dim lay over is taken at once, by a mouse that stays on the glass or by a finger that lifts.
/// </summary>
public sealed class PressAfterCloseTests
{
    public enum Way
    {
        Button,
        Escape,
        Outside,
    }

    // Each opens from the menu as a player does; the closing button is named by its path's end.
    static readonly Dictionary<string, (string Opener, string Close)> Dialogs = new()
    {
        ["settings"] = ("MenuView/Settings", "SettingView/DialogFrame/Content/Close"),
        ["missions"] = ("MenuView/Right/Missions", "MissionSheet/Close"),
        ["online gifts"] = ("MenuView/Right/DailyGift", "Content/Close"),
        ["piggy bank, still locked"] = ("MenuView/Right/PiggyBank", "/OK"),
        ["tournament, still locked"] = ("MenuView/Shortcuts/Tournament", "/OK"),
        ["free gifts"] = ("MenuView/Shortcuts/FreeGifts", "Content/Close"),
        ["lives"] = ("TopUIMenu/Balances/AddLives", "Content/Close"),
        ["spin tickets"] = ("TopUIMenu/Balances/AddTickets", "Content/Close"),
    };

    public static TheoryData<string, Way, double, bool> Closings()
    {
        // Seven dialogs with two ways and the missions with three make 17 closings; two gaps and
        // two kinds of pointer turn them into 68 rows.
        var data = new TheoryData<string, Way, double, bool>();
        foreach (var dialog in Dialogs.Keys)
        {
            var ways = dialog == "missions" ? new[] { Way.Button, Way.Escape, Way.Outside } : [Way.Button, Way.Escape];
            foreach (var way in ways)
            foreach (var gap in new[] { 0.1, 0.2 })
            foreach (var lifts in new[] { false, true })
                data.Add(dialog, way, gap, lifts);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Closings))]
    public void A_press_beside_a_dialog_just_closed_is_taken(string dialog, Way way, double gap, bool lifts)
    {
        using var game = DailyPlay.Start();
        var (opener, close) = Dialogs[dialog];
        game.Tap(opener);
        game.Wait(0.6);
        Assert.True(IsAnythingOpen(game), $"{opener} opened nothing");
        var closer = Find(game, close);
        // Chosen before the closing, since the dim has to be the top widget over the button.
        var target = UnderTheDim(game, closer.Center);
        var clicks = 0;
        // Replaces the button's own action, so a press is counted and opens no screen. The count
        // runs from before the closing, so a closing click that fell through to the button would
        // make it 2.
        target.OnClick = () => clicks++;
        var click = Clicker(game, lifts);

        switch (way)
        {
            case Way.Button:
                click(closer.Center);
                break;
            case Way.Escape:
                // A mouse rests where the player will click next.
                if (!lifts)
                    game.World.Input.SendPointer(Pixel(game, target.Center));
                game.Press(Key.Escape);
                break;
            case Way.Outside:
                click(OutsideSpot(game, target));
                break;
        }

        // Checked with no wait after the closing, so the gap that follows starts from a dialog
        // that already counts as closed.
        Assert.False(IsAnythingOpen(game), $"{way} left {dialog} open");
        game.Wait(gap);
        click(target.Center);

        Assert.Equal(1, clicks);
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.15, false)]
    [InlineData(0.2, false)]
    [InlineData(0.1, true)]
    [InlineData(0.15, true)]
    [InlineData(0.2, true)]
    public void The_heroes_open_at_once_after_the_settings_close(double gap, bool lifts)
    {
        using var game = DailyPlay.Start();
        game.Tap("MenuView/Settings");
        game.Wait(0.6);
        var click = Clicker(game, lifts);

        click(Find(game, "SettingView/DialogFrame/Content/Close").Center);
        game.Wait(gap);
        // The button keeps its real action here, so the proof is the screen that it opens.
        click(Find(game, "MenuView/Left/Heroes").Center);
        game.Wait(0.6);

        Assert.Equal(ViewIndex.ShopView, ViewManager.I.CurrentView?.viewID);
    }

    [Theory]
    [InlineData(0.1, false)]
    [InlineData(0.2, false)]
    [InlineData(0.1, true)]
    [InlineData(0.2, true)]
    public void A_swipe_on_the_roster_right_after_the_rank_ladder_closes_turns_its_pages(double gap, bool lifts)
    {
        // Marks the shop's tour as done in the save, so that the tour does not stand in the way of
        // the taps.
        using var game = Playthrough.AtMainMenu(save => save[ShopView.TourKey] = TutorialView1.Done);
        game.Tap("MenuView/Heroes");
        game.Until(() => game.CanTap("Ladder"));
        game.Tap("Ladder");
        game.Until(() => DialogManager.Shown is InforRankDialog);
        game.Wait(0.6);
        var roster = game.Find<ShopView>().Root.Children.OfType<SnapScrollView>().Single();
        var page = roster.Page;

        Clicker(game, lifts)(Find(game, "InforRankDialog/DialogFrame/Content/Close").Center);
        Assert.Null(DialogManager.Shown);
        game.Wait(gap);
        game.DragNow("Roster", -480, 0, rest: 0);
        game.Wait(1);

        // The swipe has to turn at least four pages: from page 0, anything from 4 to the last page
        // passes.
        Assert.InRange(roster.Page, page + 4, roster.PageCount - 1);
    }

    [Theory]
    [InlineData(Way.Button, 0.1, false)]
    [InlineData(Way.Button, 0.2, false)]
    [InlineData(Way.Button, 0.1, true)]
    [InlineData(Way.Button, 0.2, true)]
    [InlineData(Way.Escape, 0.1, false)]
    [InlineData(Way.Escape, 0.1, true)]
    public void Every_fight_control_takes_a_press_right_after_the_fight_resumes(Way way, double gap, bool lifts)
    {
        // Names are gathered and checked at the end, so one run reports all the controls that
        // refused and not just the first.
        var refused = new List<string>();
        foreach (var name in FightControlNames)
        {
            // A new fight for each control, because the press below is held and not released.
            using var game = Playthrough.InFight(new FightSetup { StandsStill = true });
            game.Press(Key.Escape);
            game.Wait(0.5);
            game.CloseAdvert();
            game.Wait(0.5);
            // Looked up during the pause: the controls stay active under it, and Find would throw
            // if they did not.
            var control = Find(game, "Controls/" + name);

            if (way == Way.Escape)
            {
                // The mouse is put on the control before Escape, so it need not travel there after
                // the fight resumes.
                if (!lifts)
                    game.World.Input.SendPointer(Pixel(game, control.Center));
                game.Press(Key.Escape);
            }
            else
                Clicker(game, lifts)(Find(game, "PauseView/DialogFrame/Content/Buttons/Resume").Center);
            // Time must run again before the gap begins, or the gap would not measure time since
            // the resume.
            Assert.Equal(1, Time.Scale);
            game.Wait(gap);
            game.World.Input.SendPointer(Pixel(game, control.Center));
            game.Hold(Key.Pointer);

            // The pointer's pressed widget must be this very control; anything else means that the
            // press was swallowed or went elsewhere.
            if (control != game.World.Pointer.Pressed)
                refused.Add(name);
        }

        Assert.Empty(refused);
    }

    static readonly string[] FightControlNames =
    [
        "Pad",
        "Buttons/" + ControlNames.Attack,
        "Buttons/" + ControlNames.Block,
        "Buttons/" + ControlNames.Charge,
        "Buttons/" + ControlNames.Teleport,
        "Buttons/" + ControlNames.Ki,
        "Buttons/" + ControlNames.Vorla,
        "Buttons/" + ControlNames.Ultra,
    ];

    /// <summary>
    /// The missions are a panel with its own open state, so they are asked about separately from
    /// the dialogs.
    /// </summary>
    static bool IsAnythingOpen(Playthrough game) =>
        DialogManager.Shown is not null || game.Find<DailyTaskPanel>().IsOpen;

    /// <summary>
    /// Matches the end of a control's path and takes the first active one, so hidden controls with
    /// the same ending are passed over. A path that matches nothing throws and fails the test.
    /// </summary>
    static Control Find(Playthrough game, string path) =>
        game
            .World.Graph.Nodes.OfType<Control>()
            .First(control => control.ActiveInHierarchy && control.ToString().EndsWith(path));

    // A menu button that only the dim, over the whole screen, lay over, well away from the spot that closes the dialog.
    static Button UnderTheDim(Playthrough game, Vector2 closer)
    {
        var pointer = game.World.Pointer;
        return game.Find<MenuView>()
            .Root.SelfAndDescendants()
            .OfType<Button>()
            .First(button =>
                button.ActiveInHierarchy
                && Vector2.Distance(button.Center, closer) > 200
                && IsOnTheDim(game, button.Center)
            );
    }

    // On the missions' dim, away from the button pressed next.
    static Vector2 OutsideSpot(Playthrough game, Control target)
    {
        // A fixed spot, so the two checks below make a changed layout fail here and not as a press
        // that seems lost.
        var spot = new Vector2(-150, -200);
        Assert.True(Vector2.Distance(spot, target.Center) > 200);
        Assert.True(IsOnTheDim(game, spot), $"{spot} is not on the dim");
        return spot;
    }

    /// <summary>
    /// The dim is known by its size: the top widget at the point is as large as the menu's root and
    /// is not the menu's own backdrop. A point with no widget gives false.
    /// </summary>
    static bool IsOnTheDim(Playthrough game, Vector2 point) =>
        game.World.Pointer.WidgetAt(point) is { } top
        && top.Rect.Size == game.Find<MenuView>().Root.Rect.Size
        && top is not MenuBackdrop;

    /// <summary>
    /// TapAt wants screen pixels and TapNow wants a point of the interface, so the finger's branch
    /// converts and callers can pass the same point to both.
    /// </summary>
    static Action<Vector2> Clicker(Playthrough game, bool lifts) =>
        lifts ? point => game.TapAt(Pixel(game, point)) : game.TapNow;

    static Vector2 Pixel(Playthrough game, Vector2 point) => Vector2.Transform(point, UiLayer.ToPixels(game.World));
}
