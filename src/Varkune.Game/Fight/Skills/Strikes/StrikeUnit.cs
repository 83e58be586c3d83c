/*
 * Moves one strike and lands its hit. Init stores the owner, the record and the mask and starts
 * the timer that sets isRuning; until then Update does nothing. From then on each Update moves the
 * node, sweeps a circle for bodies, adds to the flight time and asks the subclass whether the
 * strike is spent. Unless overridden, Touch and Expire both end by destroying the node.
 */
namespace Varkune.Game.Fight;

/// <summary>One strike of a volley or pair: it waits for its start, then flies until it has hit or missed.</summary>
public abstract class StrikeUnit : Component
{
    /// <summary>The radius that hits.</summary>
    public float height;

    public float speed;

    HitScan scan = null!;

    public bool isRuning { get; private set; }
    public HitData? hitData { get; private set; }

    protected BaseCharacter owner { get; private set; } = null!;

    /// <summary>Seconds since it set off.</summary>
    protected float FlightTime { get; private set; }

    protected virtual Vector2 Velocity => Node.Right * speed;
    protected abstract bool IsSpent { get; }

    public virtual void Init(BaseCharacter owner, HitData? hitData, float startTime, int targetMask)
    {
        (this.owner, this.hitData) = (owner, hitData);
        scan = new HitScan(Node) { Mask = targetMask };
        After(startTime, () => isRuning = true);
    }

    protected override void Update()
    {
        if (!isRuning)
            return;

        Node.Position += Velocity * DeltaTime;
        foreach (var body in scan.Circle(Node.Position, height).Sweep())
            Touch(body);

        FlightTime += DeltaTime;
        // A touch in the sweep can destroy the node, and OnDisable clears isRuning, so a strike
        // that has just hit does not expire as well.
        if (isRuning && IsSpent)
            Expire();
    }

    protected override void OnDisable() => isRuning = false;

    protected virtual void Touch(BodyContact contact)
    {
        Hit(contact);
        Node.Destroy();
    }

    protected virtual void Expire() => Node.Destroy();

    protected void Hit(BodyContact contact)
    {
        // Without a record nobody is hurt, but the spark still shows.
        if (hitData is not null)
            contact.Fighter.OnGetHit(hitData, contact.Point);
        Spark(contact.Point);
    }

    protected void Spark(Vector2 point) => owner.effectSpam.SpawnSpark(hitData?.hitFx, point, Node);
}
