/*
 * Works out an opponent's HP, KI and speed when the computer plays this sheet. FightStanding
 * supplies the mode and position: the tournament scales by round, the campaign by level or
 * chapter, and the tutorial uses fixed numbers.
 */
namespace Varkune.Game.Fight;

// An opponent's numbers, grown by the campaign position or the tournament round.
public sealed partial record CharacterInfo
{
    const int LeastOpponentHp = 100;
    const int TutorialOpponentHp = 1200;
    const int TutorialOpponentKi = 200;
    const int BaseOpponentKi = 150;
    const int LeastOpponentKi = 100;
    const int MostOpponentKi = 400;
    const int KiPerChapter = 50;
    const int GainPerRound = 50;
    const float SpeedPerStage = 0.02f;

    /// <summary>The first level whose opponent has its sheet's HP; those before it fall to a few blows.</summary>
    const int FirstRealFight = 2;

    static readonly Vector2 ArenaSpeed = new(200, 150);

    public int getMaxHP_NPC()
    {
        // The tournament ignores the sheet's HP and multiplies the player's, so the player's MaxHP
        // must be set first: 1000 HP meets 2500 in round 2.
        if (FightStanding.IsTournament)
        {
            var factor = FightStanding.TournamentRound switch
            {
                0 => 1.5f,
                1 => 2,
                2 => 2.5f,
                3 => 3,
                _ => 1,
            };
            return (int)(InGameManager.I.Player.MaxHP * factor);
        }

        if (GameManager.I.gameMode == GameMode.TRANING)
            return maxHP;

        var position = FightStanding.CampaignPosition;
        if (position < FirstRealFight)
            return TutorialScene.isTutorial ? TutorialOpponentHp : LeastOpponentHp;

        // At position 7, off a boss level, growth is 1 * 0.05 + 0.1 = 0.15, since 7 / 5 drops its
        // remainder. A sheet of 1000 HP gains 0.15 * 7000 = 1050 and ends at 2050, or 4100 on
        // hard.
        var hp = Math.Max(maxHP + (int)(HpGrowth(position) * (maxHP * position)), LeastOpponentHp);
        return FightStanding.IsHard ? hp * 2 : hp;
    }

    public float getMaxKI_NPC()
    {
        if (TutorialScene.isTutorial)
            return TutorialOpponentKi;

        // Only the campaign's KI is clamped; it reaches the upper limit of 400 at MapSelected 5.
        return FightStanding.IsTournament
            ? BaseOpponentKi + GainPerRound * FightStanding.TournamentRound
            : Math.Clamp(BaseOpponentKi + KiPerChapter * SelectMapView.MapSelected, LeastOpponentKi, MostOpponentKi);
    }

    public float getMoveSpeed_X_NPC() => OpponentSpeed(moveSpd.X, ArenaSpeed.X);

    public float getMoveSpeed_Y_NPC() => OpponentSpeed(moveSpd.Y, ArenaSpeed.Y);

    /// <summary>The share of its sheet's HP that an opponent gains for each level before it; steeper every five.</summary>
    static float HpGrowth(int position) =>
        position == FirstRealFight ? 0 : position / 5 * 0.05f + (FightStanding.IsBossLevel ? 0.2f : 0.1f);

    static float OpponentSpeed(float speed, float arenaSpeed)
    {
        if (TutorialScene.isTutorial)
            return arenaSpeed;

        // The tournament leaves the sheet's speed out. In the campaign each position adds 2% of
        // it, so position 10 gives 1.2 times the sheet's speed.
        return FightStanding.IsTournament
            ? arenaSpeed + GainPerRound * FightStanding.TournamentRound
            : speed + speed * FightStanding.CampaignPosition * SpeedPerStage;
    }
}
