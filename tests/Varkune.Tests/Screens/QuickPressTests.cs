/*
 * Repeats presses and swipes after gaps of 0.05 to 0.3 and checks what the second one meets.
 * Swipes on the roster must add up, while a second press on the spot that closed a bubble or
 * dialog must not reach what was hidden there. A spot that the bubble left in sight is not held
 * back. AtTalents prepares the talent tests, and Bubble finds the tooltip's body so that spots
 * inside or beside it can be worked out.
 */
namespace Varkune.Tests;

/// <summary>Presses at a player's pace, who clicks again as soon as the last click has done its work.</summary>
public sealed class QuickPressTests
{
    [Theory]
    [InlineData(0.1)]
    [InlineData(0.3)]
    public void A_roster_that_still_glides_is_caught_by_the_next_swipe(double gap)
    {
        using var game = Playthrough.AtMainMenu(save => save[ShopView.TourKey] = TutorialView1.Done);
        game.Tap("MenuView/Heroes");
        game.Until(() => game.CanTap("Ladder"));
        var roster = game.Find<ShopView>().Root.Children.OfType<SnapScrollView>().Single();
        game.Wait(0.5);

        game.DragNow("Roster", -480, 0, rest: 0);
        // Read with no wait after the swipe, while the roster may still be gliding.
        var first = roster.Page;
        game.Wait(gap);
        game.DragNow("Roster", -480, 0, rest: 0);
        game.Wait(1);

        // The upper bound of half the pages leaves room for a second swipe of the same length.
        Assert.InRange(first, 4, roster.PageCount / 2);
        // The second swipe must add about as much as the first, less one page: if the first
        // reached 5, the roster must end at 9 or beyond.
        Assert.InRange(roster.Page, 2 * first - 1, roster.PageCount - 1);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.2)]
    public void One_click_on_back_with_a_hint_open_closes_the_hint_and_the_next_closes_the_screen(double gap)
    {
        using var game = AtTalents();
        game.Tap("PopupTalent/Upgrade");
        game.Wait(0.6);

        // The hint goes at once and the talents stay: the first click is spent on the hint,
        // although it lands on the back button.
        game.TapNow("PopupTalent/Back");
        Assert.False(game.Shows("ToolTip/Tip"));
        Assert.Equal(DialogIndex.popupTalent, DialogManager.Shown?.dialogID);
        game.Wait(gap);
        game.TapNow("PopupTalent/Back");
        game.Wait(0.5);

        Assert.Null(DialogManager.Shown);
    }

    [Theory]
    [InlineData(0.05, false)]
    [InlineData(0.1, false)]
    [InlineData(0.2, false)]
    [InlineData(0.1, true)]
    public void A_double_click_on_a_talents_bubble_closes_it_and_opens_nothing_that_it_hid(double gap, bool lifts)
    {
        using var game = AtTalents();
        game.Tap("PopupTalent/STRENGTH");
        game.Wait(0.6);
        var power = game.Find<PopupTalent>().Root.SelfAndDescendants().OfType<TalentNode>().Single(IsPower);
        // The test depends on the bubble covering the node's centre, so that is checked first, in
        // the bubble's own coordinates.
        Assert.True(Bubble<ToolTip>(game).Contains(Bubble<ToolTip>(game).ToLocal(power.Center)));

        // A finger, unlike a mouse, leaves the glass between taps.
        Action click = lifts
            ? () => game.TapAt(Vector2.Transform(power.Center, UiLayer.ToPixels(game.World)))
            : () => game.TapNow(power.Center);
        click();
        Assert.False(game.Shows("ToolTip/Tip"));
        game.Wait(gap);
        // Falls on the same spot, where the node now lies bare, and still must open nothing.
        click();
        game.Wait(0.5);
        Assert.False(game.Shows("ToolTip/Tip"));

        // After a pause of 0.5 the same press does open the node's bubble, so the spot is held
        // back just for a short while.
        game.TapNow(power.Center);
        game.Wait(0.5);
        Assert.Contains(TalentInfo.Of(ETalent.POWER).Title, game.VisibleTexts);
    }

    [Fact]
    public void A_quick_click_on_a_talent_that_the_bubble_left_in_sight_opens_its_own()
    {
        using var game = AtTalents();
        game.Tap("PopupTalent/STRENGTH");
        game.Wait(0.6);
        var power = game.Find<PopupTalent>().Root.SelfAndDescendants().OfType<TalentNode>().Single(IsPower);
        var bubble = Bubble<ToolTip>(game);
        // A point 12 to the left of the bubble's edge, at the height of the node's centre; the
        // check below confirms that it still lies on the node.
        var clear = new Vector2(bubble.ToWorld(bubble.Rect.Min).X - 12, power.Center.Y);
        Assert.True(power.Contains(power.ToLocal(clear)));

        game.TapNow(clear);
        game.Wait(0.1);
        // The bubble did not hide this spot, so the second click is answered even 0.1 after the
        // first.
        game.TapNow(clear);
        game.Wait(0.5);

        Assert.Contains(TalentInfo.Of(ETalent.POWER).Title, game.VisibleTexts);
    }

    [Theory]
    [InlineData(0.05)]
    [InlineData(0.1)]
    [InlineData(0.2)]
    public void A_double_click_on_a_milestones_bubble_closes_it_and_leaves_the_missions_open(double gap)
    {
        using var game = DailyPlay.Start();
        game.OpenMissions();
        var last = game.TappableControls.OfType<MedalMilestone>().MaxBy(milestone => milestone.Center.X)!;
        game.Tap(last);
        game.Wait(0.5);
        var bubble = Bubble<ToolTipItem>(game);
        // A spot 10 inside the bubble's right end, at half its height. Once the bubble is gone,
        // the second tap there must not count as a press that closes the missions.
        var rightEnd = bubble.ToWorld(new Vector2(bubble.Rect.Right - 10, bubble.Rect.Center.Y));

        game.TapNow(rightEnd);
        Assert.False(game.Shows("ToolTipItem/Tip"));
        game.Wait(gap);
        game.TapNow(rightEnd);
        game.Wait(0.5);

        Assert.True(game.Find<DailyTaskPanel>().IsOpen);
    }

    // A finger leaves the glass between the taps, so nothing but the spot tells the second tap what it meets: here
    // the lucky wheel's button lies under the settings' Close, and the heroes' button under the missions' dim.
    [Theory]
    [InlineData("MenuView/Settings", "SettingView/DialogFrame/Content/Close", 0.1)]
    [InlineData("MenuView/Missions", "MenuView/Left/Heroes", 0.05)]
    [InlineData("MenuView/Missions", "MenuView/Left/Heroes", 0.2)]
    public void A_double_tap_that_closes_a_dialog_opens_nothing_that_the_dialog_hid(
        string opener,
        string spot,
        double gap
    )
    {
        using var game = DailyPlay.Start();
        game.Tap(opener);
        game.Wait(0.6);
        // Single and not First: a path ending shared by two active controls fails here and does
        // not pick one at random.
        var center = game
            .World.Graph.Nodes.OfType<Control>()
            .Single(control => control.ActiveInHierarchy && control.ToString().EndsWith(spot))
            .Center;
        // Worked out before the first tap, so both taps hit the same place even after the dialog
        // and its button are gone.
        var pixel = Vector2.Transform(center, UiLayer.ToPixels(game.World));

        game.TapAt(pixel);
        game.Wait(gap);
        game.TapAt(pixel);
        game.Wait(0.6);

        // The view would change if the wheel or the heroes opened, and the two checks below make
        // sure that the dialog did close.
        Assert.Equal(ViewIndex.MenuView, ViewManager.I.CurrentView?.viewID);
        Assert.Null(DialogManager.Shown);
        Assert.False(game.Find<DailyTaskPanel>().IsOpen);
    }

    static bool IsPower(TalentNode node) => node.talent == ETalent.POWER;

    static Widget Bubble<T>(Playthrough game)
        where T : ToolTipBase => (Widget)game.Find<T>().Root.Find("Tip")!;

    static Playthrough AtTalents()
    {
        var game = Playthrough.AtMainMenu();
        // Completes the levels below TalentsLevel and then makes that one current: were it 3,
        // levels 0, 1 and 2 would be done.
        for (var level = 0; level < LockedFeature.TalentsLevel; level++)
            DataManager.I.SetCompletedLevel(level, 0, 0);
        DataManager.I.LevelCurrent = LockedFeature.TalentsLevel;
        // The tutorial is marked as done, so that it does not come between the tests and the
        // talents.
        Prefs.SetInt(PopupTalent.TutorialKey, TutorialView1.Done);
        game.Tap("MenuView/Talents");
        return game;
    }
}
