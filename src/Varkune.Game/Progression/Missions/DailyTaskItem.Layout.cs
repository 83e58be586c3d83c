/*
 * Builds a mission row's widgets once and recolours them whenever the row is shown. The
 * constructor sets Mission before calling Build, because the picture is chosen from it there. Show
 * then fills in the texts and the bar and ends with Dress, which reads the bar and the claim state
 * to choose colours, the alert and the lock.
 */
namespace Varkune.Game.Progression;

public sealed partial class DailyTaskItem
{
    const float TextLeft = 78;
    const float TextWidth = 270;

    Label LBL_TASK_DESCRIPTION = null!;
    Label LBL_REWARD = null!;
    ProgressBar imgProgress = null!;
    Image img_Reward = null!;
    PlateButton BTN_CLAIM = null!;
    Widget ready = null!;

    /// <summary>
    /// Splitting and merging share one stone picture, and a mission type without its own case gets
    /// the general missions icon instead of failing.
    /// </summary>
    Sprite Picture =>
        Mission.idMission switch
        {
            ConfigDailyMissionRecord.TypeMission.ALL => Icons.Crown,
            ConfigDailyMissionRecord.TypeMission.LOGIN => Icons.Calendar,
            ConfigDailyMissionRecord.TypeMission.STORY_MODE_NORMAL => Icons.Swords,
            ConfigDailyMissionRecord.TypeMission.STORY_MODE_HARD => Icons.Skull,
            ConfigDailyMissionRecord.TypeMission.TOURNAMENT => Icons.Trophy,
            ConfigDailyMissionRecord.TypeMission.VIDEOADS => Icons.Video,
            ConfigDailyMissionRecord.TypeMission.CASINO => Icons.Wheel,
            ConfigDailyMissionRecord.TypeMission.CHEST_EPIC => Icons.EpicChest,
            ConfigDailyMissionRecord.TypeMission.CHEST_COMMON => Icons.CommonChest,
            ConfigDailyMissionRecord.TypeMission.ONLINE_GIFT => Icons.Gift,
            ConfigDailyMissionRecord.TypeMission.UPGRADE_HERO => Icons.LevelUp,
            ConfigDailyMissionRecord.TypeMission.CONVERT_CARD => Icons.Fragment,
            ConfigDailyMissionRecord.TypeMission.SPLIT or ConfigDailyMissionRecord.TypeMission.MERGE => Icons.Stone(1),
            _ => Icons.Missions,
        };

    void Build(float width, Action onButton)
    {
        this.Sized(width, 74);
        // The picture is read once here, so the row keeps it for good; Show changes texts and
        // colours but not this icon.
        this.AddIcon(Picture, 58).Pinned(Anchor.Left, 40);
        LBL_TASK_DESCRIPTION = this.AddText("", Theme.Body, TextWidth, 28).FromLeft(TextLeft, 16);
        imgProgress = this.AddBar(Theme.Energy, TextWidth - 10, 18).At(Anchor.Left, TextLeft + 2, -14);
        img_Reward = this.AddIcon(Icons.Medal, 46).Pinned(Anchor.Right, -186, 8);
        LBL_REWARD = this.AddText("", Theme.Small, 70, 24).Pinned(Anchor.Right, -186, -19);
        BTN_CLAIM = this.AddButton("Claim", Theme.Blue, 130, 48, onButton).At(Anchor.Right, -14, 0);
        ready = BTN_CLAIM.AddAlert(24);
    }

    void Dress()
    {
        // The first match wins, so the mission of missions stays purple even when it is
        // collectable or claimed.
        Color =
            IsGrandMission ? Theme.Purple
            : Progress.isClaimed ? Theme.PanelDark
            : CanCollect ? Theme.Slate
            : Theme.Navy;
        // Depends on the bar's present value, so Show has to fill the bar before it calls Dress.
        imgProgress.Color = imgProgress.Value < 1 ? Theme.Energy : Theme.Green;
        BTN_CLAIM.Face.Color = CanCollect ? Theme.Green : Theme.Blue;
        ready.SetActive(CanCollect);
        // A row that can be collected, or already has been, does not look locked even if its place
        // is.
        BTN_CLAIM.ShowLocked(IsLeadingToLockedPlace);
    }
}
