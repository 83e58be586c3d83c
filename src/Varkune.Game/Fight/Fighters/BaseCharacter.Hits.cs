/*
 * Resolves a blow between the two fighters. The attacker's hitOpponent finds the record named by
 * currentHitDataIndex, shows the outcome on its own side, then hands the record to the opponent's
 * OnGetHit, where the defender blocks, counters or takes it. Both sides judge from the defender's
 * current state, so the attacker must finish reading it before OnGetHit changes it.
 */
namespace Varkune.Game.Fight;

public abstract partial class BaseCharacter
{
    /// <summary>
    /// The share of a blocked hit's damage that still reaches OnGetDame; a hit that is taken passes
    /// 1.
    /// </summary>
    const float BlockedShare = 0.1f;
    const float SparkDepth = 10;

    /// <summary>The record that the next blow to land uses.</summary>
    public HitDataIndexName currentHitDataIndex { get; set; }

    /// <summary>
    /// Searches the sheet of the current power level, so the answer can change after PowerUpLevel.
    /// The first match wins, and null means the sheet has no such record.
    /// </summary>
    public HitData? GetHitData(HitDataIndexName index)
    {
        foreach (var hit in currentPowerData.hitDataList)
        {
            if (hit.index == index)
                return hit;
        }

        return null;
    }

    /// <summary>This fighter's blow has touched the opponent's body.</summary>
    public void hitOpponent(Vector2 position)
    {
        // A super move that meets an opponent in a combo does nothing, which leaves the exchange
        // to the combo.
        var isBeatenByCombo = stateID == StateID.SuperMoveStateID && _oppenent.stateID == StateID.AtkComboStateID;
        if (isBeatenByCombo || currentHitDataIndex == HitDataIndexName.NONE)
            return;

        if (GetHitData(currentHitDataIndex) is not { } hit)
        {
            Log.Error($"{Node.Name} has no hit record {currentHitDataIndex}");
            return;
        }

        if (_oppenent.Blocks(hit))
            ShowBlocked();
        else if (!_oppenent.Counters(hit))
            ShowLanded(hit, position);

        // The push reloads the attacker's state whether it was blocked, countered or landed.
        if (hit.index == HitDataIndexName.SUPER_ATK_PUSH)
            currentState.ReloadState(null);

        // Comes last because it can change the opponent's state and, through a counter, strike
        // back at this fighter.
        _oppenent.OnGetHit(hit, position);
    }

    /// <summary>A blow or a skill has reached this fighter, whatever it then makes of it.</summary>
    public event Action<HitData>? Struck;

    /// <summary>A blow or a skill has reached this fighter, who blocks it, counters it or takes it.</summary>
    public void OnGetHit(HitData hit, Vector2 position)
    {
        // A stray blast must not undo a fight that is already decided.
        if (currentState == winState)
            return;

        Struck?.Invoke(hit);

        // A Broken hit skips both defences and is taken in full.
        var canDefend = hit.hitType != HitType.Broken;
        if (canDefend && Blocks(hit))
            Block(hit);
        else if (canDefend && Counters(hit))
            Counter(hit, position);
        else
            Take(hit);

        // Blocked and countered hits shake the camera too; only a record without a direction
        // leaves it still.
        if (hit.hitDirection != HitDirection.None)
            FeelImpact(hit);
    }

    /// <summary>Loses the HP that a share of a hit's damage costs this fighter.</summary>
    protected abstract void OnGetDame(HitData hit, float share);

    protected virtual void FeelImpact(HitData hit)
    {
        if (hit.hitType == HitType.Hard)
            CameraFxHandle.I.ShakeNormal();
        else
            CameraFxHandle.I.ShakeShort();
    }

    bool Blocks(HitData hit) => stateID == StateID.BlockStateID && !hit.canBreakBlock;

    bool Counters(HitData hit) => stateID == StateID.CounterStateID && canCounterAtk && hit.canCounter;

    void ShowBlocked()
    {
        // The state is told of the block whichever it is, but the spark and sound follow only for
        // a combo.
        currentState.ReloadState(AtkReloadParam.Blocked);
        if (stateID != StateID.AtkComboStateID)
            return;

        _oppenent.ShowBlockSpark();
        PlaySound(SoundIndex.HIT_3);
    }

    void ShowLanded(HitData hit, Vector2 position)
    {
        effectSpam.SpawnAt(hit.hitFx, position + SparkDepth * GetOpDirection());
        PlaySound(hit.hitSound);
        if (stateID == StateID.AtkComboStateID)
            currentState.ReloadState(AtkReloadParam.Landed);
    }

    void ShowBlockSpark() => effectSpam.SpawnBlockFX(Node.Position, Right);

    void Block(HitData hit)
    {
        ShowBlockSpark();
        OnGetDame(hit, BlockedShare);
        currentState.ReloadState(null);
    }

    void Counter(HitData hit, Vector2 position)
    {
        var answer = GetHitData(HitDataIndexName.COUNTER);
        // The answer goes straight to the attacker's OnGetHit, so it needs no touch of an attack
        // box. Without a COUNTER record the attacker goes unhurt, and the null template below
        // spawns no spark.
        if (answer is not null)
            _oppenent.OnGetHit(answer, Vector2.Zero);

        currentState.ReloadState(null);
        if (hit.hitType == HitType.Normal)
            effectSpam.SpawnAt(answer?.hitFx, position + GetOpDirection());
    }

    void Take(HitData hit)
    {
        OnGetDame(hit, 1);
        // Only Hard leads to hitHardState; the other types, Broken included, share hitNormalState.
        HitState reaction = hit.hitType == HitType.Hard ? hitHardState : hitNormalState;
        reaction.hitData = hit;
        // A second hit of the same kind reloads the reaction instead of leaving and entering it.
        // Normal after Normal reloads, while Hard after Normal changes state, unless the fighter
        // is dead, when ChangeState does nothing.
        if (currentState == reaction)
            reaction.ReloadState(null);
        else
            ChangeState(reaction);
    }
}
