namespace Varkune.Game.Fight;

/// <summary>The owner darts straight through the opponent, for one blow of double damage.</summary>
public sealed class UltraPenhollow : BaseSkill
{
    const float Recovery = 0.2f;

    /// <summary>The radius around the owner that hits.</summary>
    public float height;

    public float speed;

    /// <summary>The length of the dash.</summary>
    public float space;

    public HitDataIndexName hitName = HitDataIndexName.ULTRA_MOVE;

    HitData? hitUnit;
    float coolDown;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        hitUnit = owner.GetHitData(hitName)?.OneOf(1);
        var target = owner.moveHandler.OnStage(Node.Position + Node.Right * space);
        var duration = Vector2.Distance(Node.Position, target) / speed;
        coolDown = duration + Recovery;

        // Both tweens are this node's, so that a dash that is cut short lets go of the owner.
        Node.MoveTo(target, duration);
        Tween.To(Node, () => owner.Node.Position, owner.moveHandler.Teleport, target, duration);
    }

    public override bool CanHitOppenent() => Scan.Circle(owner.Node.Position, height).FindsBody;

    protected override void Update()
    {
        base.Update();
        coolDown -= DeltaTime;
        if (coolDown <= 0)
            Report(SuperSkillReloadParam.Finished);
    }

    protected override void Step()
    {
        if (Scan.Circle(owner.Node.Position, height).Sweep() is not [var body, ..])
            return;

        isEndSkill = true;
        HitAloud(body, hitUnit);
    }
}
