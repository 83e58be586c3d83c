/*
 * Gives casts a circle whose radius follows only the x scale.
 */
namespace Varkune.Engine.Physics;

public sealed class CircleCollider : Collider
{
    public float Radius { get; set; } = 0.5f;

    internal override Shape Shape => Shape.Circle(Center, Radius * MathF.Abs(Node.Scale.X));
}
