namespace Varkune.Engine.Physics;

/// <summary>A collider that a cast met, where, and how far that is from the ray's origin or the area's centre.</summary>
public readonly record struct CastHit(Collider Collider, Vector2 Point, float Distance)
{
    public Node Node => Collider.Node;
}
