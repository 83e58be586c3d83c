/*
 * Holds one track of reward cells per chapter, each stored as its own record under a key that ends
 * in the chapter number. LoadDataRewardStar fills the array at start-up, and its entries are null
 * until then.
 */
namespace Varkune.Game.Foundation;

// The star track of each chapter.
public sealed partial class DataManager
{
    const string KeyDataStar = "com.rewardstar.data";

    /// <summary>The live records by chapter. Call <see cref="SaveRewardStar"/> after changing one.</summary>
    public RewardStarData[] RewardStarData { get; } = new RewardStarData[GameConfig.ChapterCount];

    /// <summary>Adds a cell to a chapter's track if the track ends before it.</summary>
    public void OnDataRewardStar(int idcell, int idmap)
    {
        if (idmap is < 0 or > GameConfig.LastChapter)
        {
            Log.Error($"Invalid idmap: {idmap}");
            return;
        }

        var track = RewardStarData[idmap];
        // Cells are appended one at a time: with 5 cells, idcell 3 changes nothing and idcell 5
        // adds the sixth.
        if (idcell < track.lstCell.Count)
            return;

        track.lstCell.Add(new RewardStarNote(idcell, idmap));
        StoredRecord.Save(StarTrackKey(idmap), track);
    }

    public void SaveRewardStar()
    {
        for (var chapter = 0; chapter < RewardStarData.Length; chapter++)
            StoredRecord.Write(StarTrackKey(chapter), RewardStarData[chapter]);
        // The loop only writes, so all chapters share this one flush.
        Prefs.Flush();
        Log.Debug("RewardStarData saved.");
    }

    public void LoadDataRewardStar()
    {
        var isRebuilt = false;
        for (var chapter = 0; chapter < RewardStarData.Length; chapter++)
        {
            var cells = ConfigDataManager.configStarReward.MapId[chapter].Reward.Length;
            var stored = StoredRecord.Read<RewardStarData>(StarTrackKey(chapter), track => track.IsUsable(cells));
            // Null means the record was missing or did not fit the configured cell count; one such
            // chapter is enough to save them all afterwards.
            isRebuilt |= stored is null;
            RewardStarData[chapter] = stored ?? Progression.RewardStarData.Unclaimed(chapter, cells);
        }

        if (isRebuilt)
            SaveRewardStar();
    }

    static string StarTrackKey(int chapter) => $"{KeyDataStar}_{chapter}";
}
