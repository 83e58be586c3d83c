namespace Varkune.Game.Fight;

/// <summary>The growing beam that most fighters fire. Pushed back to nothing, it has lost the clash.</summary>
public class Vorlaha : MultiHitSkill
{
    const float GrowthPerSpeed = 3;

    // The tip trails the box by this much, so that another skill meets the box first.
    const float TipLag = 1;

    /// <summary>The thickness that hits.</summary>
    public float height;

    public float startLength;
    public bool slowWhenHit;
    public float slowSpeed;

    /// <summary>The tip stays where the first hit landed.</summary>
    public bool hitStopMove;

    BoxCollider box = null!;

    public Vorlaha() => UseBeamRecords();

    public float currentDistance { get; private set; }

    public override Vector2 Tip => Node.Position + Node.Right * TipDistance;

    /// <summary>Whether the picture must be turned over to stay the right way up.</summary>
    protected virtual bool PointsLeft => owner.Flip;

    float TipDistance
    {
        get;
        set => Look.Length = field = value;
    }

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        Node.LocalScale = new Vector2(1, PointsLeft ? -1 : 1);
        TipDistance = currentDistance = startLength;
        box = Node.Get<BoxCollider>()!;
        box.ReachTo(currentDistance);
    }

    public override bool CanHitOppenent() => Scan.Ahead(Node, height).FindsBody;

    protected override void Step()
    {
        currentDistance += DeltaTime * TakeNetSpeed() * GrowthPerSpeed;
        if (!hitStopMove || hitTime == 0)
            TipDistance = moveSpeed > 0 ? currentDistance - TipLag : currentDistance;
        box.ReachTo(currentDistance);

        if (currentDistance <= 0)
            Report(SuperSkillReloadParam.ClashLost);
        else if (StrikeAll(Scan.Band(Node, TipDistance, height)) && slowWhenHit)
            currentSpeed = slowSpeed;
    }
}
