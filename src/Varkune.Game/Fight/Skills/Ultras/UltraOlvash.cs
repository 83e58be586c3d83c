namespace Varkune.Game.Fight;

/// <summary>A sun that swells overhead and then sails at the opponent.</summary>
public sealed class UltraOlvash : ClashPusher
{
    // In a clash the beam's tip sinks this share of the radius into the ball.
    const float Bite = 0.25f;
    const float SettleRate = 14;

    /// <summary>The ball's radius.</summary>
    public float height;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        Node.Right = OpponentPosition - Node.Position;
        Node.ScaleTo(1, delay).SetEase(Ease.OutBack);
    }

    public override bool CanHitOppenent() => Cast().FindsBody || Scan.Ahead(Node, 2 * height).FindsBody;

    protected override void Move() => Node.Position += Node.Right * TakeNetSpeed() * DeltaTime;

    protected override void LeanOn(BaseSkill beam)
    {
        var rest = beam.Tip + beam.Node.Right * height * (1 - Bite);
        var slack = Node.Position - rest;
        var behind = MathF.Max(0, Vector2.Dot(slack, beam.Node.Right));
        Node.Position = rest + (slack - beam.Node.Right * behind) * MathF.Exp(-SettleRate * DeltaTime);
        Node.Right = OpponentPosition - Node.Position;
    }

    protected override HitScan Cast() => Scan.Circle(Node.Position, height);
}
