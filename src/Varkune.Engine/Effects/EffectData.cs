namespace Varkune.Engine.Effects;

/// <summary>An effect as its asset describes it: layers, drawn in order.</summary>
public sealed class EffectData
{
    /// <summary>Seconds until it is over; 0 for one that lasts until it is removed.</summary>
    public float LifeTime { get; init; }

    /// <summary>The velocity that it should be given on the stage.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>The clip that should be played with it, if any.</summary>
    public string? Sound { get; init; }

    public required EffectLayer[] Layers { get; init; }

    /// <summary>The effect at an asset path, with every file that it names checked.</summary>
    public static EffectData At(string path) => World.Current.Assets.Cached(path, Read);

    static EffectData Read(AssetLibrary assets, string path)
    {
        var data = assets.Load<EffectData>(path);
        for (var i = 0; i < data.Layers.Length; i++)
        {
            if (data.Layers[i].File is { } file && !assets.Exists(file))
                throw new AssetException(path + ".json", $"at $.layers[{i}]: there is no {file}");
        }

        return data;
    }
}
