namespace Varkune.Game.Fight;

// A hero's numbers, grown by its level, rank-ups and features and by the player's talents.
public sealed partial record CharacterInfo
{
    const float HpPerLevel = 0.1f;
    const float HpPerRank = 0.5f;
    const float SpeedPerLevel = 0.01f;
    const int TutorialKi = 300;

    HeroDataRecord Hero => ConfigDataManager.Heroes[ID];

    public int getMaxHP(int level) => HeroHP(level, Hero.getRank_Upped());

    public int getMaxHP_NextRank(int level) => HeroHP(level, Hero.getRank_Upped() + 1);

    /// <param name="level">The level whose features count, when not the hero's own.</param>
    public float getMaxKI(int? level = null)
    {
        if (TutorialScene.isTutorial)
            return TutorialKi;

        var ki = Hero.GetKI_RankCurrent();
        return ki + (int)Bonus(ki, HeroDataRecord.Option.KI, level) + (int)Talents.ValueOf(ETalent.ENERGY);
    }

    public float getMoveSpeed_X(int level) => HeroSpeed(moveSpd.X, level);

    public float getMoveSpeed_Y(int level) => HeroSpeed(moveSpd.Y, level);

    public int totalMoveSpeed(int level) => (int)new Vector2(getMoveSpeed_X(level), getMoveSpeed_Y(level)).Length();

    public int totalDamage(int level) => hitDataList.Sum(hit => hit.getDamage(level, ID));

    public int totalDamage_NextRank(int level) => hitDataList.Sum(hit => hit.getDamage_NextRank(level, ID));

    int HeroHP(int level, int rankUps)
    {
        var firstStep = (int)(maxHP * HpPerLevel);
        var step = (int)((maxHP + level * firstStep) * HpPerLevel);
        var levelled = maxHP + level * step;
        return levelled
            + (int)Bonus(levelled, HeroDataRecord.Option.HP, level)
            + (int)(rankUps * levelled * HpPerRank)
            + (int)Talents.ValueOf(ETalent.STRENGTH);
    }

    float HeroSpeed(float speed, int level) =>
        Bonus(speed, HeroDataRecord.Option.Speed, level) + (speed * level * SpeedPerLevel + speed);

    // A hero's numbers at a level count the features that it has reached by then.
    float Bonus(float baseValue, HeroDataRecord.Option option, int? level) =>
        GameManager.I.GetValueBonus(ID, baseValue, option, level);
}
