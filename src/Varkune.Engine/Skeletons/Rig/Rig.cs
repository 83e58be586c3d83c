/*
 * Reads a rig's folder and turns the bone names in it into indices, so that posing works on
 * arrays. Load goes through the asset cache, and the private constructor reads bones, poses and
 * animations in turn. Missing names end in an AssetException that tells where they were used.
 */
namespace Varkune.Engine.Skeletons;

/// <summary>The bones, drawing order, poses and animations that many skeletons share. Never changed once read.</summary>
public sealed class Rig
{
    readonly RigFile file;
    readonly Dictionary<string, Animation> animations = [];
    readonly Lazy<PieceLibrary> pieces;

    Rig(AssetLibrary assets, string folder)
    {
        // The order of these steps matters: BoneIndex needs Folder and file, PoseLibrary uses this
        // half-built rig's bones, and animations look their poses up in Poses.
        Folder = folder;
        file = assets.Load<RigFile>($"{folder}/Rig");
        // A bone without a parent gets -1, which Skeleton.Solve places from the origin.
        Parents = [.. Bones.Select(bone => bone.Parent is null ? -1 : BoneIndex(bone.Parent, "Rig"))];
        SlotBones = [.. Slots.Select(slot => BoneIndex(slot.Bone, "Rig"))];
        Poses = new PoseLibrary(this, assets.Load<Dictionary<string, PoseFile>>($"{folder}/Poses"));
        Overlay = Poses.Get(file.Overlay);
        // Only these bones are blended by Pose.ApplyOverlay; the others keep the animation's
        // setting.
        OverlayBones = Poses.BonesSetBy(file.Overlay);
        // Built at the first use of Pieces, so a rig can be loaded and posed without them.
        pieces = new Lazy<PieceLibrary>(() => new PieceLibrary(assets, $"{folder}/Pieces"));
        foreach (var path in assets.List($"{folder}/Animations", ".json"))
        {
            foreach (var (name, stored) in assets.Load<Dictionary<string, AnimationFile>>(path))
            {
                // Names must be unique across all files of the folder, because Animation looks
                // them up without a path.
                if (!animations.TryAdd(name, new Animation(name, stored, Poses, path)))
                    throw new AssetException($"{path}.json", $"\"{name}\" is defined twice");
            }
        }
    }

    public IReadOnlyCollection<Animation> Animations => animations.Values;
    public PoseLibrary Poses { get; }

    /// <inheritdoc cref="RigFile.Scale"/>
    public float Scale => file.Scale;

    /// <inheritdoc cref="RigFile.Ground"/>
    public float Ground => file.Ground;

    internal string Folder { get; }
    internal Bone[] Bones => file.Bones;
    internal Slot[] Slots => file.Slots;
    internal int[] Parents { get; }
    internal int[] SlotBones { get; }
    internal Pose Overlay { get; }
    internal int[] OverlayBones { get; }
    internal SkinFile Look => file.Look;
    internal IReadOnlyDictionary<string, LimbProfile> Limbs => file.Limbs;
    internal PieceLibrary Pieces => pieces.Value;

    public Animation Animation(string name) =>
        animations.GetValueOrDefault(name)
        ?? throw new AssetException($"{Folder}/Animations", $"there is no animation \"{name}\"");

    internal static Rig Load(AssetLibrary assets, string folder) =>
        assets.Cached(folder, static (assets, folder) => new Rig(assets, folder));

    /// <summary>
    /// Searches the bones one by one and takes the first match. The usedIn argument only names the
    /// file to blame in the error.
    /// </summary>
    internal int BoneIndex(string name, string usedIn) =>
        Array.FindIndex(Bones, bone => bone.Name == name) is >= 0 and var index
            ? index
            : throw new AssetException($"{Folder}/{usedIn}.json", $"there is no bone \"{name}\"");
}
