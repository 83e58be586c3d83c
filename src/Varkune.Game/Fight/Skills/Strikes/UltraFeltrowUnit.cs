namespace Varkune.Game.Fight;

/// <summary>A strike that falls, and bursts on the ground if it meets nobody.</summary>
public sealed class UltraFeltrowUnit : StrikeUnit
{
    protected override Vector2 Velocity => -Node.Up * speed;
    protected override bool IsSpent => Node.Position.Y <= InGameManager.I.currentMap.ground;

    protected override void Expire()
    {
        Spark(Node.Position);
        base.Expire();
    }
}
