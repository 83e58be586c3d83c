/*
 * Joins the player's controls and hero record to the shared fighter logic. InitFighter loads the
 * hero, and LoadLevelPower sets health and KI from the sheet, the mode and the boosters, which it
 * uses up. Each Update refreshes the button locks, reads the input and then runs the base update,
 * in that order. ServeButtons and TryStartMove turn the input into a change of state, and
 * DeathSequence chooses between a revive and defeat.
 */
namespace Varkune.Game.Fight;

/// <summary>The fighter that the player steers.</summary>
public sealed class PlayerControl : BaseCharacter
{
    const float StartingKiShare = 0.5f;
    const float HpBoost = 1.3f;

    public PlayerControl()
    {
        idleState = new(this);
        moveState = new(this);
        atkComboState = [.. Enumerable.Range(0, ComboLength).Select(step => new PlayerAtkComboState(this, step))];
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

    public InputManager inputCtr { get; } = new();

    public override PlayerIdleState idleState { get; }
    public override PlayerMoveState moveState { get; }
    public override IReadOnlyList<PlayerAtkComboState> atkComboState { get; }
    public override PlayerDashState dashState { get; }
    public override PlayerBlockState blockState { get; }
    public override PlayerCounterState counterState { get; }
    public override PlayerChargeEnergyState chargeEnergyState { get; }
    public override PlayerNormalMoveState normalMoveState { get; }
    public override PlayerUltimateMoveState ultimateMoveState { get; }
    public override PlayerUltraMoveState ultraMoveState { get; }
    public override SuperMoveState superMoveState { get; }
    public override PlayerWinState winState { get; }

    /// <summary>The record of the fighting hero.</summary>
    public HeroDataRecord Hero { get; private set; } = null!;

    protected override Hub hub => InGameGUI.I.p1Hub;

    protected override string Skin => Hero.getSkin();

    public override void InitFighter(CharacterInfo[] _lvPowerInfo)
    {
        // Hero, Level and rankUp come before the base call because Skin reads Hero and MaxHPOf
        // reads Level; until this line Hero is null.
        Hero = GameManager.I.Hero;
        Level = Hero.getLevel();
        rankUp = Hero.getRank_Upped();
        base.InitFighter(_lvPowerInfo);
        inputCtr.unlockUltra = Hero.isUnlockUltra();
    }

    /// <summary>Starts the block, the charge or the skill that the controls ask for; answers whether one started.</summary>
    public bool TryStartMove() =>
        inputCtr.blockHold && TryChangeState(blockState)
        || inputCtr.charge && TryChangeState(chargeEnergyState)
        || inputCtr.ki && TryChangeState(normalMoveState)
        || inputCtr.vorla && TryChangeState(ultimateMoveState)
        || inputCtr.ultra && TryChangeState(ultraMoveState);

    /// <summary>What standing and walking both answer to; true when the controls need no further look this frame.</summary>
    public bool ServeButtons()
    {
        // A blast that cannot start still uses up the frame: the method answers true without
        // changing state, so no other skill or attack starts instead. Holding block or charge
        // lifts this, as those come first in TryStartMove.
        var isBlastRefused =
            inputCtr is { ki: true, blockHold: false, charge: false } && !normalMoveState.CanEnterState();
        // The first move that starts ends the chain, so a plain attack is tried last.
        return isBlastRefused || TryStartMove() || inputCtr.attack && TryChangeState(atkComboState[0]);
    }

    protected override void Update()
    {
        // The locks must be set before the input is read, since InputManager tests them in the
        // same frame. The states then run on fresh input.
        UpdateInputNote();
        inputCtr.UpdateInput();
        base.Update();
    }

    protected override int MaxHPOf(CharacterInfo sheet) => sheet.getMaxHP(Level);

    protected override float MaxKIOf(CharacterInfo sheet) => sheet.getMaxKI();

    protected override void LoadLevelPower()
    {
        var run = GameManager.I;
        LoadSheet();
        // A fighter starts with half its KI unless the booster, the ultra tutorial or training
        // fills it.
        var startsFull = run.BoostKi || TutorialUltraSkill.isTutorial || run.gameMode == GameMode.TRANING;
        KI = startsFull ? maxKI : maxKI * StartingKiShare;
        // The talent adds to the factor: with a talent value of 0.2 it is 1.5, and 1000 health
        // becomes 1500. This happens before HP is filled, so that the fighter starts with the
        // raised maximum.
        if (run.BoostHp)
            MaxHP = (int)(MaxHP * (HpBoost + Talents.ValueOf(ETalent.HP_BOOSTER)));

        HP = MaxHP;
        // Survival carries health over from the run instead of refilling it, and the booster
        // doubles it: 300 becomes 600. A value below 1 means that nothing is carried, and the full
        // health stands.
        if (run.gameMode == GameMode.SURVIVAL && run.currentHP >= 1)
            HP = run.currentHP * (run.BoostHp ? 2 : 1);

        // Cleared last because the lines above still read both flags; the boosters last for this
        // one loading.
        run.BoostKi = run.BoostHp = false;
    }

    protected override void OnGetDame(HitData hit, float share)
    {
        // The tutorial stops taking health once it is below half. With a maximum of 101 the limit
        // is 50: a blow at 50 still counts, one at 49 does not.
        var isSparedByTutorial = TutorialScene.isTutorial && HP < MaxHP / 2;
        // A blow that counts costs at least 1, however small its share.
        if (!trainingMode && InGameManager.I.isFighting && !isSparedByTutorial)
            HP -= (int)MathF.Max(share * hit.getDamage_NPC(), 1);
    }

    protected override void FeelImpact(HitData hit)
    {
        base.FeelImpact(hit);
        Haptics.MediumImpact();
    }

    /// <summary>
    /// Handles the player's fall in one of three ways: the fight is already decided, a revive can
    /// be offered, or the fight is lost.
    /// </summary>
    protected override IEnumerator<Wait> DeathSequence()
    {
        yield return OpponentsSpecialMove();

        var battle = InGameManager.I;
        if (battle.HasEnded)
        {
            Fall();
        }
        else if (battle.RebornCounter < InGameManager.sMaxReborn && !GameManager.I.IsHardLevel())
        {
            // The battle is not ended here, which leaves it open for a revive; an opponent knocked
            // out meanwhile waits in its own DeathSequence for the outcome.
            ViewManager.I.ShowRevive();
            Fall();
            // The offer itself is counted, whether or not the player takes it.
            battle.RebornCounter++;
        }
        else
        {
            battle.BattleEnd(false);
            InGameGUI.I.ActEndFight(false);
            _oppenent.OnWin();
            Fall();
        }
    }

    void UpdateInputNote()
    {
        var buttons = InputNote.I;
        // An enabled lock means that the button is refused. It follows from whether the state can
        // be entered now; the ultra also needs the hero's level.
        buttons.lockUltra.Enable = !(ultraMoveState.CanEnterState() && inputCtr.unlockUltra);
        buttons.lockKi.Enable = !normalMoveState.CanEnterState();
        buttons.lockVorla.Enable = !ultimateMoveState.CanEnterState();
        buttons.lockFlash.Enable = !dashState.CanEnterState();
    }
}
