namespace Varkune.Game.Fight;

/// <summary>A skill that lands a number of timed normal hits and then a final one, which ends the move.</summary>
public abstract class MultiHitSkill : BaseSkill
{
    /// <summary>The normal hits before the final one.</summary>
    public int hitCount = 5;

    public float hitTimer = HitCounter.UsualGap;

    /// <summary>The gap before each normal hit, where it is not to be <see cref="hitTimer"/>.</summary>
    public float[] hitTimerCustom = [];

    public bool isOneHit;
    public HitDataIndexName hitName = HitDataIndexName.ULTRA_MOVE;
    public HitDataIndexName hitNormalName = HitDataIndexName.ULTIMATE_MOVE_LOSE;

    HitCounter counter;

    public int hitTime => counter.hitTime;

    protected HitData? hitData { get; set; }
    protected HitData? hitNormal { get; set; }
    protected bool HasWaitedOutGap => counter.HasWaited(hitTimer);
    protected virtual bool CanLandFinalHit => true;

    protected virtual string? NormalSpark =>
        hitNormal is { useFxWithRankUp: true } && owner.rankUp < hitNormal.hitFxs.Length
            ? hitNormal.hitFxs[owner.rankUp]
            : hitNormal?.hitFx;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        (hitData, hitNormal) = (owner.GetHitData(hitName), owner.GetHitData(hitNormalName));
        counter = default;
    }

    /// <summary>Strikes every fighter that a cast met, and tells whether there was one.</summary>
    protected bool StrikeAll(HitScan cast)
    {
        var bodies = cast.Sweep();
        foreach (var body in bodies)
            Strike(body);
        return bodies.Count > 0;
    }

    /// <summary>Lands whichever hit is due on a fighter in contact, if any is.</summary>
    protected void Strike(BodyContact contact)
    {
        if (!isOneHit && hitTime < hitCount)
        {
            if (counter.TryCount(hitTime < hitTimerCustom.Length ? hitTimerCustom[hitTime] : hitTimer))
                Land(contact, hitNormal, NormalSpark);
        }
        else if (CanLandFinalHit)
        {
            isEndSkill = true;
            Land(contact, hitData, hitData?.hitFx);
            Report(SuperSkillReloadParam.Finished);
        }
    }

    protected virtual void Land(BodyContact contact, HitData? record, string? spark) => Hit(contact, record, spark);

    /// <summary>Makes this a skill of the beam button, which has records of its own.</summary>
    protected void UseBeamRecords() =>
        (hitName, hitNormalName) = (HitDataIndexName.ULTIMATE_MOVE_0, HitDataIndexName.ULTIMATE_MOVE_1);
}
