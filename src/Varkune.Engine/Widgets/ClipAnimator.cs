namespace Varkune.Engine.Widgets;

/// <summary>Plays named clips on a node, one at a time, with events along the way.</summary>
public sealed class ClipAnimator : Component
{
    readonly Dictionary<string, Clip> clips = [];
    Clip? playing;
    float time;
    int nextEvent;

    /// <param name="pose">Called every step with the share of the clip that has passed.</param>
    /// <param name="events">Calls at so many seconds into the clip, in order.</param>
    public ClipAnimator Define(
        string name,
        float duration,
        Action<float> pose,
        params (float Time, Action Raise)[] events
    )
    {
        clips[name] = new Clip(duration, pose, events);
        return this;
    }

    public void Play(string name)
    {
        (playing, time, nextEvent) = (clips[name], 0, 0);
        playing.Pose(0);
    }

    protected override void Update()
    {
        if (playing is not { } clip)
            return;

        time = MathF.Min(time + DeltaTime, clip.Duration);
        clip.Pose(time / clip.Duration);
        while (playing == clip && nextEvent < clip.Events.Length && clip.Events[nextEvent].Time <= time)
            clip.Events[nextEvent++].Raise();
        if (playing == clip && time >= clip.Duration)
            playing = null;
    }

    sealed record Clip(float Duration, Action<float> Pose, (float Time, Action Raise)[] Events);
}
