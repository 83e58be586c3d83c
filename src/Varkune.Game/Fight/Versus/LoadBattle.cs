namespace Varkune.Game.Fight;

/// <summary>The overlay that loads the battle scene; the battle manager lifts it.</summary>
public sealed class LoadBattle : LoadingOverlay
{
    /// <param name="action">Runs as soon as the overlay is opaque.</param>
    public void EnterBattle(Action action) =>
        FadeIn(() =>
        {
            Load(SceneIndex.Battle);
            action();
        });

    public void HideLoadBattle() => FadeOut();
}
