using SkiaSharp;

namespace Varkune.Engine.Effects;

/// <summary>The arrays that particles are drawn from, shared by all layers of the same count.</summary>
sealed class ParticleBatches
{
    readonly Dictionary<int, Batch> batches = [];

    public Batch Of(int count)
    {
        if (!batches.TryGetValue(count, out var batch))
            batches[count] = batch = new Batch(new SKRect[count], new SKRotationScaleMatrix[count], new SKColor[count]);
        return batch;
    }

    public sealed record Batch(SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Colors);
}
