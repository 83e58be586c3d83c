namespace Varkune.Game.Fight;

// TODO(battle)
public sealed class Fx_ClampItem : Component
{
    public static Fx_ClampItem Create(Node parent, Sprite sprite) => new Image(parent, sprite).Add<Fx_ClampItem>();

    public void OnRun(Vector2 from, Vector2 to, float duration, float delay, Action? done, int value) =>
        Node.MoveLocalTo(to, duration).SetDelay(delay).OnComplete(done).OnComplete(Node.Destroy);
}
