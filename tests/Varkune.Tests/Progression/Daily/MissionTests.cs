/*
 * Tests the daily mission sheet: where the button of an unfinished mission leads, and how claimed
 * medals and milestones are kept and paid. Every test opens the sheet through DailyPlay and taps
 * controls by name. The same Claim button collects a finished mission and follows a link for an
 * unfinished one, which is why a stray second click matters.
 */
using static Varkune.Game.Foundation.ConfigDailyMissionRecord;

namespace Varkune.Tests;

public sealed class MissionTests
{
    [Theory]
    [InlineData(TypeMission.UPGRADE_HERO, ViewIndex.ShopView)]
    [InlineData(TypeMission.STORY_MODE_NORMAL, ViewIndex.SelectMapView)]
    [InlineData(TypeMission.STORY_MODE_HARD, ViewIndex.SelectMapView)]
    [InlineData(TypeMission.TOURNAMENT, ViewIndex.TournamentView)]
    [InlineData(TypeMission.CASINO, ViewIndex.CasinoView)]
    public void An_unfinished_mission_leads_to_its_screen(TypeMission mission, ViewIndex screen)
    {
        using var game = DailyPlay.Start();
        // The tournament row needs this level; in the dialog test below, where no level is set,
        // the same mission brings up a message instead.
        DataManager.I.LevelCurrent = 10;
        game.OpenMissions();

        game.Tap($"Mission_{mission}/Claim");

        game.UntilScreen(screen);
    }

    [Theory]
    [InlineData(TypeMission.CHEST_COMMON, DialogIndex.PopupIAP, "TabChestCommon")]
    [InlineData(TypeMission.CHEST_EPIC, DialogIndex.PopupIAP, "TabChestEpic")]
    [InlineData(TypeMission.ONLINE_GIFT, DialogIndex.OnlineAndFreeDialog, "Gift0")]
    [InlineData(TypeMission.VIDEOADS, DialogIndex.OnlineAndFreeDialog, "FreeGift0")]
    [InlineData(TypeMission.CONVERT_CARD, DialogIndex.PopupConvert, "Fragments")]
    [InlineData(TypeMission.MERGE, DialogIndex.PopupConvert, "MergeSplitStone")]
    [InlineData(TypeMission.TOURNAMENT, DialogIndex.MessageWithOptionDialog, "Option")]
    public void An_unfinished_mission_opens_its_dialog_on_the_right_page(
        TypeMission mission,
        DialogIndex dialog,
        string page
    )
    {
        using var game = DailyPlay.Start();
        game.OpenMissions();

        game.Tap($"Mission_{mission}/Claim");

        game.Until(page, timeout: 2);
        Assert.Equal(dialog, DialogManager.Shown?.dialogID);
        // The link must also put the sheet away, not just open its dialog above it.
        Assert.False(game.Find<DailyTaskPanel>().IsOpen);
    }

    [Fact]
    public void A_quick_second_click_on_a_collected_mission_follows_no_link_that_moved_under_it()
    {
        using var game = DailyPlay.Start();
        game.OpenMissions();
        var claim = game.TappableControls.Single(control => control.ToString().EndsWith("Mission_LOGIN/Claim"));
        // The place is fixed in pixels before the first tap, because claiming rearranges the list.
        // A tap by name would follow the button to its new place and miss the case.
        var spot = Vector2.Transform(claim.Center, UiLayer.ToPixels(game.World));

        game.Tap("Mission_LOGIN/Claim");
        // Makes sure that another control really has moved under the pointer; otherwise the second
        // tap would prove nothing.
        Assert.NotEqual(claim, game.World.Pointer.ControlAt(claim.Center));
        game.TapAt(spot);
        game.Wait(1);

        Assert.True(game.Find<DailyTaskPanel>().IsOpen);
        Assert.Equal(ViewIndex.MenuView, ViewManager.I.CurrentView?.viewID);
    }

    [Fact]
    public void Medals_are_kept_when_the_game_closes_while_they_fly()
    {
        using var game = DailyPlay.Start();
        game.OpenMissions();
        game.Tap("Mission_LOGIN/Claim");

        // There is no wait after the claim, so the medals have to be saved at the claim and not
        // when they land.
        game.Restart();

        game.OpenMissions();
        Assert.Contains("10/150", game.VisibleTexts);
        Assert.False(game.CanTap("Mission_LOGIN/Claim"));
        Assert.Equal(1, DataManager.I.GetDailyMission(TypeMission.ALL).number);
    }

    [Fact]
    public void A_milestone_pays_once_and_only_when_reached()
    {
        using var game = DailyPlay.Start();
        // One short of the full 150: milestone 3 is reached and milestone 4 is not.
        DataManager.I.AddBattlePassDailyProgress(149);
        game.OpenMissions();

        game.Tap("Milestone3");
        game.TakeReward();
        // Milestone 3 is refused because it has been paid, milestone 4 because it is out of reach.
        foreach (var refused in new[] { "Milestone3", "Milestone4" })
        {
            game.Tap(refused);
            Assert.Null(DialogManager.Shown);
            game.Wait(2.5);
        }

        Assert.Equal(30, DataManager.I.diamond);
    }
}
