namespace Varkune.Engine.Effects;

/// <summary>All that a layer's picture depends on.</summary>
readonly record struct EffectMoment(Effect Effect, float Age, Noise Noise)
{
    public float Length => Effect.Length;

    public Sprite Art(string path) =>
        Effect.World.State<EffectArt>().Get(path, Effect.Palette, Effect.World.Clock.Frame);
}
