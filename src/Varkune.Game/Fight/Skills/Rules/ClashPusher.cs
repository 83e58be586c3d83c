namespace Varkune.Game.Fight;

/// <summary>An ultra that lands one hit and, when a beam is in its way, pushes against it while its owner taps.</summary>
public abstract class ClashPusher : BaseSkill
{
    const string ClashSpark = "Clash";

    /// <summary>Seconds before it starts to move.</summary>
    public float delay;

    /// <summary>How far short of the owner's body a beam's tip must still be for a clash to begin.</summary>
    public float clashRoom;

    readonly List<CastHit> near = [];

    bool isCheckHitKiBeam;
    bool canHitOp;
    float coolDown;
    Node? spark;

    /// <summary>The beam that it is locked with.</summary>
    public BaseSkill? Rival { get; private set; }

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        (isCheckHitKiBeam, canHitOp, coolDown) = (false, false, delay);
        Node.LocalScale = Vector2.Zero;
    }

    protected override void OnDisable() => LockWith(null);

    protected override void Step()
    {
        if (coolDown > 0)
        {
            coolDown -= DeltaTime;
            return;
        }

        // Moving on regardless would carry it through the beam before a tap could count.
        if (Rival is { IsRunning: true })
            LeanOn(Rival);
        else
            Move();

        LockWith(Cast().Beam is { } beam && Clashes(beam) ? beam : null);
        if (Rival is not null)
            return;

        foreach (var body in Cast().Sweep())
        {
            isEndSkill = true;
            HitAloud(body, owner.GetHitData(HitDataIndexName.ULTRA_MOVE));
            Report(SuperSkillReloadParam.Finished);
        }
    }

    protected abstract void Move();

    /// <summary>Takes the place of <see cref="Move"/> during a clash: stays against the beam's tip.</summary>
    protected abstract void LeanOn(BaseSkill beam);

    protected abstract HitScan Cast();

    // The first meeting decides for good: both must be on their way to a fighter, and the beam far enough from this
    // one's owner that steady tapping can still turn it; closer, a prompt to tap would ask for a clash already lost.
    bool Clashes(BaseSkill beam)
    {
        if (isCheckHitKiBeam)
            return canHitOp;

        isCheckHitKiBeam = true;
        canHitOp = beam.CanHitOppenent() && CanHitOppenent() && !IsAtOwner(beam.Tip);
        if (canHitOp)
            Report(SuperSkillReloadParam.ClashStarted);
        return canHitOp;
    }

    bool IsAtOwner(Vector2 tip)
    {
        var body = owner.moveHandler.bodyBoxCollider;
        Casts.Circle(tip, clashRoom, 1 << body.Node.Layer, near);
        foreach (var hit in near)
        {
            if (hit.Collider == body)
                return true;
        }

        return false;
    }

    void LockWith(BaseSkill? beam)
    {
        Rival = beam;
        if (beam is not null)
        {
            beam.OppenentPushSpeed(currentSpeed);
            spark ??= owner.effectSpam.SpawnSpark(ClashSpark, beam.Tip, Node)!;
            (spark.Position, spark.Rotation) = (beam.Tip, beam.Node.Rotation);
        }
        else if (spark is not null)
        {
            owner.effectSpam.DespawnTemplate(spark);
            spark = null;
        }
    }
}
