/*
 * Keeps the pass in memory and sends its changes through ChangeBattlePass, which applies them and
 * saves the whole record. LoadBattlePassData must run first: until then the fields describe a
 * blank pass, and a change would save that over the stored one. Points open gifts by threshold,
 * while claims are separate marks, one list for the paid track and one for the free.
 */
namespace Varkune.Game.Foundation;

// The battle pass. Every change is saved at once.
public sealed partial class DataManager
{
    const string battlePassKey = "varkune.battlepass.data";

    BattlePassData battlePassData = new();

    /// <summary>Raised when a single point is added, for the screen on show to refresh its badge.</summary>
    public event Action? CheckBattlePass;

    public bool IsUnlockBattlePass => battlePassData.isUnlock;
    public bool IsBuyBattlePass => battlePassData.isBuyPass;
    public int BattlePassDay => battlePassData.day;
    public int BattlePassDailyProgress => battlePassData.dailyProgress;

    /// <summary>True once a day: reading it uses it up.</summary>
    public bool IsFirstViewBattlePass
    {
        get
        {
            if (!battlePassData.isFirstView)
                return false;

            // The mark is cleared and saved before true is returned, so a second read gives false.
            // Keep the result instead of reading the property twice.
            ChangeBattlePass(pass => pass.isFirstView = false);
            return true;
        }
    }

    public int GetBattlePassProgress() => battlePassData.progress;

    public void UnlockBattlePass() => ChangeBattlePass(pass => pass.isUnlock = true);

    public void OnBuyBattlePass() => ChangeBattlePass(pass => pass.isBuyPass = true);

    /// <summary>Adds one point, if the pass is unlocked.</summary>
    public void AddBattlePassProgress()
    {
        if (!IsUnlockBattlePass)
            return;

        // The event comes after the save, so listeners see the new total. The overload with a
        // value raises no event and also adds points while the pass is locked.
        AddBattlePassProgress(1);
        CheckBattlePass?.Invoke();
    }

    public void AddBattlePassProgress(int value) => ChangeBattlePass(pass => pass.AddProgress(value));

    /// <summary>Adds a mission's medals, which also count towards today's milestones.</summary>
    public void AddBattlePassDailyProgress(int value)
    {
        // Zero and negative medals are dropped without a save.
        if (value > 0)
            ChangeBattlePass(pass => pass.AddDailyProgress(value));
    }

    /// <summary>
    /// Ids count from 0, so at 10 points a gift, id 0 needs 10 and id 2 needs 30. It tests points
    /// alone, not purchase or earlier claims.
    /// </summary>
    public bool CanClaimBattlePass(int id) =>
        battlePassData.progress >= (id + 1) * GameConfig.BATTLE_PASS_PROGRESS_GIFT;

    /// <summary>
    /// The bound is tested before indexing, so an id past the last gift reads as unclaimed. A
    /// negative id is not caught.
    /// </summary>
    public bool isClaimedBattlePass(int id) =>
        id < GameConfig.BATTLE_PASS_TOTAL_NOTE && battlePassData.isPassClaims[id];

    public bool isClaimedBattleFree(int id) =>
        id < GameConfig.BATTLE_PASS_TOTAL_NOTE && battlePassData.isFreeClaims[id];

    /// <summary>
    /// Only sets the mark; points, purchase and the id's range are for the caller to check.
    /// </summary>
    public void ClaimBattlePass(int id) => ChangeBattlePass(pass => pass.isPassClaims[id] = true);

    public void ClaimBattleFree(int id) => ChangeBattlePass(pass => pass.isFreeClaims[id] = true);

    public void OnNewDayBattlePass() => ChangeBattlePass(pass => pass.NextDay());

    public void SaveBattlePassData() => StoredRecord.Save(battlePassKey, battlePassData);

    void ChangeBattlePass(Action<BattlePassData> change)
    {
        // If the change throws, the save is skipped and the stored record stays as it was.
        change(battlePassData);
        SaveBattlePassData();
    }

    void LoadBattlePassData()
    {
        battlePassData =
            StoredRecord.Read<BattlePassData>(battlePassKey, pass => pass.IsUsable()) ?? new BattlePassData();
        // When IsConfigData returns true, the loaded or fresh record is written back at once.
        if (battlePassData.IsConfigData())
            SaveBattlePassData();
    }
}
