/*
 * Resolves each stored pose into a complete one at construction, so that Get is a plain lookup.
 */
namespace Varkune.Engine.Skeletons;

/// <summary>A rig's poses by name.</summary>
public sealed class PoseLibrary
{
    const string FileName = "Poses";

    readonly Rig rig;
    readonly Dictionary<string, PoseFile> files;
    readonly Dictionary<string, Pose> poses = [];

    internal PoseLibrary(Rig rig, Dictionary<string, PoseFile> files)
    {
        (this.rig, this.files) = (rig, files);
        // Order matters: a pose named by From must have been resolved earlier, or Get throws.
        foreach (var (name, file) in files)
            poses[name] = Resolve(file);
    }

    public Pose Get(string name) =>
        poses.GetValueOrDefault(name)
        ?? throw new AssetException($"{rig.Folder}/{FileName}.json", $"no pose \"{name}\" is defined before its use");

    /// <summary>
    /// Leaves out bones that the pose only inherits through From.
    /// </summary>
    internal int[] BonesSetBy(string name) => [.. files[name].Bones.Keys.Select(bone => rig.BoneIndex(bone, FileName))];

    Pose Resolve(PoseFile file)
    {
        var pose = new Pose(rig);
        // A weight of 1 copies the base, which stays untouched by the settings below.
        if (file.From is not null)
            pose.Blend(pose, Get(file.From), 1);
        // A setting replaces the inherited one whole, including values it leaves at their
        // defaults.
        foreach (var (bone, setting) in file.Bones)
            pose.Bones[rig.BoneIndex(bone, FileName)] = setting;
        pose.Wind = file.Wind ?? pose.Wind;
        pose.Gust = file.Gust ?? pose.Gust;
        pose.Overlay = file.Overlay ?? pose.Overlay;
        pose.Stretch = file.Stretch ?? pose.Stretch;
        return pose;
    }
}
