namespace Varkune.Game.Fight;

/// <summary>Leaves a fading picture of a skill behind, which would otherwise vanish at its final hit.</summary>
public sealed class Afterglow(float seconds) : Component, IPooled
{
    public void OnDespawned()
    {
        var look = Node.Get<Effect>()!;
        var trace = new Node(nameof(Afterglow))
        {
            Position = Node.Position,
            Rotation = Node.Rotation,
            LocalScale = Node.LocalScale,
        };
        trace.Add(new Effect(look.Data) { Palette = look.Palette, Length = look.Length }).Age = look.Age;
        trace.FadeTo(0, seconds).SetEase(Ease.InQuad).OnComplete(trace.Destroy);
    }
}
