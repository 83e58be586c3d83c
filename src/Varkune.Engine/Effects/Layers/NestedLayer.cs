namespace Varkune.Engine.Effects;

/// <summary>Another effect as a piece of this one, all of it at this layer's sorting order.</summary>
public sealed class NestedLayer : EffectLayer
{
    /// <summary>Its asset path.</summary>
    public required string Effect { get; init; }

    internal override string File => Effect + ".json";

    private protected override void Draw(Painter painter, EffectMoment moment)
    {
        var layers = EffectData.At(Effect).Layers;
        for (var i = 0; i < layers.Length; i++)
            layers[i].Show(painter, moment with { Noise = moment.Noise.For(i) });
    }
}
