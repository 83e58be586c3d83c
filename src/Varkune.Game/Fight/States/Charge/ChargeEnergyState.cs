/*
 * EnterState takes one of three courses: idling when the bar is full at the top power level,
 * transforming when it is full below that, or else winding up. After either wait, Charge adds KI
 * frame by frame until the bar is full, and OnFull then ends the gains of this visit. The
 * subclasses decide when to leave.
 */
namespace Varkune.Game.Fight;

/// <summary>Gathering KI. Entered with a full bar, it transforms a fighter that has a further power level.</summary>
public abstract class ChargeEnergyState(BaseCharacter parent) : FighterState(parent, StateID.ChargeEnergyStateID)
{
    const float TransformKiCost = 50;

    bool isActiveCharge;
    /// <summary>
    /// Seconds left of the wind-up or the transformation, below zero once over. A visit that starts
    /// with nothing to gain does not set it, so IsWindUpOver looks at isMaxKi first.
    /// </summary>
    float waitTime;

    /// <summary>There is nothing more to gain in this visit.</summary>
    protected bool isMaxKi { get; private set; }

    /// <summary>No wind-up or transformation is under way.</summary>
    protected bool IsWindUpOver => isMaxKi || waitTime < 0;

    protected virtual bool CanGainKi => true;

    protected virtual Color TransformColor => Sheet.kiColor;

    public override void EnterState()
    {
        isActiveCharge = false;
        isMaxKi = _parent.IsMaxKi() && _parent.isMaxPowerLevel;
        if (isMaxKi)
            Play(AnimationIndex.IDLE);
        else if (_parent.IsMaxKi())
            Transform();
        else
        {
            Play(AnimationIndex.CHARGE_KI);
            waitTime = Sheet.chargeEnergyData.waitTime;
        }
    }

    public override void ExcuseState()
    {
        if (!isMaxKi)
            Charge();
        _parent.UpdateFacingEnemy();
    }

    public override void ExitState()
    {
        // Both auras are put out, since the state can be left during a transformation as well as
        // during the charge.
        Effects.ShowAuraTranform(false, Color.White);
        Effects.ShowAura(false, true, Color.White);
    }

    protected virtual void OnFull()
    {
        isMaxKi = true;
        Effects.ShowAura(false, true, Color.White);
        Play(AnimationIndex.IDLE);
    }

    void Transform()
    {
        _parent.KI -= TransformKiCost;
        _parent.PowerUpLevel();
        Effects.ShowAuraTranform(true, TransformColor);
        Play(AnimationIndex.TRANSFORM);
        _parent.PlaySound(SoundIndex.TRANSFORM);
        Effects.ActiveSuperAuraFX();
        waitTime = Sheet.chargeEnergyData.tranformTime;
    }

    void Charge()
    {
        if (!isActiveCharge)
            WindUp();
        else if (_parent.IsMaxKi())
            OnFull();
        else if (CanGainKi)
            _parent.KI += DeltaTime * Sheet.chargeEnergyData.recoverySpd;
    }

    void WindUp()
    {
        // Tested before the subtraction, so a wait of 0 still takes a frame: charging is switched
        // on in the second and KI rises from the third.
        if (waitTime < 0)
        {
            isActiveCharge = true;
            Play(AnimationIndex.CHARGE_KI);
            Effects.ShowAuraTranform(false, Color.White);
            Effects.ShowAura(true, Mover.isGrounded, Sheet.kiColor);
        }

        waitTime -= DeltaTime;
    }
}
