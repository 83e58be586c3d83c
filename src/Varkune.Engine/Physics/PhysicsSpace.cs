namespace Varkune.Engine.Physics;

/// <summary>A world's enabled colliders. There are only ever a few, so casts simply try them all.</summary>
sealed class PhysicsSpace
{
    public List<Collider> Colliders { get; } = [];
}
