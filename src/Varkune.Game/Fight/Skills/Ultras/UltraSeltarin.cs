namespace Varkune.Game.Fight;

/// <summary>A great blade dropped on the opponent.</summary>
public sealed class UltraSeltarin : MultiHitSkill
{
    const float DropHeight = 200;

    /// <summary>The size of the falling box that hits.</summary>
    public Vector2 boxHit;

    public float speed;
    public bool slowWhenHit;
    public float slowSpeed;

    float fallSpeed;

    public override void StartSkill(BaseCharacter owner)
    {
        base.StartSkill(owner);
        (Node.Position, Node.Rotation) = (OpponentPosition + Vector2.UnitY * DropHeight, 0);
        fallSpeed = speed;
    }

    protected override void Step()
    {
        Node.Position -= Node.Up * fallSpeed * DeltaTime;
        if (StrikeAll(Scan.Box(Node.Position, boxHit)) && slowWhenHit)
            fallSpeed = slowSpeed;
    }
}
