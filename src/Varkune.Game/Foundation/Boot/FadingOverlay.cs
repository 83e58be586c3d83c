namespace Varkune.Game.Foundation;

/// <summary>A full-window cover that fades in and out, and takes the pointer until it begins to fade out.</summary>
public abstract class FadingOverlay : UiComponent
{
    const float FadeSeconds = 0.3f;

    public bool IsCovering { get; private set; }

    /// <summary>A fade that is still running is dropped, with its callback.</summary>
    protected void FadeIn(Action? whenOpaque)
    {
        if (!Node.ActiveSelf)
            Node.Opacity = 0;
        SetActive(true);
        Fade(covers: true).OnComplete(whenOpaque);
    }

    protected void FadeOut(Action? whenClear = null) =>
        Fade(covers: false).OnComplete(() => SetActive(false)).OnComplete(whenClear);

    Tween Fade(bool covers)
    {
        IsCovering = covers;
        (Root.BlocksPointer, Root.IgnoresPointer) = (true, !covers);
        Node.KillTweens();
        return Node.FadeTo(covers ? 1 : 0, FadeSeconds);
    }
}
