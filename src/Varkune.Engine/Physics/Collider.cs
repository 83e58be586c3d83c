namespace Varkune.Engine.Physics;

/// <summary>A shape that <see cref="Casts"/> find while it is enabled. It follows its node's position, turn and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>The shape's centre in its node's space.</summary>
    public Vector2 Offset { get; set; }

    public Vector2 Center => Node.ToWorld(Offset);

    internal abstract Shape Shape { get; }

    protected override void OnEnable() => World.State<PhysicsSpace>().Colliders.Add(this);

    protected override void OnDisable() => World.State<PhysicsSpace>().Colliders.Remove(this);
}
