namespace Varkune.Engine.Skeletons;

/// <summary>A moment of an animation: all that must be kept to pose it later.</summary>
readonly record struct Playhead(Animation Animation, bool Loops, float Time = 0)
{
    public void Sample(Pose result) => Animation.Sample(Time, result);
}
