namespace Varkune.Game.Foundation;

/// <summary>A stage's bounds and the fighters' starting places, in stage units.</summary>
public sealed class MapInfo : Component
{
    public float left = -320;
    public float right = 320;
    public float sky = 265;
    public float ground = 25;
    public Vector2 p1SpawmPoint = new(-70, 50);
    public Vector2 p2SpawmPoint = new(70, 50);
}
