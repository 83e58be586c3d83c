/*
 * Lists a hero's level features and sees to their announcement. After a level-up, OnCheckFeature
 * stores a Due mark in Prefs; RevealDueFeature later finds it, changes it to Shown and opens the
 * banner. The mark lives in Prefs, so the two calls share no other state. Separately, OnShow
 * refills a fixed set of rows for the chosen hero.
 */
using static Varkune.Game.Foundation.HeroDataRecord;

namespace Varkune.Game.Progression;

/// <summary>The list of what a hero gains at certain levels.</summary>
public sealed class UnlockStats : Widget
{
    const int Due = 1;
    const int Shown = 2;

    readonly LevelStats[] levelStats;

    public UnlockStats(Node parent)
        : base("Features", parent)
    {
        this.AsColumn(8);
        // The shortest feature list sets the row count, so that every row has a feature to show;
        // Zip in OnShow drops the surplus of a longer list.
        var rows = ConfigDataManager.Heroes.Min(hero => hero.feature_atlevel.Length);
        levelStats = [.. Enumerable.Range(0, rows).Select(_ => new LevelStats(this))];
    }

    /// <summary>After a level-up: marks the feature of the new level, if it has one, to be announced.</summary>
    public static void OnCheckFeature(HeroDataRecord hero)
    {
        foreach (var (index, feature) in hero.feature_atlevel.Index())
        {
            // getLevel counts from 0 and Level_Require from 1: a level of 9 meets a requirement of
            // 10.
            if (feature.Level_Require == hero.getLevel() + 1)
                Prefs.SetInt(RevealKey(hero, index), Due);
        }
    }

    public static Sprite GetFeatureIcon(HeroDataRecord hero, Option option) =>
        option switch
        {
            Option.Damge => Icons.Fist,
            Option.HP => Icons.Health,
            Option.Speed => Icons.Teleport,
            Option.KI => Icons.Bolt,
            _ => HeroSkillIcons.Of(hero.Id, hero.getRank_Upped()).Ultra.Picture,
        };

    /// <summary>
    /// The percent is a fraction: 0.125 gives 12.5%.
    /// </summary>
    public static string PercentOf(FeatureAtLevel feature) => Amount.Decimal(feature.percent * 100, "0.##") + "%";

    public void OnShow(HeroDataRecord hero)
    {
        foreach (var (row, feature) in levelStats.Zip(hero.feature_atlevel))
            row.SetData(feature, GetFeatureIcon(hero, feature.idOption), IsLocked(hero, feature));
    }

    /// <summary>Announces, once, a feature that the hero has just reached.</summary>
    public static void RevealDueFeature(HeroDataRecord hero, FeatureBanner banner)
    {
        foreach (var (index, feature) in hero.feature_atlevel.Index())
        {
            if (IsLocked(hero, feature) || Prefs.GetInt(RevealKey(hero, index)) != Due)
                continue;

            // Stored before the banner opens, so the next call passes this feature over.
            Prefs.SetInt(RevealKey(hero, index), Shown);
            Prefs.Flush();
            banner.OnShowUnlockFeature(hero, feature);
        }
    }

    /// <summary>
    /// Both conditions must hold: once getLevel reaches the rank's cap, no feature counts as
    /// locked.
    /// </summary>
    static bool IsLocked(HeroDataRecord hero, FeatureAtLevel feature) =>
        hero.getLevel() + 1 < feature.Level_Require && hero.getLevel() < hero.getMaxLevel_RankCurrent();

    /// <summary>
    /// The index is part of the key, so reordering feature_atlevel would move saved marks to other
    /// features.
    /// </summary>
    static string RevealKey(HeroDataRecord hero, int index) => $"first.unlock.hero_{hero.Id}.feature_{index}";
}
