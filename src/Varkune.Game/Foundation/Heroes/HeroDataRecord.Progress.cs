namespace Varkune.Game.Foundation;

// How far the player has brought this hero.
public sealed partial class HeroDataRecord
{
    /// <summary>The kind of stone that the next rank-up takes.</summary>
    public int IDStoneRequire => (int)ranks[0] + getRank_Upped() - 1;

    public int ValueStoneRequire => rankup.StoneRequire[getRank_Upped()];

    // Kept, because the fight reads these keys in every frame.
    string LevelKey => field ??= saveKey + "level";
    string UnlockKey => field ??= saveKey + "unlock";
    string RankUpsKey => field ??= saveKey + ".rankuped";

    /// <summary>The level, counted from 0.</summary>
    public int getLevel() => TutorialScene.isTutorial ? MaxLevel_UpRank : OwnLevel;

    /// <summary>The level the player has given the hero, also while the lesson lends it a higher one.</summary>
    public int OwnLevel => Math.Clamp(Prefs.GetInt(LevelKey), 0, MaxLevel);

    public void AddLevel() => Prefs.SetInt(LevelKey, getLevel() + 1);

    public bool getUnlocked() => StoredFlag.Get(UnlockKey, isUnockDefault);

    public void setUnlocked() => StoredFlag.Set(UnlockKey, true);

    public int getRank_Upped() => Math.Clamp(Prefs.GetInt(RankUpsKey), 0, MaxRank_CanUp);

    public void OnUpRank() => Prefs.SetInt(RankUpsKey, Math.Min(getRank_Upped() + 1, MaxRank_CanUp));

    public ERank getRank() => ranks[getRank_Upped()];

    public ERank getRankNext() => ranks[getRank_Upped() + 1];

    public ERank getMaxRank() => ranks[MaxRank_CanUp];

    public int getMaxRank_Upped() => MaxRank_CanUp;

    public string getLevelData() => useLevelDataWithRank ? levelDataWithRanks[getRank_Upped()] : levelData;

    public string getSkin() => skin_name[getRank_Upped()];

    public int GetKI_RankCurrent() => rankup.MAX_KI[getUnlocked() ? getRank_Upped() : 0];

    public int GetKI_RankNext() => rankup.MAX_KI[getRank_Upped() + 1];

    public int getMaxLevel_1() => MaxLevel + 1;

    public int getMaxLevel_RankCurrent() => rankup.MAX_LEVELUP[getRank_Upped()];

    public int getMaxLevel_RankNext() => rankup.MAX_LEVELUP[getRank_Upped() + 1];

    public bool isShowUpgrade() => getUnlocked() && getLevel() < MaxLevel;

    public bool isShowRankup() => isShowUpgrade() && getRank_Upped() < MaxRank_CanUp;

    public bool isUnlockUltra() =>
        GameManager.I.gameMode == GameMode.TRANING || getLevel() + 1 >= feature_atlevel[0].Level_Require;

    /// <summary>Adds to a sum the reached features of one kind: those for all heroes, or this hero's own.</summary>
    /// <param name="level">The level to count from, when not the hero's own.</param>
    internal void SumFeatures(Option option, bool forAllHeroes, ref float sum, int? level = null)
    {
        var shownLevel = (level ?? getLevel()) + 1;
        foreach (var feature in feature_atlevel)
        {
            if (feature.Level_Require > shownLevel)
                return;
            if (feature.idOption == option && feature.isAllHeroes == forAllHeroes)
                sum += feature.percent;
        }
    }
}
