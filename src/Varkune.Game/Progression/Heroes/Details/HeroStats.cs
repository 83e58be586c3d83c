namespace Varkune.Game.Progression;

/// <summary>The four numbers by which heroes are compared.</summary>
public readonly record struct HeroStats(int Damage, int Health, int Speed, int Ki)
{
    public static HeroStats AtLevel(HeroDataRecord hero, int level)
    {
        var sheet = CharacterInfo.LoadHero(hero.getLevelData());
        return new(
            sheet.totalDamage(level),
            sheet.getMaxHP(level),
            sheet.totalMoveSpeed(level),
            (int)sheet.getMaxKI(level)
        );
    }

    /// <summary>With the ki of the rank alone, as a rank-up compares it.</summary>
    public static HeroStats AtThisRank(HeroDataRecord hero, int level) =>
        AtLevel(hero, level) with
        {
            Ki = hero.GetKI_RankCurrent(),
        };

    /// <summary>What a hero reaches at the last level of its rank, as a locked hero is shown.</summary>
    // The cap counts levels from 1 and the sheets from 0: the cap itself is reached only after the next rank-up.
    public static HeroStats AtRankCap(HeroDataRecord hero) => AtLevel(hero, hero.getMaxLevel_RankCurrent() - 1);

    /// <summary>Says at which rank and level <see cref="AtRankCap"/> stands.</summary>
    public static string WhereAtRankCap(HeroDataRecord hero) =>
        Loc.Get("Heroes.FiguresAt", hero.getRank(), hero.getMaxLevel_RankCurrent());

    public static HeroStats AtNextRank(HeroDataRecord hero, int level)
    {
        var sheet = CharacterInfo.LoadHero(hero.getLevelData());
        return new(
            sheet.totalDamage_NextRank(level),
            sheet.getMaxHP_NextRank(level),
            sheet.totalMoveSpeed(level),
            hero.GetKI_RankNext()
        );
    }

    public static HeroStats operator -(HeroStats after, HeroStats before) =>
        new(
            after.Damage - before.Damage,
            after.Health - before.Health,
            after.Speed - before.Speed,
            after.Ki - before.Ki
        );
}
