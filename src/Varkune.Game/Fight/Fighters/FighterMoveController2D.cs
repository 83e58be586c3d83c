namespace Varkune.Game.Fight;

/// <summary>Moves a fighter within the stage and the camera's view, and tells which bounds it touches.</summary>
public sealed class FighterMoveController2D(BaseCharacter fighter, BoxCollider body) : Component
{
    const float TouchDistance = 2;
    const float DashDistance = 20;

    readonly List<CastHit> contacts = [];

    public BoxCollider bodyBoxCollider => body;

    /// <summary>The speed of the last move, after clipping.</summary>
    public Vector2 velocity { get; private set; }

    public bool isGrounded { get; private set; }
    public bool becameGroundedThisFrame { get; private set; }
    public bool hitWall { get; private set; }
    public bool hitSky { get; private set; }

    static MapInfo mapInfo => InGameManager.I.currentMap;

    // The corners of the area that the body's centre may be in.
    Vector2 Lowest => new Vector2(mapInfo.left, mapInfo.ground) + body.Size / 2;
    Vector2 Highest => new Vector2(mapInfo.right, mapInfo.sky) - body.Size / 2;

    /// <summary>Where a teleport ends, from the opponent's centre.</summary>
    public static Vector2 CalDashPosition() =>
        new Vector2(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f)).Normalized() * DashDistance;

    public void move(Vector2 deltaMovement) => Translate(Clip(deltaMovement));

    /// <summary>A lunge: a move that also stops at the opponent's body.</summary>
    public void moveATK(Vector2 deltaMovement)
    {
        var step = Clip(deltaMovement);
        var halfWidth = body.Size.X / 2;
        if (step != Vector2.Zero && Casts.Ray(Node.Position, step, step.Length() + halfWidth, fighter.opMask, contacts))
            step = step.Normalized() * MathF.Max(contacts[0].Distance - halfWidth, 0);

        Translate(step * fighter.Pace);
    }

    /// <summary>Puts the fighter at a point at once, or as near to it as the stage allows.</summary>
    public void Teleport(Vector2 position) => Node.Position = OnStage(position);

    /// <summary>The nearest place at which all of the body is on the stage.</summary>
    public Vector2 OnStage(Vector2 position) => Vector2.Clamp(position, Lowest, Highest);

    protected override void Update()
    {
        var (overLowest, underHighest) = (Node.Position - Lowest, Highest - Node.Position);
        var wasGrounded = isGrounded;
        isGrounded = overLowest.Y < TouchDistance;
        becameGroundedThisFrame = isGrounded && !wasGrounded;
        hitSky = underHighest.Y < TouchDistance;
        hitWall = overLowest.X < TouchDistance || underHighest.X < TouchDistance;
    }

    Vector2 Clip(Vector2 step)
    {
        var (lowest, highest, position) = (Lowest, Highest, Node.Position);
        var view = CameraFxHandle.I;
        if (!view.skipUseFightSpace)
        {
            lowest.X = MathF.Max(lowest.X, view.left + body.Size.X / 2);
            highest = Vector2.Min(highest, new Vector2(view.right, view.top) - body.Size / 2);
        }

        // A fighter that a close-up left outside the view is held there, not snatched back into it.
        return Vector2.Clamp(
            step,
            Vector2.Min(lowest - position, Vector2.Zero),
            Vector2.Max(highest - position, Vector2.Zero)
        );
    }

    void Translate(Vector2 step)
    {
        Node.Position += step;
        if (DeltaTime > 0)
            velocity = step / DeltaTime;
    }
}
