namespace Varkune.Game.Foundation;

/// <summary>The overlay of every change of scene but the one from the pre-fight screen.</summary>
public sealed class LoadMainMenu : LoadingOverlay
{
    public void ShowBackground(int sceneIndex) => FadeIn(() => Load(sceneIndex, () => OnLoaded(sceneIndex)));

    public void HideBackground() => FadeOut();

    // The main scene hides the overlay itself, once its first screen has walked in.
    void OnLoaded(int sceneIndex)
    {
        if (sceneIndex == SceneIndex.Tutorial || GameManager.I.gameMode == GameMode.TRANING)
            HideBackground();
    }
}
