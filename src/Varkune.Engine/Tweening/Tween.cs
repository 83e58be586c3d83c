namespace Varkune.Engine.Tweening;

/// <summary>A change over time on its owner's clock. It goes on while the owner is inactive and ends when it is destroyed.</summary>
public sealed class Tween
{
    public const int Forever = -1;

    const float Tolerance = 0.0001f;

    readonly float duration;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Ease ease = Ease.OutQuad;
    float elapsed;
    int loops = 1;
    bool isYoyo;

    Tween(Node owner, float duration, Func<Action<float>> begin)
    {
        Owner = owner;
        this.duration = duration;
        this.begin = begin;
        owner.World.Tweens.Add(this);
    }

    public bool IsRunning
    {
        get => field && !Owner.IsDestroyed;
        private set;
    } = true;

    internal Node Owner { get; }

    /// <summary>Calls <paramref name="apply"/> every step with the eased share of the way.</summary>
    public static Tween Run(Node owner, float duration, Action<float> apply) => new(owner, duration, () => apply);

    /// <summary>Changes a number from whatever it is when the tween begins.</summary>
    public static Tween To(Node owner, Func<float> get, Action<float> set, float target, float duration) =>
        Between(owner, get, set, target, duration, float.Lerp);

    public static Tween To(Node owner, Func<Vector2> get, Action<Vector2> set, Vector2 target, float duration) =>
        Between(owner, get, set, target, duration, Vector2.Lerp);

    public static Tween To(Node owner, Func<Color> get, Action<Color> set, Color target, float duration) =>
        Between(owner, get, set, target, duration, Color.Lerp);

    /// <summary>A deferred call that, unlike <see cref="Component.After"/>, outlasts deactivation.</summary>
    public static Tween Delay(Node owner, float seconds, Action action) =>
        Run(owner, seconds, _ => { }).OnComplete(action);

    /// <summary>The default is <see cref="Ease.OutQuad"/>.</summary>
    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    public Tween SetDelay(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times or <see cref="Forever"/>; a yoyo runs every second pass backwards.</summary>
    public Tween SetLoops(int count, bool yoyo = false)
    {
        (loops, isYoyo) = (count, yoyo);
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is, without the completion call.</summary>
    public void Kill() => IsRunning = false;

    /// <summary>Jumps to the end and makes the completion call.</summary>
    public void Complete()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        Show(isYoyo && loops % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal void Step()
    {
        elapsed += Owner.DeltaTime;
        if (elapsed < 0)
            return;

        if (loops != Forever && elapsed + Tolerance >= duration * loops)
        {
            Complete();
            return;
        }

        var share = elapsed / duration % (isYoyo ? 2 : 1);
        Show(ease.Apply(share > 1 ? 2 - share : share));
    }

    static Tween Between<T>(
        Node owner,
        Func<T> get,
        Action<T> set,
        T target,
        float duration,
        Func<T, T, float, T> lerp
    ) =>
        new(
            owner,
            duration,
            () =>
            {
                var start = get();
                return share => set(lerp(start, target, share));
            }
        );

    void Show(float share) => (apply ??= begin())(share);
}
