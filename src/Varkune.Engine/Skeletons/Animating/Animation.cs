/*
 * Resolves a stored animation's pose names once, then blends the two poses around a given time
 * into one the caller supplies. Sample changes nothing else, so skeletons can share an animation.
 */
namespace Varkune.Engine.Skeletons;

/// <summary>Poses at given times, and the events between them.</summary>
public sealed class Animation
{
    readonly AnimationFile file;
    readonly Pose[] poses;

    internal Animation(string name, AnimationFile file, PoseLibrary library, string path)
    {
        (Name, this.file) = (name, file);
        // Sample relies on this: strictly rising times keep it from dividing by zero.
        if (
            file.Keys is not [{ Time: 0 }, _, ..]
            || file.Keys.Zip(file.Keys[1..]).Any(k => k.First.Time >= k.Second.Time)
        )
            throw new AssetException($"{path}.json", $"\"{name}\" needs two or more keys in order, the first at 0");

        poses = [.. file.Keys.Select(key => library.Get(key.Pose))];
        Events = file.Events ?? [];
    }

    public string Name { get; }
    public float Duration => file.Keys[^1].Time;
    public IReadOnlyList<AnimationEvent> Events { get; }

    public Pose FirstPose => poses[0];

    internal float Mix => file.Mix;

    internal void Sample(float time, Pose result)
    {
        // With a duration of 2 and HoldFrom 1.5, time 2.7 becomes 1.5 + 1.2 % 0.5 = 1.7.
        if (time > Duration)
            time = file.HoldFrom is { } from ? from + (time - from) % (Duration - from) : Duration;

        // A time exactly on a key ends the span before it.
        var next = 1;
        while (next < poses.Length - 1 && file.Keys[next].Time < time)
            next++;
        var (start, key) = (file.Keys[next - 1].Time, file.Keys[next]);
        result.Blend(poses[next - 1], poses[next], key.Ease.Apply((time - start) / (key.Time - start)));
    }
}
