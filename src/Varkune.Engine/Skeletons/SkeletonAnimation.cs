namespace Varkune.Engine.Skeletons;

/// <summary>Plays a skeleton's animations on its node's clock. A step only moves the time on; bones are posed when drawn.</summary>
public sealed partial class SkeletonAnimation : Visual
{
    readonly Queue<Playhead> queued = [];
    Playhead? current;
    Playhead? fading;
    float sinceStart;
    int nextEvent;
    int playCount;

    /// <summary>An animation began; gives its name.</summary>
    public event Action<string>? Started;

    /// <summary>An animation reached its end, or the end of a loop.</summary>
    public event Action<string>? Completed;

    /// <summary>An animation passed one of its events; gives the names of both.</summary>
    public event Action<string, string>? Fired;

    /// <summary>Setting it clears the animation and puts on the first skin.</summary>
    public SkeletonData? Data
    {
        get;
        set
        {
            Clear();
            (field, Skin, shown) = (value, value?.Skins[0], null);
        }
    }

    public Skin? Skin { get; set; }

    /// <summary>The animation last started, also after it has completed.</summary>
    public string? AnimationName => current?.Animation.Name;

    public float TimeScale { get; set; } = 1;

    internal Playhead? Playhead => current;

    /// <summary>Seconds of play, which cloth flutters by.</summary>
    internal double Age { get; private set; }

    SkeletonData LoadedData => Data ?? throw new InvalidOperationException($"{Node} has no skeleton data.");

    public void SetSkin(string name) => Skin = LoadedData.Skin(name);

    /// <summary>Starts an animation from its beginning and drops any that were queued.</summary>
    public void Play(string name, bool loop = false)
    {
        queued.Clear();
        Begin(new Playhead(LoadedData.Rig.Animation(name), loop));
    }

    /// <summary>Plays an animation when those before it have completed.</summary>
    public void Queue(string name, bool loop = false)
    {
        if (current is not { } playing || playing.Time >= playing.Animation.Duration)
            Play(name, loop);
        else
            queued.Enqueue(new Playhead(LoadedData.Rig.Animation(name), loop));
    }

    /// <summary>Stops without an event; the next animation starts unmixed.</summary>
    public void Clear()
    {
        queued.Clear();
        (current, fading) = (null, null);
        playCount++;
    }

    /// <summary>Moves the animation on, with its events, as the steps do.</summary>
    public void Advance(float seconds)
    {
        Age += seconds;
        if (current is not { } before)
            return;

        var (animation, play, time) = (before.Animation, playCount, before.Time + seconds);
        sinceStart += seconds;
        current = before with { Time = time };

        // Any handler may start another animation, which ends the work on this one.
        while (play == playCount && nextEvent < animation.Events.Count && animation.Events[nextEvent].Time <= time)
        {
            var name = animation.Events[nextEvent++].Name;
            Fired?.Invoke(animation.Name, name);
        }

        if (play != playCount || before.Time >= animation.Duration || time < animation.Duration)
            return;

        if (before.Loops)
            (current, nextEvent) = (before with { Time = time % animation.Duration }, 0);
        Completed?.Invoke(animation.Name);
        if (play == playCount && queued.TryDequeue(out var next))
            Begin(next);
    }

    protected override void Update() => Advance(DeltaTime * TimeScale);

    void Begin(Playhead playhead)
    {
        (fading, current, sinceStart, nextEvent) = (current, playhead, 0, 0);
        playCount++;
        Started?.Invoke(playhead.Animation.Name);
    }
}
