/*
 * Fakes the turn by scaling the picture's starting width with the angle's direction, which goes
 * negative and so mirrors it for half of each turn.
 */
namespace Varkune.Game.Fight;

/// <summary>Turns a flat picture about its upright axis.</summary>
public sealed class Rotate : Component
{
    const float DegreesASecond = 100;

    float angle;
    Vector2 faceOn;

    protected override void Start() => faceOn = Node.LocalScale;

    protected override void Update()
    {
        angle = (angle + DegreesASecond * DeltaTime) % 360;
        Node.LocalScale = faceOn with { X = faceOn.X * Angles.Direction(angle).X };
    }
}
