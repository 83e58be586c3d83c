/*
 * Binds the shared fighter logic to the computer's side: its states, its AI, its stats and what
 * its defeat means for the fight. Calls such as Recover, AlertAI and Interrupted are handed on to
 * aiControl, which is also counted down before the states run and has its alerts reset after them.
 * Damage from the player is worked out here by mode, with the booster that InitFighter took from
 * the run. When health is gone, DeathSequence decides between a win, the next survival enemy and a
 * double knock-out.
 */
namespace Varkune.Game.Fight;

/// <summary>The computer's fighter.</summary>
public sealed class NpcControl : BaseCharacter
{
    const float SlowMotion = 0.25f;
    const float DamageBoost = 1.2f;

    public NpcControl()
    {
        aiControl = new(this);
        idleState = new(this);
        moveState = new(this);
        // The index in the list is the step of the combo, from 0 to ComboLength - 1.
        atkComboState = [.. Enumerable.Range(0, ComboLength).Select(step => new NPCAtkComboState(this, step))];
        dashState = new(this);
        blockState = new(this);
        counterState = new(this);
        chargeEnergyState = new(this);
        normalMoveState = new(this);
        ultimateMoveState = new(this);
        ultraMoveState = new(this);
        superMoveState = new(this);
        winState = new(this);
    }

    public AIControl aiControl { get; }

    /// <summary>The player bought the damage booster for this fight.</summary>
    public bool isBoosterPower { get; private set; }

    public override NPCIdleState idleState { get; }
    public override NPCMoveState moveState { get; }
    public override IReadOnlyList<NPCAtkComboState> atkComboState { get; }
    public override NPCDashState dashState { get; }
    public override NPCBlockState blockState { get; }
    public override NPCCounterState counterState { get; }
    public override NPCChargeEnergyState chargeEnergyState { get; }
    public override NPCNormalMoveState normalMoveState { get; }
    public override NPCUltimateMoveState ultimateMoveState { get; }
    public override NPCUltraMoveState ultraMoveState { get; }
    public override NPCSuperMoveState superMoveState { get; }
    public override NPCWinState winState { get; }

    /// <summary>The computer crawls while the player performs a beam or an ultra.</summary>
    public override float Pace => _oppenent is { isStrongSkill: true } ? SlowMotion : 1;

    protected override Hub hub => InGameGUI.I.p2Hub;

    protected override string Skin => GameManager.I.Opponent.skin_name;

    public override void InitFighter(CharacterInfo[] _lvPowerInfo)
    {
        aiControl.InitData();
        base.InitFighter(_lvPowerInfo);
        // The booster moves from the run to this fighter and is cleared there, so one purchase
        // serves one fight.
        isBoosterPower = GameManager.I.BoostPower;
        GameManager.I.BoostPower = false;
    }

    public override void Recover() => aiControl.EndCurrentTask();

    public override void AlertAI(StateID stateID) => aiControl.Alert(stateID);

    public override void AlertUltimateMove() => aiControl.AlertUltimateMove();

    public override void Interrupted() => aiControl.ForceStopTask();

    protected override void Update()
    {
        aiControl.CountDown(DeltaTime);
        base.Update();
        // Resetting comes after base.Update, so that alerts raised up to then can still be
        // answered in this frame.
        aiControl.ResetAlertData();
        // Pace is asked anew each frame, so the animation returns to full speed once the player's
        // strong skill is over.
        animator.TimeScale = Pace;
    }

    protected override int MaxHPOf(CharacterInfo sheet) => sheet.getMaxHP_NPC();

    protected override float MaxKIOf(CharacterInfo sheet) => sheet.getMaxKI_NPC();

    protected override void LoadLevelPower()
    {
        // The sheet has to be loaded before HP is filled from MaxHP. Unlike the player, the
        // computer starts without KI.
        LoadSheet();
        KI = 0;
        HP = MaxHP;
    }

    /// <summary>
    /// Takes the player's damage off by mode. On trial the damage is cut to a whole number first
    /// and then divided by twice the rank, or by 1 at rank 0: 100 damage at rank 3 costs 100 / 6 =
    /// 16. That branch has no minimum, so a weak blow there can cost nothing.
    /// </summary>
    protected override void OnGetDame(HitData hit, float share)
    {
        var run = GameManager.I;
        var damage = share * hit.getDamage(_oppenent.Level, run.player);
        if (!trainingMode || TutorialUltraSkill.isTutorial)
        {
            // The talent adds to the booster's factor: with a talent value of 0.3 the factor is
            // 1.5, and 50 damage costs 75. Without the booster the talent has no effect here.
            var boost = isBoosterPower ? DamageBoost + Talents.ValueOf(ETalent.DMG_BOOSTER) : 1;
            HP -= (int)MathF.Max(damage * boost, 1);
        }
        else if (!TutorialScene.isTutorial)
        {
            // A hero on trial is held back by its rank, so that the trial lasts.
            HP -= (int)damage / Math.Max(2 * run.rankPlayerTest, 1);
        }
        else
        {
            // The lesson's blows do no harm, but they still count.
            hub.ShowHit();
        }
    }

    /// <summary>
    /// Runs the knock-out to its end. Usually the result is declared first and the fall follows; if
    /// the player is already down, the fall comes first and the result waits.
    /// </summary>
    protected override IEnumerator<Wait> DeathSequence()
    {
        yield return OpponentsSpecialMove();

        var battle = InGameManager.I;
        if (!IsPlayerFighting())
        {
            // The player fell first. This knock-out counts only if a revive takes the fight up again.
            Fall();
            // Either end of the wait is possible: the fight is over and the player's loss stands,
            // or a revived player is fighting again and has won.
            yield return Wait.Until(() => battle.HasEnded || IsPlayerFighting());
        }

        if (!battle.HasEnded)
            DeclareBeaten();
        // After a double knock-out the fighter is already down and must not fall a second time.
        if (!isDead)
            Fall();

        bool IsPlayerFighting() => battle.isFighting && !_oppenent.isDead;
    }

    void DeclareBeaten()
    {
        // In survival a beaten enemy is followed by the next one, so the battle stays open and the
        // player does not go into the winning pose until the mode reports its end.
        if (GameManager.I.gameMode == GameMode.SURVIVAL && !GameManager.I.CheckEndSurvivalMode())
        {
            InGameGUI.I.ActShowNewEnemy();
            return;
        }

        _oppenent.OnWin();
        InGameManager.I.BattleEnd(true);
        InGameGUI.I.ActEndFight(true);
    }
}
