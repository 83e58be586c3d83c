/*
 * Gives casts a box that turns and scales with its node.
 */
namespace Varkune.Engine.Physics;

public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set; } = Vector2.One;

    internal override Shape Shape => Shape.Box(Center, Vector2.Abs(Size * Node.Scale), Node.Rotation);
}
