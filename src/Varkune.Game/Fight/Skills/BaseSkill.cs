namespace Varkune.Game.Fight;

/// <summary>
/// An attack that a special move puts on the stage, where it then runs by itself.
/// The public fields of every skill are set by its template under assets/Skills.
/// </summary>
public abstract class BaseSkill : Component
{
    /// <summary>The skill's own speed, and so its strength in a clash.</summary>
    public float moveSpeed = 1;

    float oppSpeed;

    public int targetMask { get; private set; }
    public BaseCharacter owner { get; private set; } = null!;
    public float currentSpeed { get; protected set; }

    /// <summary>The final hit has landed, and the skill does nothing more.</summary>
    public bool isEndSkill { get; protected set; }

    /// <summary>The end that meets another skill in a clash.</summary>
    public virtual Vector2 Tip => Node.Position;

    protected HitScan Scan { get; private set; } = null!;
    protected Effect Look { get; private set; } = null!;
    protected Vector2 OpponentPosition => owner._oppenent.Node.Position;
    protected bool IsPlayers => owner is PlayerControl;

    /// <summary>Arms the object for one use.</summary>
    public virtual void StartSkill(BaseCharacter owner)
    {
        this.owner = owner;
        targetMask = Scan.Mask = 1 << Node.Layer | owner.opMask;
        (currentSpeed, oppSpeed, isEndSkill) = (moveSpeed, 0, false);
    }

    /// <summary>The owner pushes its skill during a clash.</summary>
    public void OwnerPushSpeed(float speed) => currentSpeed += speed;

    /// <summary>The opposing skill pushes this one, for one step.</summary>
    public void OppenentPushSpeed(float speed) => oppSpeed = speed;

    /// <summary>Whether the opponent's body lies within this skill's reach.</summary>
    public virtual bool CanHitOppenent() => false;

    /// <summary>Another skill has run into this one.</summary>
    public virtual void GetDestroy() { }

    protected override void Awake() => (Scan, Look) = (new HitScan(Node), Node.Get<Effect>()!);

    protected override void Update()
    {
        if (owner is not null && !isEndSkill)
            Step();
    }

    /// <summary>The work of each step between the start and the final hit.</summary>
    protected virtual void Step() { }

    /// <summary>The own speed less the opposing push, which is thereby used up.</summary>
    protected float TakeNetSpeed()
    {
        var net = currentSpeed - oppSpeed;
        oppSpeed = 0;
        return net;
    }

    protected void Report(SuperSkillReloadParam message) => owner.currentState.ReloadState(message);

    /// <summary>Delivers a hit, if the owner's sheet has the record, and shows a spark at the contact.</summary>
    protected void Hit(BodyContact contact, HitData? record, string? spark)
    {
        if (record is null)
            return;

        contact.Fighter.OnGetHit(record, contact.Point);
        owner.effectSpam.SpawnSpark(spark, contact.Point, Node);
    }

    /// <summary>The same with the record's sound, which the owner plays.</summary>
    protected void HitAloud(BodyContact contact, HitData? record)
    {
        if (record is not null)
            owner.audioHandle.PlaySound(record.hitSound);
        Hit(contact, record, record?.hitFx);
    }

    /// <summary>A slow-motion look at the player's hero; the computer gets none.</summary>
    protected void CloseUp()
    {
        const float Size = 100;
        if (IsPlayers)
            CameraFxHandle.I.ShowP1(Size, true);
    }
}
