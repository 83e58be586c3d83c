/*
 * Works out how much a hit costs, from the record's base damage. A hero's damage grows with level,
 * rank-ups, bonuses and talent; the computer's grows with campaign position, except in a
 * tournament, where it is a multiple of the player's own.
 */
namespace Varkune.Game.Fight;

public sealed partial record HitData
{
    const float GrowthPerLevel = 0.1f;
    const float GrowthPerRank = 0.3f;
    const float GrowthPerStage = 0.05f;
    const float BossGrowthPerStage = 0.1f;
    const int HardFactor = 5;

    /// <summary>The damage when a hero of that level deals it.</summary>
    public int getDamage(int level, int ID) => HeroDamage(level, ID, extraRanks: 0);

    public int getDamage_NextRank(int level, int ID) => HeroDamage(level, ID, extraRanks: 1);

    /// <summary>The damage when the computer deals it.</summary>
    public int getDamage_NPC()
    {
        var run = GameManager.I;
        if (run.gameMode == GameMode.TOURNAMENT)
        {
            var factor = FightStanding.TournamentRound switch
            {
                1 => 1.5f,
                2 => 2,
                3 => 3,
                _ => 1,
            };
            return (int)(getDamage(InGameManager.I.Player.Level, run.player) * factor);
        }

        var growth = FightStanding.IsBossLevel ? BossGrowthPerStage : GrowthPerStage;
        // With dame 100 at position 10 this gives 150, or 200 on a boss level; a hard level then
        // multiplies by 5, to 750 or 1000.
        var damage = growth * (dame * FightStanding.CampaignPosition) + dame;
        return (int)(FightStanding.IsHard ? damage * HardFactor : damage);
    }

    int HeroDamage(int level, int hero, int extraRanks)
    {
        // Level growth is applied twice, one inside the other: dame 100 at level 10 gives 200 and
        // then 300, and level 0 leaves 100.
        var levelled = (dame * GrowthPerLevel * level + dame) * GrowthPerLevel * level + dame;
        var bonus = GameManager.I.GetValueBonus(hero, levelled, HeroDataRecord.Option.Damge, level);
        var rankUps = ConfigDataManager.Heroes[hero].getRank_Upped() + extraRanks;
        // Each extra is a share of the levelled damage and they do not multiply one another: at
        // 300, one rank-up adds 90.
        return (int)(levelled + bonus + levelled * GrowthPerRank * rankUps + levelled * Talents.ValueOf(ETalent.POWER));
    }
}
