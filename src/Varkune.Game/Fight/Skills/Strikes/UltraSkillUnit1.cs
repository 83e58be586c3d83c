namespace Varkune.Game.Fight;

/// <summary>A strike that spreads its damage over several hits and tells its launcher of the last.</summary>
public sealed class UltraSkillUnit1 : StrikeUnit
{
    /// <summary>The longest that it flies.</summary>
    public float timeLeft;

    public int hitCount;
    public float hitTimer = HitCounter.UsualGap;
    public bool slowWhenHit;
    public float slowSpeed;

    HitCounter counter;

    public Action? OnEndHit { get; set; }

    protected override Vector2 Velocity => slowWhenHit && counter.hitTime > 0 ? Node.Right * slowSpeed : base.Velocity;

    // A fighter that has died or won is in no state.
    protected override bool IsSpent => FlightTime >= timeLeft || owner.stateID == StateID.NullStateID;

    public override void Init(BaseCharacter owner, HitData? hitData, float startTime, int targetMask)
    {
        if (hitData is not null && hitCount > 1)
            hitData = hitData with { dame = hitData.dame / hitCount };
        base.Init(owner, hitData, startTime, targetMask);
    }

    protected override void Touch(BodyContact contact)
    {
        if (counter.hitTime >= hitCount - 1)
        {
            base.Touch(contact);
            OnEndHit?.Invoke();
        }
        else if (counter.TryCount(hitTimer))
            Hit(contact);
    }
}
