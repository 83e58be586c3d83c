/*
 * Runs the daily missions: shows them in order of use, pays them out and hands over milestone
 * gifts. ReCheckDailyTask is the shared redraw, reached on opening, on a language change and on a
 * daily quest update. A claim saves its medals at once, but medalsBeforeFlight keeps the old
 * figure on show until OnMedalLanded clears it. The milestones judge by that shown figure too.
 */
namespace Varkune.Game.Progression;

/// <summary>The day's missions and medal milestones, on a sheet that slides in over the main menu.</summary>
public sealed partial class DailyTaskPanel : UiComponent
{
    const int MedalsPerMilestone = 30;
    const int MedalGoal = MedalsPerMilestone * DailyKeys.MissionMilestones;
    const float TooltipSeconds = 2;
    const string Location = "DailyTaskPanel";

    // Medals are saved with their claim; the counter holds its old figure until they have flown to it.
    int? medalsBeforeFlight;

    public bool IsOpen { get; private set; }

    static DataManager Data => DataManager.I;
    static GiftItem[] MilestoneRewards => ConfigDataManager.configDailyMission.dailyTaskRewards;
    int Medals => medalsBeforeFlight ?? Data.BattlePassDailyProgress;

    public static DailyTaskPanel AddTo(Widget screen)
    {
        var panel = Create<DailyTaskPanel>(screen);
        panel.SetActive(true);
        return panel;
    }

    /// <summary>Parks the sheet off screen, and tells whether a mission can be collected.</summary>
    public bool CheckDailyTask()
    {
        (IsOpen, medalsBeforeFlight) = (false, null);
        Park();
        return ReCheckDailyTask();
    }

    /// <summary>Redraws the missions, and tells whether one can be collected.</summary>
    public bool ReCheckDailyTask()
    {
        OnShowProgressToday();
        // Rows of equal rank keep their configured order, since OrderBy is stable.
        foreach (var (place, row) in dailyTaskList.OrderBy(row => row.SortRank).Index())
        {
            row.Show();
            row.SiblingIndex = place;
        }

        return dailyTaskList.Any(row => row.CanCollect);
    }

    public void Open()
    {
        // Set before the slide, which reads it to decide on the backdrop and the pointer.
        IsOpen = true;
        SlideIn();
        ReCheckDailyTask();
    }

    public void Close()
    {
        IsOpen = false;
        SlideOut();
    }

    protected override void Localize() => ReCheckDailyTask();

    protected override void OnEnable()
    {
        FollowLanguage();
        // Paired with the removal in OnDisable; without that a disabled panel would go on
        // redrawing, and enabling it again would subscribe twice.
        Data.OnDailyQuestUpdate += Localize;
    }

    protected override void OnDisable()
    {
        StopFollowingLanguage();
        Data.OnDailyQuestUpdate -= Localize;
    }

    /// <summary>
    /// Milestones count from 0, so the first needs 30 medals and the third 90.
    /// </summary>
    static int MedalsFor(int milestone) => (milestone + 1) * MedalsPerMilestone;

    static bool IsClaimed(int milestone) => StoredFlag.Get(DailyKeys.MissionMilestone(milestone));

    void OnBack()
    {
        Sfx.Play(MenuSoundIndex.BACK);
        Close();
    }

    void OnShowProgressToday()
    {
        ShowMedals(Medals);
        foreach (var (i, milestone) in milestones.Index())
            milestone.Show(Medals >= MedalsFor(i), IsClaimed(i));
    }

    void OnClaim(DailyTaskItem row)
    {
        var mission = row.Mission;
        // The same button serves both purposes: with nothing to collect it closes the sheet and
        // leads to the mission's place.
        if (!row.CanCollect)
        {
            Sfx.Click();
            Close();
            MissionLinks.Follow(mission.eView);
            return;
        }

        Sfx.Play(MenuSoundIndex.CHOOSE);
        // Gems and coins get a gift on top of the medals; another reward type pays medals alone.
        if (mission.reward_type is CurrencyType.GEM or CurrencyType.ZENIE)
            GiftClaim.Show(new GiftItem(mission.reward_type, row.Amount), isX2: true, Location);

        // Taken before the medals are added: with 40 saved and a reward of 10, the store holds 50
        // while the counter says 40. If another medal is still in flight, its older figure is
        // kept.
        medalsBeforeFlight = Medals;
        FlyMedal(row.MedalPosition, OnMedalLanded);
        // Medals use the plain reward, not row.Amount, which grows with the campaign: a coin
        // reward of 10 on map 4 pays 50 coins but 10 medals.
        Data.AddBattlePassDailyProgress(mission.reward);
        Data.ClaimedDailyMission(mission.idMission);
        Prefs.SetInt(DailyKeys.AllMissions, Prefs.GetInt(DailyKeys.AllMissions) + 1);
        Data.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.ALL);
    }

    void OnMedalLanded()
    {
        medalsBeforeFlight = null;
        tfMedal.Punch();
        OnShowProgressToday();
    }

    void OnGetRewardProgress(int idReward)
    {
        var gift = MilestoneRewards[idReward];
        // A milestone out of reach or already claimed just shows what it holds.
        if (Medals < MedalsFor(idReward) || IsClaimed(idReward))
        {
            DialogManager.I.ShowToolTipItem(milestones[idReward].Center, gift, null, TooltipSeconds);
            return;
        }

        // The claim is stored and flushed before the gift appears, so leaving the game at that
        // point does not open the milestone again.
        StoredFlag.Set(DailyKeys.MissionMilestone(idReward), true);
        Prefs.Flush();
        OnShowProgressToday();
        GiftClaim.Show(gift, isX2: true, Location);
    }
}
