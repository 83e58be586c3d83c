/*
 * Loads the player's records at start-up and saves the main one, GameSaveData, which the other
 * parts of the class read and change through saveData. Init must run first, because saveData is
 * null before it. Changes are made in memory and reach the store only when SaveGameData is called,
 * which also flushes it.
 */
namespace Varkune.Game.Foundation;

/// <summary>The one owner of the player's saved progress.</summary>
public sealed partial class DataManager : SceneSingleton<DataManager>
{
    public const string SaveKey = "SAVE_GAME_DATA";

    /// <summary>
    /// A shorter text counts as no save and is never parsed, so it is not set aside as damaged
    /// either.
    /// </summary>
    const int ShortestSave = 11;

    /// <summary>No saved record was found at start-up.</summary>
    public bool firstLaunch { get; private set; }

    public GameSaveData saveData { get; private set; } = null!;

    public int get_online_reward_counter => saveData.get_online_reward_counter;
    public int get_online_reward_counter_video => saveData.get_online_reward_counter_video;
    public int totalAdsWatched => saveData.totalAdsWatched;
    public int totalIapPurchased => saveData.totalIapPurchased;
    public bool isUnlockAds => saveData.isUnlockAds;
    public bool isGetFreeVideoReward => saveData.isGetFreeVideoReward;

    /// <summary>Loads every record. Nothing else may be used before.</summary>
    public void Init(Action? callback = null)
    {
        LoadGameData();
        LoadTournamentData();
        LoadTalentData();
        LoadBattlePassData();
        LoadDataRewardStar();
        LoadPiggyBankData();
        callback?.Invoke();
    }

    public void SaveGameData() => StoredRecord.Save(SaveKey, saveData);

    /// <summary>For what is kept elsewhere but shown beside the balances.</summary>
    public void RaiseItemChange() => OnItemChange?.Invoke();

    public void AddAdReward()
    {
        saveData.totalAdsWatched++;
        SaveGameData();
        OnItemChange?.Invoke();
    }

    /// <summary>
    /// The flag means that ads are removed: LockAds clears it and UnlockAds sets it.
    /// </summary>
    public void LockAds() => SetAdsRemoved(false);

    public void UnlockAds() => SetAdsRemoved(true);

    void SetAdsRemoved(bool removed)
    {
        saveData.isUnlockAds = removed;
        SaveGameData();
    }

    void LoadGameData()
    {
        var stored =
            Prefs.GetString(SaveKey).Length >= ShortestSave
                ? StoredRecord.Read<GameSaveData>(SaveKey, save => save.IsUsable())
                : null;
        // Also true when a record existed but was too short or unusable, since the player then
        // starts from a new GameSaveData.
        firstLaunch = stored is null;
        saveData = stored ?? new GameSaveData();
        // The stored id is checked against the hero table, so configHeroData must be loaded before
        // Init runs.
        saveData.lastHeroChoose = ConfigDataManager.configHeroData.ValidId(saveData.lastHeroChoose);
    }
}
