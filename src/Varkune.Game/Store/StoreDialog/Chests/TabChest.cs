/*
 * Runs the three ways to open a store chest, for free, for a key or for gems, while subclasses
 * supply the timer, key count, price and contents. The key and gem routes check the balance first
 * and, when it is short, move the store to another tab instead. Otherwise they spend, then call
 * OnOpenReward, where every opening ends: it moves the tour on, counts the mission, shows the
 * reward and refreshes the tab.
 */
using static Varkune.Game.Store.PopupIapParams;

namespace Varkune.Game.Store;

/// <summary>One half of the chest tab: a chest that opens for free after a wait, for a key, or for gems.</summary>
public abstract partial class TabChest(PopupIAP iapView) : StoreTab
{
    protected TutorialView1 tour = null!;

    protected abstract ChestLook Look { get; }

    protected abstract PeriodSchedule Cooldown { get; }

    protected abstract int Keys { get; }

    protected abstract int GemPrice { get; }

    /// <summary>What analytics calls this chest's key.</summary>
    protected abstract string KeyItem { get; }

    protected abstract ConfigDailyMissionRecord.TypeMission Mission { get; }

    /// <summary>Names the chest in analytics, and is the stored key of its tour.</summary>
    protected abstract string Location { get; }

    protected virtual bool IsFree => !Cooldown.IsCounDown();

    protected abstract void OnOpenFree();

    protected abstract void SpendKey();

    protected abstract void Fill(RewardParams reward);

    protected override void OnDisable()
    {
        base.OnDisable();
        tour.SetActive(false);
    }

    /// <summary>
    /// The wait restarts before the reward is shown, so the Refresh that ends OnOpenReward already
    /// reads the new timer.
    /// </summary>
    protected void OpenAndStartWait()
    {
        Cooldown.OnResetTimer();
        OnOpenReward(Fill);
    }

    protected void OpenForGems(int price, int chests, string location, Action<RewardParams> fill)
    {
        if (DataManager.I.diamond < price)
        {
            iapView.GoToPanel(TypePopup.GEMS);
            return;
        }

        DataManager.I.SpendDiamond(price, location);
        OnOpenReward(fill);
        AnalyticsManager.instance.spend_virtual_currency(KeyItem, $"{chests}", "", location);
    }

    /// <summary>
    /// Takes no payment, so callers spend first. The tour moves on before Refresh because
    /// subclasses let a running tour decide IsFree.
    /// </summary>
    protected void OnOpenReward(Action<RewardParams> fill)
    {
        tour.OnNextTutorial();
        DataManager.I.UpdateDailyMission(Mission);
        Sfx.Play(MenuSoundIndex.OPEN_CARD);
        var reward = new RewardParams { Chest = Look };
        fill(reward);
        DialogManager.Show(DialogIndex.PopupShowReward, reward);
        Refresh();
    }

    void OnOpenGem() => OpenForGems(GemPrice, 1, Location, Fill);

    void OnOpenKey()
    {
        if (Keys < 1)
        {
            iapView.GoToPanel(TypePopup.PACKS);
            return;
        }

        SpendKey();
        OnOpenReward(Fill);
    }
}
