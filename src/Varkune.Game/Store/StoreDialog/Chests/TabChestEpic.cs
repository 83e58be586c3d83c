namespace Varkune.Game.Store;

/// <summary>The epic chest, free once a day, and cheaper by the ten.</summary>
public sealed class TabChestEpic(PopupIAP iapView) : TabChest(iapView)
{
    const int Batch = 10;
    const int BatchPrice = 3600;
    const int KeyTourTakenOver = 33;

    protected override ChestLook Look => ChestLook.Epic;
    protected override PeriodSchedule Cooldown => CurrentUser.main._EpicChestSchedule;
    protected override int Keys => DataManager.I.epickey;
    protected override int GemPrice => 400;
    protected override string KeyItem => "epic_key";
    protected override ConfigDailyMissionRecord.TypeMission Mission => ConfigDailyMissionRecord.TypeMission.CHEST_EPIC;
    protected override string Location => nameof(TabChestEpic);

    // The tour is about the key, so the free opening steps aside for it.
    protected override bool IsFree => base.IsFree && !tour.isTutorialRunning;

    // The free opening counts as a key.
    protected override int KeysShown => Keys + (IsFree ? 1 : 0);

    /// <summary>Moves the key's tour on. False when it is not running.</summary>
    public bool SkipTour()
    {
        var wasRunning = tour.isTutorialRunning;
        tour.OnNextTutorial();
        return wasRunning;
    }

    protected override void Build()
    {
        BuildCard(Anchor.Right, "Chest.Epic", ("2,000+", "15-27", "2"));
        AddOpenButton("Ten", Theme.Green, Batch, OnOpenGemx10).WithPrice(Icons.Gem, BatchPrice, Wallet.Gems);
        AddTour(btnKey, "Chest.TourKey");
    }

    protected override void OnEnable()
    {
        // Its first half, on the main menu, is done. Without a key it would point at nothing, so it waits for one.
        if (Prefs.GetInt(MenuView.KeyTour) == TutorialView1.Done && Keys > 0)
        {
            Prefs.SetInt(MenuView.KeyTour, KeyTourTakenOver);
            Prefs.SetInt(Location, TutorialView1.Due);
            tour.OnShow();
        }

        base.OnEnable();
    }

    protected override void OnOpenFree() => OpenAndStartWait();

    protected override void SpendKey() => DataManager.I.SpendEpicKey(1, Location);

    protected override void Fill(RewardParams reward) => reward.OnGetEpicData();

    void OnOpenGemx10() => OpenForGems(BatchPrice, Batch, "TabChestEpicx10", reward => reward.OnGetEpicDatax10());
}
