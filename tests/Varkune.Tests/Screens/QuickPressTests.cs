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
        var first = roster.Page;
        game.Wait(gap);
        game.DragNow("Roster", -480, 0, rest: 0);
        game.Wait(1);

        Assert.InRange(first, 4, roster.PageCount / 2);
        Assert.InRange(roster.Page, 2 * first - 1, roster.PageCount - 1);
    }

    [Theory]
    [InlineData(0.1)]
    [InlineData(0.2)]
    public void One_click_on_back_with_a_hint_open_closes_the_hint_and_the_next_closes_the_screen(double gap)
    {
        using var game = Playthrough.AtMainMenu();
        for (var level = 0; level < LockedFeature.TalentsLevel; level++)
            DataManager.I.SetCompletedLevel(level, 0, 0);
        DataManager.I.LevelCurrent = LockedFeature.TalentsLevel;
        Prefs.SetInt(PopupTalent.TutorialKey, TutorialView1.Done);
        game.Tap("MenuView/Talents");
        game.Tap("PopupTalent/Upgrade");
        game.Wait(0.6);

        game.TapNow("PopupTalent/Back");
        Assert.False(game.Shows("ToolTip/Tip"));
        Assert.Equal(DialogIndex.popupTalent, DialogManager.Shown?.dialogID);
        game.Wait(gap);
        game.TapNow("PopupTalent/Back");
        game.Wait(0.5);

        Assert.Null(DialogManager.Shown);
    }
}
