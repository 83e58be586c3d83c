namespace Varkune.Game.Fight;

/// <summary>Sweeps a shine across its widget again and again. The shine is the child named "UIFlashFX".</summary>
public sealed class UIFlashFX : Component
{
    const float Brightest = 0.8f;

    Node? mFlashFX;
    Vector2 mFXInitPos;

    public float Duration { get; init; } = 0.6f;
    public float Interval { get; init; } = 2.5f;

    /// <summary>Gives a button or card a shine that fits it.</summary>
    public static UIFlashFX AddTo(Widget widget, float margin = 6)
    {
        var window = new Widget("Shine", widget) { ClipsChildren = true, IgnoresPointer = true }.Stretch(margin);
        var shine = HudArt.Add(window, "Shine").Named(nameof(UIFlashFX)).Sized(window.Size.Y).At(-window.Size.X / 2, 0);
        shine.Opacity = 0;
        return window.Add<UIFlashFX>();
    }

    protected override void OnEnable()
    {
        if (mFlashFX is null && (mFlashFX = Node.Find(nameof(UIFlashFX))) is not null)
            mFXInitPos = mFlashFX.LocalPosition;
        if (mFlashFX is not null)
            StartRoutine(Sweep(mFlashFX));
    }

    protected override void OnDisable() => StopAllRoutines();

    IEnumerator<Wait> Sweep(Node shine)
    {
        // Buttons that appear together should not flash in step.
        yield return Wait.Seconds(Rng.Cosmetic.Value);
        while (true)
        {
            shine.KillTweens();
            (shine.Opacity, shine.LocalPosition) = (0, mFXInitPos);
            shine.FadeTo(Brightest, Duration / 2).SetLoops(2, yoyo: true);
            shine.MoveLocalTo(-mFXInitPos, Duration);
            yield return Wait.Seconds(Interval);
        }
    }
}
