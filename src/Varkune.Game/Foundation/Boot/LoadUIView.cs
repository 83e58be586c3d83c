/*
 * Gives the fading cover a plain blocker, and lets callers act when it is fully opaque or fully
 * clear.
 */
namespace Varkune.Game.Foundation;

/// <summary>The curtain between two screens.</summary>
public sealed class LoadUIView : FadingOverlay
{
    public void StartoadView(Action? callback) => FadeIn(callback);

    public void EndLoadView(Action? callback = null) => FadeOut(callback);

    protected override void Build() => _ = new Blocker(Root, Theme.Ink);
}
