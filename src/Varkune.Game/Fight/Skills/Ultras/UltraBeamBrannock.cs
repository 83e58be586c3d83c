namespace Varkune.Game.Fight;

/// <summary>A pillar of a beam that rises to the sky and then falls forward, at its speed in degrees a second.</summary>
public sealed class UltraBeamBrannock : ClashPusher
{
    // Aimed this far inside a rival beam, the ray cannot slip past its tip.
    const float Bite = 6;

    /// <summary>The beam's length.</summary>
    public float height;

    /// <summary>Seconds before it starts to rise.</summary>
    public float delayScale;

    float skillDirect;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        skillDirect = owner.Flip ? -1 : 1;
        Node.Right = owner.Up;
        Node.ScaleTo(1, delay - delayScale).SetDelay(delayScale);
        Look.Length = height;
        Node.Get<BoxCollider>()?.ReachTo(height);
    }

    public override bool CanHitOppenent() =>
        Scan.Ray(Node.Position, OpponentPosition - Node.Position, height).FindsBody;

    protected override void Move()
    {
        Node.Rotation -= DeltaTime * moveSpeed * skillDirect;
        Look.Length = height;
    }

    protected override void LeanOn(BaseSkill beam)
    {
        var reach = beam.Tip - Node.Position;
        Node.Right =
            -beam.Node.Right * MathF.Max(Bite, -Vector2.Dot(reach, beam.Node.Right) + Bite)
            + beam.Node.Up * Vector2.Dot(reach, beam.Node.Up);
        Look.Length = reach.Length();
    }

    protected override HitScan Cast() => Scan.Ray(Node.Position, Node.Right, height);
}
