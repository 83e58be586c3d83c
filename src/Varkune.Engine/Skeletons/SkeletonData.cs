namespace Varkune.Engine.Skeletons;

/// <summary>One character: a rig and the skins that it can wear.</summary>
public sealed class SkeletonData
{
    readonly string path;
    readonly OrderedDictionary<string, Skin> skins = [];

    SkeletonData(AssetLibrary assets, string path)
    {
        this.path = path;
        var file = assets.Load<SkeletonFile>(path);
        Rig = Rig.Load(assets, file.Rig);
        var look = Rig.Look;
        foreach (var (name, changes) in file.Skins)
            skins[name] = new Skin(this, look = look.With(changes), $"{path}.json");
        if (skins.Count == 0)
            throw new AssetException($"{path}.json", "there is no skin");
    }

    public Rig Rig { get; }

    /// <summary>In the order of the file.</summary>
    public IReadOnlyList<Skin> Skins => skins.Values;

    /// <summary>Shared while anything shows one of its skins, and for the last few characters besides.</summary>
    public static SkeletonData At(string path) =>
        World.Current.Assets.Recent(path, static (assets, path) => new SkeletonData(assets, path));

    public Skin Skin(string name) =>
        skins.GetValueOrDefault(name) ?? throw new AssetException($"{path}.json", $"there is no skin \"{name}\"");

    /// <summary>Each skin holds only its changes to the one before.</summary>
    sealed record SkeletonFile(string Rig, OrderedDictionary<string, SkinFile> Skins);
}
