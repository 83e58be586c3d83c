namespace Varkune.Engine.Skeletons;

/// <summary>An animation as it is stored. It lasts until its last key.</summary>
/// <param name="Mix">Seconds over which it takes over from the animation before.</param>
/// <param name="HoldFrom">Once complete, it goes on showing the keys from this time to the end, round and round.</param>
sealed record AnimationFile(
    AnimationFile.Keyframe[] Keys,
    AnimationEvent[]? Events = null,
    float Mix = 0.05f,
    float? HoldFrom = null
)
{
    /// <param name="Ease">How the way to this key is travelled.</param>
    public sealed record Keyframe(float Time, string Pose, Ease Ease = Ease.InOutSine);
}
