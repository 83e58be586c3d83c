/*
 * Sets up the common chest, whose free opening normally costs a video and restarts the wait. While
 * the tour runs, the chest is free whatever the timer says, and its button turns gold and loses
 * the video icon. Key and gem openings follow the base class.
 */
namespace Varkune.Game.Store;

/// <summary>The common chest, free for a video every six hours.</summary>
public sealed class TabChestCommon(PopupIAP iapView) : TabChest(iapView)
{
    protected override ChestLook Look => ChestLook.Common;
    protected override PeriodSchedule Cooldown => CurrentUser.main._CommonChestSchedule;
    protected override int Keys => DataManager.I.commonkey;
    protected override int GemPrice => 100;
    protected override string KeyItem => "common_key";
    protected override ConfigDailyMissionRecord.TypeMission Mission =>
        ConfigDailyMissionRecord.TypeMission.CHEST_COMMON;
    protected override string Location => nameof(TabChestCommon);
    protected override bool OffersKeyWhenFree => true;

    // The tour's chest is a gift on top of the timed one.
    protected override bool IsFree => base.IsFree || tour.isTutorialRunning;

    protected override void Build()
    {
        BuildCard(Anchor.Left, "Chest.Common", ("500+", "3-5", "1"));
        AddTour(btnFree, "Chest.TourFree");
    }

    protected override void OnEnable()
    {
        // Comes before the base subscribes Refresh, which reads the tour's state to dress the
        // button.
        tour.OnShow();
        base.OnEnable();
    }

    protected override void Refresh()
    {
        base.Refresh();
        btnFree.WithIcon(tour.isTutorialRunning ? null : Icons.Video).Face.Color = tour.isTutorialRunning
            ? Theme.Gold
            : Theme.Blue;
    }

    protected override void OnOpenFree()
    {
        // The tour's opening leaves the cooldown alone, so a timed chest that was ready stays
        // ready. OnOpenReward moves the tour on.
        if (tour.isTutorialRunning)
            OnOpenReward(Fill);
        else
            AdsManager.Instance.WhenWatched(Location, OpenAndStartWait);
    }

    protected override void SpendKey() => DataManager.I.SpendCommonKey(1, Location);

    protected override void Fill(RewardParams reward) => reward.OnGecCommonData();
}
