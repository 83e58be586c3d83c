namespace Varkune.Game.Fight;

public abstract partial class BaseCharacter
{
    /// <summary>The child that is mirrored and tilted towards the opponent.</summary>
    public Node bodyTrans { get; private set; } = null!;

    public bool isFacingRight { get; private set; }
    public bool Flip => bodyTrans.LocalScale.X < 0;
    public Vector2 Up => bodyTrans.Up;

    /// <summary>The way the body looks.</summary>
    public Vector2 Right => Flip ? -bodyTrans.Right : bodyTrans.Right;

    /// <summary>The angle of <see cref="Right"/>.</summary>
    public float EulerRight => bodyTrans.Rotation + (Flip ? 180 : 0);

    public float OpponentDistance => Vector2.Distance(Node.Position, _oppenent.Node.Position);

    bool IsOpponentToTheRight => _oppenent.Node.Position.X > Node.Position.X;

    public Vector2 GetOpDirection() => (_oppenent.Node.Position - Node.Position).Normalized();

    /// <summary>Straight ahead on the ground, at the opponent in the air.</summary>
    public Vector2 GetAtkDirection() =>
        moveHandler.isGrounded ? bodyTrans.Right * (isFacingRight ? 1 : -1) : GetOpDirection();

    /// <summary>The point at an offset that follows the body's mirroring and tilt.</summary>
    public Vector2 CalculatorSpawnPos(Vector2 offset) => bodyTrans.ToWorld(offset);

    /// <summary>Turns to the opponent, and leans towards it when in the air.</summary>
    public void UpdateFacingEnemy()
    {
        isFacingRight = IsOpponentToTheRight;
        Face(lean: !moveHandler.isGrounded);
    }

    /// <summary>Turns and leans towards the opponent, also on the ground.</summary>
    public void ForceFacingEnemy() => Face(lean: true);

    /// <summary>Stands the body upright.</summary>
    public void OnRightBody() => bodyTrans.Rotation = 0;

    // The battle links the two fighters only after it has made them, and the intro's first state comes later still.
    protected override void Start()
    {
        if (_oppenent is not null)
            Face(lean: false);
    }

    void Face(bool lean)
    {
        var side = IsOpponentToTheRight ? 1 : -1;
        var direction = lean ? GetOpDirection() * side : Vector2.Zero;
        bodyTrans.LocalScale = new Vector2(side, 1);
        bodyTrans.Rotation = direction == Vector2.Zero ? 0 : direction.Angle();
    }
}
