/*
 * Shifts its node by direction times speed, so a unit-length direction makes speed units per
 * second.
 */
namespace Varkune.Game.Fight;

/// <summary>Lets an effect drift.</summary>
public sealed class AutoMoveFX : Component
{
    public Vector2 moveDirection;
    public float speed;

    protected override void Update() => Node.Position += moveDirection * speed * DeltaTime;
}
