/*
 * Counts and claims daily missions in saveData.dailyTask, keyed by the mission type's number.
 * GetDailyMission hands out the live entry that the update and claim methods change and then save.
 */
using TypeMission = Varkune.Game.Foundation.ConfigDailyMissionRecord.TypeMission;

namespace Varkune.Game.Foundation;

// Today's progress in the daily missions.
public sealed partial class DataManager
{
    /// <summary>Raised after every change of a mission's progress.</summary>
    public event Action? OnDailyQuestUpdate;

    public DailyTaskData GetDailyMission(TypeMission taskID) => saveData.dailyTask.GetAndAdd((int)taskID);

    public void UpdateDailyMission(TypeMission taskID, int n = 1)
    {
        GetDailyMission(taskID).number += n;
        OnDailyQuestUpdate?.Invoke();
        SaveGameData();
    }

    public void ClaimedDailyMission(TypeMission taskID)
    {
        GetDailyMission(taskID).isClaimed = true;
        SaveGameData();
    }

    /// <summary>
    /// Leaves saving to CheckResetNewDay, which ends with SaveGameData. The dictionary is replaced,
    /// so an entry fetched earlier no longer belongs to the record.
    /// </summary>
    void ResetDailyTask()
    {
        saveData.refreshDailyTaskReward = false;
        saveData.doubleDailyTaskReward = false;
        saveData.rewardVideoView = 0;
        saveData.dailyTask = [];
        saveData.lastLogin = DateTimeHelper.GetTimeNow();
    }
}
