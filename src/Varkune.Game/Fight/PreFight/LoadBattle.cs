/*
 * Fades in, then runs the caller's action before loading the battle scene from the same callback.
 */
namespace Varkune.Game.Fight;

// TODO(battle)
public sealed class LoadBattle : LoadingOverlay
{
    public void EnterBattle(Action? action) =>
        FadeIn(() =>
        {
            action?.Invoke();
            Load(SceneIndex.Battle);
        });

    public void HideLoadBattle() => FadeOut();
}
