namespace Varkune.Game.Progression;

/// <summary>One mission's row: what to do, how far it has come, and a button that leads there or collects it.</summary>
public sealed partial class DailyTaskItem : Surface
{
    public DailyTaskItem(Node parent, ConfigDailyMissionRecord mission, float width, Action<DailyTaskItem> onButton)
        : base(parent, Finish.Panel, Theme.Navy, $"Mission_{mission.idMission}")
    {
        Mission = mission;
        Build(width, () => onButton(this));
    }

    public ConfigDailyMissionRecord Mission { get; }

    public bool CanCollect => !Progress.isClaimed && Progress.number >= Mission.target;

    /// <summary>The reward's figure. In coins it grows with the campaign.</summary>
    public int Amount => PaysCoins ? Mission.reward * (1 + DataManager.I.MapCurrent) : Mission.reward;

    /// <summary>The mission of missions comes first, then what can be collected; what is done goes last.</summary>
    public int SortRank =>
        IsGrandMission ? 0
        : CanCollect ? 1
        : Progress.isClaimed ? 3
        : 2;

    public Vector2 MedalPosition => img_Reward.Center;

    DailyTaskData Progress => DataManager.I.GetDailyMission(Mission.idMission);
    bool PaysCoins => Mission.reward_type == CurrencyType.ZENIE;
    bool IsLeadingToLockedPlace =>
        !CanCollect && !Progress.isClaimed && MissionLinks.GateOf(Mission.eView) is { IsOpen: false };
    bool IsGrandMission => Mission.idMission == ConfigDailyMissionRecord.TypeMission.ALL;

    public void Show()
    {
        LBL_TASK_DESCRIPTION.Text = Loc.Get(Mission.desciption, Mission.target);
        LBL_REWARD.Text = PaysCoins ? Look.Amount.Text(Amount) : Look.Amount.Times(Amount);
        imgProgress.Show(
            Progress.isClaimed ? Mission.target : Math.Min(Progress.number, Mission.target),
            Mission.target
        );
        BTN_CLAIM.Interactable = !Progress.isClaimed;
        BTN_CLAIM.Caption.Text = Loc.Get(
                Progress.isClaimed ? "Quest.Completed"
                : CanCollect ? "Chest.Collect"
                : "Heroes.Go"
            )
            .ToUpperInvariant();
        Dress();
    }
}
